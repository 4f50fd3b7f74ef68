namespace Rustfall.Platform;

/// <summary>One named animation of a rig.</summary>
public sealed class RigAnimation
{
    public required string Name { get; init; }
    public required float Length { get; init; }

    /// <summary>Seconds of cross-fade from whatever played before it.</summary>
    public required float Fade { get; init; }

    /// <summary>In order of time.</summary>
    public required (float Time, string Name)[] Events { get; init; }

    /// <summary>It sends what it doesn't key to rest, instead of leaving that to lower tracks.</summary>
    internal bool Whole { get; init; }

    internal (int Slot, Curve Curve)[] Curves { get; init; } = [];
    internal (int Bone, float Time, Sprite? Sprite)[] Swaps { get; init; } = [];
}
