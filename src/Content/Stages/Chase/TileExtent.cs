namespace Rustfall.Content;

/// <summary>Makes a tile count as seen over a wider stretch than it covers, so that it is laid early and kept late.</summary>
public sealed class TileExtent(float left, float right) : Visual
{
    public override Box ArtBounds =>
        new(new Vector2(left, -1) * Sprite.PixelsPerUnit, new Vector2(right, 0) * Sprite.PixelsPerUnit);

    protected override void Draw(in Painter painter) { }
}
