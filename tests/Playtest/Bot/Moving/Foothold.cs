namespace Rustfall.Playtest;

/// <summary>A place to stand.</summary>
public sealed class Foothold(Vector2 at, Slab slab, bool isRide)
{
    public Vector2 At => at;
    public Slab Slab => slab;

    /// <summary>It is there only while a moving platform passes.</summary>
    public bool IsRide => isRide;

    /// <summary>The footholds from which it can be reached, and in how many seconds.</summary>
    public Dictionary<Foothold, float> ReachedFrom { get; } = [];

    /// <summary>Seconds from here to the present goal.</summary>
    public float Cost { get; set; }
}
