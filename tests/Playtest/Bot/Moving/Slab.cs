namespace Rustfall.Playtest;

/// <summary>A piece of ground, a wall or a platform as the bot pictures it, and where it is going.</summary>
public sealed record Slab(float Left, float Right, float TopLeft, float TopRight, float Bottom, bool IsSolid)
{
    public Vector2 Velocity { get; init; }
    public MoveToPos? Shuttle { get; init; }

    /// <summary>Seconds for which it holds once stood on.</summary>
    public float Holds { get; init; } = float.MaxValue;

    /// <summary>Seconds from now, if it has begun to crumble.</summary>
    public float GoneAfter { get; init; } = float.MaxValue;

    public bool Moves => Shuttle != null || Velocity != Vector2.Zero;
    public bool Crumbles => Holds != float.MaxValue;

    public static Slab Of(Collider collider, Crumbles crumbles)
    {
        var (centre, axis, half) = Outline.Of(collider);
        axis *= MathF.Sign(axis.X);
        var top = centre + new Vector2(-axis.Y, axis.X) * half.Y;
        var (left, right) = (top - axis * half.X, top + axis * half.X);
        return new(left.X, right.X, left.Y, right.Y, collider.Bounds.Min.Y, !Layers.OneWay.Has(collider.Layer))
        {
            Shuttle = collider.Node.Find<MoveToPos>(),
            Holds = crumbles.HoldOf(collider.Node),
        };
    }

    /// <summary>The highest point of its top under something that spans these two.</summary>
    public float TopUnder(float from, float to) =>
        TopLeft == TopRight
            ? TopLeft
            : Maths.Lerp(TopLeft, TopRight, ((TopRight > TopLeft ? to : from) - Left) / (Right - Left));

    public Slab Placed(Vector2 by) =>
        new(Left + by.X, Right + by.X, TopLeft + by.Y, TopRight + by.Y, Bottom + by.Y, IsSolid);

    public Vector2 ShiftAfter(float seconds)
    {
        if (Shuttle is not { isEnable: true } shuttle)
            return Velocity * seconds;

        var (from, to) = shuttle.isMoveLeft ? (shuttle.posRight, shuttle.posLeft) : (shuttle.posLeft, shuttle.posRight);
        var (length, gone) = (Vector2.Distance(from, to), Vector2.Distance(from, shuttle.Node.Position));
        var along = length - MathF.Abs((gone + shuttle.speed * seconds) % (2 * length) - length);
        return (to - from) / length * (along - gone);
    }
}
