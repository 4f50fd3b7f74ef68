/*
 * Draws a widget's rectangle as a sprite or as flat colour. Draw paints it once and, if the
 * painter glows, a second time additively on top. Each time Paint chooses the sprite, fits the box
 * and cuts it down to FillAmount. A radial fill is then drawn as triangles, while other sprites go
 * through PaintSliced, which draws up to nine cells.
 */
namespace Rustfall.Platform;

/// <summary>A sprite fitted to a rectangle, nine-sliced if it has slices; without a sprite, flat colour.</summary>
public sealed class Image : Widget
{
    public Image(Sprite? sprite)
    {
        Sprite = sprite;
        Size = sprite?.Box.Size ?? Vector2.Zero;
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Keeps the sprite's proportions inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    public bool Additive { get; set; }
    public ImageFill Fill { get; set; }
    public float FillAmount { get; set; } = 1;

    /// <summary>Shown instead while its button is pressed or disabled.</summary>
    internal Sprite? Override { get; set; }

    protected internal override Sheet? MainSheet => Sprite?.Sheet;

    /// <summary>Takes a sprite at its own size, with its pivot on the node.</summary>
    public void ShowAtOwnSize(Sprite sprite) =>
        (Sprite, Size, Pivot) = (sprite, sprite.Box.Size, -sprite.Box.Min / sprite.Box.Size);

    /// <summary>How opaque it is at a point of the canvas. Only right for a plain sprite that fills the rectangle.</summary>
    public float AlphaAt(Vector2 point) => Sprite?.Mask.At((Node.ToLocal(point) - Rect.Min) / Size) ?? 1;

    protected internal override void Draw(in Painter painter)
    {
        if (FillAmount <= 0)
            return;
        Paint(painter, Tint, Additive);
        if (painter.Glow > 0)
            Paint(painter, Tint.Faded(painter.Glow), additive: true);
    }

    private static void PaintSliced(in Painter painter, Sprite sprite, Box box, Box shown, Tint tint, bool additive)
    {
        var (near, far) = (new Vector2(sprite.Slice.X, sprite.Slice.Y), new Vector2(sprite.Slice.Z, sprite.Slice.W));
        // Slices too big for the box shrink in proportion on each axis: 20 and 20 px in a box 30
        // px wide get 30 / 40 = 0.75, so 15 px each. The lower bound of one keeps a sprite without
        // slices from dividing by zero.
        var shrink = Vector2.Min(Vector2.One, box.Size / Vector2.Max(near + far, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + near * shrink, box.Max - far * shrink, box.Max];
        ReadOnlySpan<Vector2> shares =
        [
            Vector2.Zero,
            near / sprite.Box.Size,
            Vector2.One - far / sprite.Box.Size,
            Vector2.One,
        ];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Box(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
                var cut = cell.Intersect(shown);
                // This also guards the division by cell.Size below. Without slices the outer cells
                // have no size, so only the middle one is drawn.
                if (cut.Size.X <= 0 || cut.Size.Y <= 0)
                    continue;
                var from = new Vector2(shares[column].X, shares[row].Y);
                // Sprite share per px, so a cell that is partly cut off shows the matching part of
                // the sprite, not a squeezed whole.
                var rate = (new Vector2(shares[column + 1].X, shares[row + 1].Y) - from) / cell.Size;
                painter.Draw(
                    sprite,
                    cut,
                    new Box(from + (cut.Min - cell.Min) * rate, from + (cut.Max - cell.Min) * rate),
                    tint,
                    additive
                );
            }
        }
    }

    /// <summary>
    /// Dividing by twice the longer component puts the point on the edge of the unit square: (0.6,
    /// -0.8) becomes (0.875, 0).
    /// </summary>
    private static Vector2 OnRim(float turns)
    {
        var direction = Maths.Direction(-90 - turns * 360);
        return Anchor.Centre + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }

    private void Paint(in Painter painter, Tint tint, bool additive)
    {
        var sprite = Override ?? Sprite;
        var amount = MathF.Min(FillAmount, 1);
        var box = Rect;
        if (KeepAspect && sprite != null)
            box = Box.Around(
                box.Centre,
                sprite.Box.Size * MathF.Min(Size.X / sprite.Box.Size.X, Size.Y / sprite.Box.Size.Y)
            );

        if (Fill == ImageFill.Radial && sprite != null)
        {
            // Eighths of a turn put the square's corners on wedge borders, so no triangle cuts one
            // off. An amount of 0.3 takes two full wedges and one from 0.25 to 0.3. An additive
            // pass, the glow included, draws no wedges.
            for (var from = 0f; from < amount && !additive; from += 0.125f)
                painter.Triangle(
                    sprite,
                    box,
                    Anchor.Centre,
                    OnRim(from),
                    OnRim(MathF.Min(from + 0.125f, amount)),
                    tint
                );
            return;
        }

        var shown =
            Fill == ImageFill.Vertical
                ? box with
                {
                    Min = box.Min with { Y = box.Max.Y - box.Size.Y * amount },
                }
                : box with
                {
                    Max = box.Max with { X = box.Min.X + box.Size.X * amount },
                };
        // Squeezed lays the slices out inside the shortened box, so both ends stay visible; the
        // other fills lay them out in the full box and lose what lies outside shown.
        if (sprite == null)
            painter.Fill(shown, tint, tint, additive);
        else
            PaintSliced(painter, sprite, Fill == ImageFill.Squeezed ? shown : box, shown, tint, additive);
    }
}
