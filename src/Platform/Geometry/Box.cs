/*
 * Holds an axis-aligned rectangle as two corners and derives everything else from them. Nothing
 * puts the corners in order: a least corner beyond the greatest is how an empty box is told, and
 * each operation returns a new value.
 */
namespace Rustfall.Platform;

/// <summary>An upright rectangle, from its least corner to its greatest.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// Inverted to the extremes, so a union with it yields the other box unchanged.
    /// </summary>
    public static readonly Box Empty = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) * 0.5f;
    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size * 0.5f, centre + size * 0.5f);

    public static Box From(float x, float y, float width, float height) => new(new(x, y), new(x + width, y + height));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Edges count, so boxes that merely touch overlap.
    /// </summary>
    public bool Overlaps(in Box other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Box Union(in Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Boxes that are apart give an empty one: 0..1 and 2..3 on x become 2..1.
    /// </summary>
    public Box Intersect(in Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Box Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The upright box around this one after a transform.</summary>
    public Box Transformed(in Matrix3x2 by)
    {
        if (IsEmpty)
            return this;
        var size = Size;
        // Absolute values keep the size positive under turns and flips; a 2 by 1 box turned by 90
        // degrees becomes 1 by 2.
        var reach = new Vector2(
            MathF.Abs(by.M11) * size.X + MathF.Abs(by.M21) * size.Y,
            MathF.Abs(by.M12) * size.X + MathF.Abs(by.M22) * size.Y
        );
        return Around(Vector2.Transform(Centre, by), reach);
    }
}
