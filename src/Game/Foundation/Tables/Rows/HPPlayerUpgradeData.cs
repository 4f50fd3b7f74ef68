namespace Rustfall.Game;

/// <summary>A health level.</summary>
public sealed record HPPlayerUpgradeData
{
    public int NoUpgrade { get; set; }
    public int Price { get; set; }
    public string UpgradeInfo { get; set; } = "";

    /// <summary>Of the base health and not of the level before.</summary>
    public int PercentIncrease { get; set; }
}
