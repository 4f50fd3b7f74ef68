/*
 * Tests circles and turned boxes for overlap, distance and line crossings. Points are projected
 * onto Axis and Across, which makes a box upright around the origin; lengths survive this only
 * while Axis has unit length. A positive Radius selects the circle branches.
 */
namespace Rustfall.Platform;

/// <summary>A turned box, or a circle, in the world. A circle has a radius and no half size.</summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 Axis, Vector2 Half, float Radius)
{
    public Vector2 Across => new(-Axis.Y, Axis.X);
    public float Thickness => Radius > 0 ? Radius : MathF.Min(Half.X, Half.Y);

    public Box Bounds => Box.Around(Centre, 2 * new Vector2(ReachAlong(Vector2.UnitX), ReachAlong(Vector2.UnitY)));

    public static Shape Circle(Vector2 centre, float radius) => new(centre, Vector2.UnitX, Vector2.Zero, radius);

    public Shape Moved(Vector2 by) => this with { Centre = Centre + by };

    /// <summary>Anticlockwise.</summary>
    public Vector2 Corner(int index) =>
        Centre + Axis * (index % 4 is 0 or 3 ? -Half.X : Half.X) + Across * (index % 4 < 2 ? -Half.Y : Half.Y);

    public bool Overlaps(in Shape other)
    {
        if (Radius > 0)
            return other.DistanceTo(Centre) <= Radius;
        if (other.Radius > 0)
            return DistanceTo(other.Centre) <= other.Radius;
        // Convex boxes are disjoint only if a gap shows along one of their four face directions;
        // touching counts as overlap.
        return !Apart(other, Axis) && !Apart(other, Across) && !Apart(other, other.Axis) && !Apart(other, other.Across);
    }

    /// <summary>
    /// Clamping gives 0 anywhere inside a box, whereas a circle goes negative, down to -Radius at
    /// its centre.
    /// </summary>
    public float DistanceTo(Vector2 point) =>
        Vector2.Max(Vector2.Abs(Inside(point - Centre)) - Half, Vector2.Zero).Length() - Radius;

    /// <summary>The share of the way at which a line meets it: 0 from inside, null for a miss.</summary>
    public float? Meet(Vector2 from, Vector2 to)
    {
        var start = Inside(from - Centre);
        var way = Inside(to - from);
        if (Radius > 0)
        {
            var outside = start.LengthSquared() - Radius * Radius;
            if (outside <= 0)
                return 0;
            var along = Vector2.Dot(start, way);
            // The nearer root. A miss takes the root of a negative and a zero-length line divides
            // 0 by 0; both give NaN, which fails the range test.
            var share = (-along - MathF.Sqrt(along * along - way.LengthSquared() * outside)) / way.LengthSquared();
            return share is >= 0 and <= 1 ? share : null;
        }

        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            if (MathF.Abs(way[axis]) < 1e-9f)
            {
                // Parallel to these two sides, the line stays between them throughout or never
                // gets there.
                if (MathF.Abs(start[axis]) > Half[axis])
                    return null;
                continue;
            }
            // With half size 1, start -3 and way 4, the sides are crossed at 0.5 and 1.
            var (a, b) = ((-Half[axis] - start[axis]) / way[axis], (Half[axis] - start[axis]) / way[axis]);
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }
        return enter <= leave ? enter : null;
    }

    private Vector2 Inside(Vector2 vector) => new(Vector2.Dot(vector, Axis), Vector2.Dot(vector, Across));

    /// <summary>
    /// Half the shape's extent along a unit direction, measured from its centre.
    /// </summary>
    private float ReachAlong(Vector2 direction) =>
        MathF.Abs(Vector2.Dot(Axis, direction)) * Half.X + MathF.Abs(Vector2.Dot(Across, direction)) * Half.Y + Radius;

    private bool Apart(in Shape other, Vector2 direction) =>
        MathF.Abs(Vector2.Dot(other.Centre - Centre, direction)) > ReachAlong(direction) + other.ReachAlong(direction);
}
