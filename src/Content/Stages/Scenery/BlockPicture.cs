/*
 * Paints one block in pixels, with y running down from the node at its top left corner. Draw lays
 * the fill first, then the top strip, the two edges and the underside, as the Has flags allow. Top
 * and fill lean with the slope, while edges and underside stay upright.
 */
namespace Rustfall.Content;

/// <summary>
/// Draws a piece of terrain in a theme's tiles. Its node is at the piece's top left corner, and the tiles line up
/// with those of its neighbours.
/// </summary>
public sealed class BlockPicture(Theme theme, Block block) : Visual
{
    private const float Px = Sprite.PixelsPerUnit;

    public bool HasTop { get; init; } = true;
    public bool HasUnderside { get; init; }
    public bool HasLeftEdge { get; init; } = true;
    public bool HasRightEdge { get; init; } = true;

    protected override Sheet MainSheet => theme.Top.Sheet;

    protected override void Draw(in Painter painter)
    {
        var (width, depth) = (block.Width * Px, (block.TopLeft - block.Bottom) * Px);
        // Shears instead of turning, so columns stay vertical: at slope 0.5, a point 100 px to the
        // right is drawn 50 px higher.
        var sloped = painter.Within(new Matrix3x2(1, -block.Slope, 0, 1, 0, 0));
        var top = theme.Top.Box;
        // The fill begins where the top's art ends. In a block shallower than that art, both stop
        // at the block's depth and the fill has no height.
        var fillFrom = HasTop ? MathF.Min(top.Max.Y, depth) : 0;

        Strip(sloped with { Opaque = true }, theme.Fill, new Box(new(0, fillFrom), new(width, depth)), fillFrom);
        if (HasTop)
            Strip(sloped, theme.Top, new Box(new(0, top.Min.Y), new(width, fillFrom)), top.Min.Y);
        if (HasLeftEdge)
            Edge(painter, theme.LeftEdge, Vector2.Zero, depth);
        if (HasRightEdge)
            Edge(painter, theme.RightEdge, new Vector2(width, -block.Slope * width), depth);
        if (HasUnderside)
        {
            var under = theme.Underside.Box;
            var area = new Box(new(0, depth + under.Min.Y), new(width, depth + under.Max.Y));
            Strip(painter, theme.Underside, area, area.Min.Y);
        }
    }

    /// <summary>
    /// Tiles count from world x 0, not from the block, which is what lets the pattern run on into
    /// the next block.
    /// </summary>
    private void Strip(in Painter painter, Sprite sprite, Box area, float firstRow) =>
        TiledPicture.Tile(painter, sprite, area, new Vector2(-block.Left * Px, firstRow), Tint);

    private void Edge(in Painter painter, Sprite sprite, Vector2 corner, float depth)
    {
        var area = new Box(corner + sprite.Box.Min, new Vector2(corner.X + sprite.Box.Max.X, depth));
        TiledPicture.Tile(painter, sprite, area, area.Min, Tint);
    }
}
