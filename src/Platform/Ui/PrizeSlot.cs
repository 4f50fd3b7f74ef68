namespace Rustfall.Platform;

/// <summary>One wedge of a <see cref="PrizeWheel"/>.</summary>
public sealed class PrizeSlot : Component
{
    /// <summary>Its chance, against the sum of all the wheel's weights.</summary>
    public float Weight { get; set; }
}
