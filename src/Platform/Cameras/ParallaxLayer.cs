namespace Rustfall.Platform;

/// <summary>
/// Scenery that repeats sideways for ever and drifts by at a share of the ground's speed. It lies on its node while
/// the camera is at <see cref="RestHeight"/>.
/// </summary>
public sealed class ParallaxLayer(Sprite sprite, float parallax) : Visual
{
    private const float Endless = 1e6f;

    public float RestHeight { get; set; }
    public bool TileY { get; set; }
    public bool Opaque { get; set; }

    /// <summary>Fills what would show under it when the camera is high.</summary>
    public Tint? Below { get; set; }

    protected internal override Sheet MainSheet => sprite.Sheet;

    protected internal override void Draw(in Painter painter)
    {
        var lag = (View.Centre - new Vector2(0, RestHeight)) * (1 - parallax);
        var layer = painter.Within(Matrix3x2.CreateTranslation(Vector2.Transform(lag, Sprite.ToPixels)));
        var (top, bottom) = TileY ? (-Endless, Endless) : (sprite.Box.Min.Y, sprite.Box.Max.Y);
        TiledPicture.Tile(
            layer with
            {
                Opaque = Opaque,
            },
            sprite,
            new Box(new(-Endless, top), new(Endless, bottom)),
            sprite.Box.Min,
            Tint
        );

        var seen = layer.Visible;
        if (Below is { } below && seen.Max.Y > bottom)
            (layer with { Opaque = true }).Fill(
                new Box(seen.Min with { Y = bottom - 1 }, seen.Max),
                below * Tint,
                below * Tint
            );
    }
}
