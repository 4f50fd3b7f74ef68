namespace Rustfall.Playtest;

/// <summary>A piece of ground, a wall or a platform as the bot pictures it, and where it is going.</summary>
public sealed record Slab(float Left, float Right, float TopLeft, float TopRight, float Bottom, bool IsSolid)
{
    public Vector2 Velocity { get; init; }
    public Shuttle? Shuttle { get; init; }

    /// <summary>Where its node was when it was seen so.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>Seconds for which it holds once stood on.</summary>
    public float Holds { get; init; } = float.MaxValue;

    /// <summary>Seconds from now, if it has begun to crumble.</summary>
    public float GoneAfter { get; init; } = float.MaxValue;

    public bool Moves => Shuttle != null || Velocity != Vector2.Zero;
    public bool Crumbles => Holds != float.MaxValue;

    /// <summary>The ground as it was when last seen.</summary>
    public static Slab Of(Sighting piece, Eyes eyes)
    {
        var (centre, axis, half) = piece.Outline;
        axis *= MathF.Sign(axis.X);
        var top = centre + new Vector2(-axis.Y, axis.X) * half.Y;
        var (left, right) = (top - axis * half.X, top + axis * half.X);
        var bottom = centre.Y - MathF.Abs(axis.Y) * half.X - MathF.Abs(axis.X) * half.Y;
        return new(left.X, right.X, left.Y, right.Y, bottom, !Layers.OneWay.Has(piece.Collider!.Layer))
        {
            Shuttle = eyes.Shuttles.Of(piece.Node),
            Origin = piece.Pivot,
            Holds = eyes.Crumbles.HoldOf(piece.Node),
        };
    }

    /// <summary>The highest point of its top under something that spans these two.</summary>
    public float TopUnder(float from, float to) =>
        TopLeft == TopRight
            ? TopLeft
            : Maths.Lerp(TopLeft, TopRight, ((TopRight > TopLeft ? to : from) - Left) / (Right - Left));

    public Slab Placed(Vector2 by) =>
        new(Left + by.X, Right + by.X, TopLeft + by.Y, TopRight + by.Y, Bottom + by.Y, IsSolid);

    public Vector2 ShiftAfter(float seconds) => Shuttle?.ShiftAfter(seconds) ?? Velocity * seconds;
}
