namespace Rustfall.Platform;

/// <summary>How an upright box fared when it was moved through solid and one-way ground.</summary>
internal readonly record struct Footing(Vector2 Moved, Collider? Ground, Collider? Wall, bool HitCeiling)
{
    private const float Skin = 0.005f;

    /// <summary>How far below its top one-way ground still catches the feet.</summary>
    public const float OneWayGrace = 0.06f;
    private const float Steep = 0.75f;

    private static readonly List<Collider> Near = [];

    /// <summary>
    /// Moves sideways and then up or down, against the edges of box colliders. Anything lower than
    /// <paramref name="step"/> is climbed, which also carries the box up slopes and over seams; with
    /// <paramref name="cling"/> it follows ground that falls away.
    /// </summary>
    public static Footing Move(Box box, Vector2 by, LayerMask solid, LayerMask oneWay, float step, bool cling)
    {
        var snap = cling && by.Y <= 0 ? MathF.Abs(by.X) * 1.2f + 0.05f : 0;
        Collisions.OverlapBox(box.Union(box.Moved(by)).Grown(snap + Skin), solid | oneWay, Near);

        Collider? wall = null;
        if (by.X != 0)
        {
            var side = MathF.Sign(by.X);
            var front = side > 0 ? box.Max.X : box.Min.X;
            foreach (var collider in Near)
            {
                if (
                    !solid.Has(collider.Layer)
                    || Face(collider, 0, side, box.Min.Y + step, box.Max.Y - Skin, Steep) is not { } face
                )
                    continue;
                var room = (face - front) * side;
                if (room < by.X * side && room > -box.Size.X)
                    (by.X, wall) = (MathF.Max(room, -step) * side, collider);
            }
            box = box.Moved(new Vector2(by.X, 0));
        }

        var (left, right) = (box.Min.X + Skin, box.Max.X - Skin);
        var (falling, hitCeiling) = (by.Y <= 0, false);
        var lowest = by.Y - snap;
        Collider? ground = null;
        foreach (var collider in Near)
        {
            var isSolid = solid.Has(collider.Layer);
            if (
                !falling
                && isSolid
                && Face(collider, 1, 1, left, right, 0.1f) - box.Max.Y is { } headroom
                && headroom < by.Y
                && headroom > -step
            )
                (by.Y, hitCeiling) = (headroom, true);
            if (!(isSolid || falling) || Face(collider, 1, -1, left, right, 0.1f) - box.Min.Y is not { } rise)
                continue;

            // Feet found deep inside solid ground are lifted out rather than dropped through it.
            var reach = isSolid
                ? MathF.Max(step, collider.Contains(box.Centre with { Y = box.Min.Y + Skin }) ? box.Size.Y : 0) + Skin
                : MathF.Max(OneWayGrace, MathF.Min(snap, step));
            if (rise <= reach && rise >= lowest)
                (lowest, ground) = (rise, collider);
        }
        if (ground != null)
            by.Y = lowest;
        // A static list would otherwise hold the last colliders met, and with them a scene that has ended.
        Near.Clear();
        return new Footing(by, falling ? ground : null, wall, hitCeiling);
    }

    /// <summary>Where something that spans low to high and moves along an axis first meets a face of a collider.</summary>
    private static float? Face(Collider collider, int axis, int sign, float low, float high, float leastFacing)
    {
        var across = 1 - axis;
        float? nearest = null;
        for (var corner = 0; corner < 4; corner++)
        {
            var (from, to) = (collider.Shape.Corner(corner), collider.Shape.Corner(corner + 1));
            var outward = new Vector2(to.Y - from.Y, from.X - to.X).Unit();
            if (outward[axis] * -sign < leastFacing)
                continue;
            var start = MathF.Max(low, MathF.Min(from[across], to[across]));
            var end = MathF.Min(high, MathF.Max(from[across], to[across]));
            if (start > end)
                continue;

            var slope = (to[axis] - from[axis]) / (to[across] - from[across]);
            var at = from[axis] + ((slope * sign > 0 ? start : end) - from[across]) * slope;
            if (!(nearest * sign <= at * sign))
                nearest = at;
        }
        return nearest;
    }
}
