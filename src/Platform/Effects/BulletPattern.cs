namespace Rustfall.Platform;

/// <summary>The shape and rhythm of an emitter's fire. Angles are degrees in the world, anticlockwise from +x.</summary>
public sealed record BulletPattern
{
    public int Volleys { get; init; } = 1;

    /// <summary>Seconds between two volleys.</summary>
    public float Interval { get; init; } = 0.3f;

    /// <summary>Seconds from the start to the first volley.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds from the last volley until the pattern runs again; without it, it runs once.</summary>
    public float? RepeatAfter { get; init; }

    /// <summary>Bullets in a volley, fanned out evenly around its heading.</summary>
    public int Ways { get; init; } = 1;

    /// <summary>The angle between two neighbours in a volley.</summary>
    public float Spacing { get; init; } = 20;

    /// <summary>The heading of the first volley, counted from the line to the target when there is one.</summary>
    public float Heading { get; init; }

    /// <summary>Added to the heading after each volley, for sweeps and spirals.</summary>
    public float Turn { get; init; }

    public float Speed { get; init; } = 4;

    /// <summary>Seconds until a bullet that has hit nothing is taken back.</summary>
    public float Lifetime { get; init; } = 6;
}
