namespace Rustfall.Game;

/// <summary>An ammo level.</summary>
public sealed record Ammo
{
    public int NoUpgrade { get; set; }
    public int Price { get; set; }
    public string UpgradeInfo { get; set; } = "";

    /// <summary>Of the base ammo and not of the level before.</summary>
    public int PercentIncrease { get; set; }
}
