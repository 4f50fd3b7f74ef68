using static Rustfall.Game.TableLimits;

namespace Rustfall.Game;

/// <summary>An ammo level.</summary>
public sealed record Ammo
{
    public int NoUpgrade { get; set; }
    public int Price { get; set; }
    public string UpgradeInfo { get; set; } = "";

    /// <summary>Of the base ammo and not of the level before.</summary>
    public int PercentIncrease { get; set; }

    internal void Check(RowCheck check)
    {
        check.Whole(nameof(NoUpgrade), NoUpgrade, 0, UpgradeManager.MaxLevel);
        check.Whole(nameof(Price), Price, 0, MostPrice);
        check.Whole(nameof(PercentIncrease), PercentIncrease, 0, MostPercent);
    }
}
