/*
 * Reduces colliders and beams to boxes of one form, with half sizes along and across an axis, so
 * that GapTo can measure them all against an upright box alike.
 */
namespace Rustfall.Playtest;

/// <summary>A box that may be turned.</summary>
public readonly record struct Outline(Vector2 Centre, Vector2 Axis, Vector2 Half)
{
    public static readonly Outline Nowhere = new(new Vector2(1e6f), Vector2.UnitX, Vector2.Zero);

    public static Outline Of(Collider collider)
    {
        var (bounds, axis) = (collider.Bounds, collider.Node.Forward);
        // Round or squarely turned colliders fill their upright bounds; a tilted box would be
        // smaller than its bounds, so it keeps its own axis and size.
        return collider.Radius > 0 || MathF.Abs(axis.X * axis.Y) < 0.001f
            ? new(bounds.Centre, Vector2.UnitX, bounds.Size / 2)
            : new(bounds.Centre, axis, collider.Size * Vector2.Abs(collider.Node.Scale) / 2);
    }

    public static Outline Beam(Node source, float length, float width)
    {
        var axis = source.Forward;
        return new(source.Position + axis * length / 2, axis, new Vector2(length, width) / 2);
    }

    /// <summary>Roughly the gap to an upright box; below zero when they overlap.</summary>
    public float GapTo(Vector2 centre, Vector2 half)
    {
        var (offset, lean) = (centre - Centre, Vector2.Abs(Axis));
        // The upright box's half size is projected onto this box's two axes. The larger result
        // counts, since a gap along either one is enough to part them.
        var along = MathF.Abs(offset.X * Axis.X + offset.Y * Axis.Y) - Half.X - lean.X * half.X - lean.Y * half.Y;
        var across = MathF.Abs(offset.Y * Axis.X - offset.X * Axis.Y) - Half.Y - lean.Y * half.X - lean.X * half.Y;
        return along > across ? along : across;
    }
}
