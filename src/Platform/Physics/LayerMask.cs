namespace Rustfall.Platform;

/// <summary>A set of collision layers. What the layers mean is the game's business.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask Default = Number(0);
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Number(int layer) => new(1u << layer);

    public bool Has(LayerMask other) => (Bits & other.Bits) != 0;
}
