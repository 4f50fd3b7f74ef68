namespace Rustfall.Platform;

/// <summary>A sprite at its own size, with its pivot on the node.</summary>
public sealed class Picture(Sprite? sprite) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;
    public bool FlipX { get; set; }
    public bool Additive { get; set; }

    /// <summary>Promises that the sprite has no see-through texel, which makes a large one much cheaper to draw.</summary>
    public bool Opaque { get; set; }

    public override Box ArtBounds => Sprite?.Box.Transformed(Mirror) ?? Box.Empty;

    protected internal override Sheet? MainSheet => Sprite?.Sheet;

    private Matrix3x2 Mirror => Matrix3x2.CreateScale(FlipX ? -1 : 1, 1);

    protected internal override void Draw(in Painter painter)
    {
        if (Sprite != null)
            (painter.Within(Mirror) with { Opaque = Opaque }).Draw(Sprite, Tint, Additive);
    }
}
