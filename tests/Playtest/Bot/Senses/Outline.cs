namespace Rustfall.Playtest;

/// <summary>A box that may be turned.</summary>
public readonly record struct Outline(Vector2 Centre, Vector2 Axis, Vector2 Half)
{
    public static Outline Of(Collider collider)
    {
        var (bounds, axis) = (collider.Bounds, collider.Node.Forward);
        return collider.Radius > 0 || MathF.Abs(axis.X * axis.Y) < 0.001f
            ? new(bounds.Centre, Vector2.UnitX, bounds.Size / 2)
            : new(bounds.Centre, axis, collider.Size * Vector2.Abs(collider.Node.Scale) / 2);
    }

    public static Outline Of(LaserBeam beam)
    {
        var (from, axis) = (beam.Node.Position, beam.Node.Forward);
        var stop = Collisions.Linecast(
            from,
            from + axis * beam.Length,
            beam.Stops.Has(Layers.Ground) ? Layers.Ground : LayerMask.None
        );
        var length = stop?.Distance ?? beam.Length;
        return new(from + axis * length / 2, axis, new Vector2(length / 2, 0.05f));
    }

    /// <summary>Roughly the gap to an upright box; below zero when they overlap.</summary>
    public float GapTo(Vector2 centre, Vector2 half)
    {
        var (offset, lean) = (centre - Centre, Vector2.Abs(Axis));
        var along = MathF.Abs(offset.X * Axis.X + offset.Y * Axis.Y) - Half.X - lean.X * half.X - lean.Y * half.Y;
        var across = MathF.Abs(offset.Y * Axis.X - offset.X * Axis.Y) - Half.Y - lean.Y * half.X - lean.X * half.Y;
        return along > across ? along : across;
    }
}
