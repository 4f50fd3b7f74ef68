/*
 * Holds a skill level's price and percentage, and checks both along with the level number; the
 * text is left unchecked.
 */
using static Rustfall.Game.TableLimits;

namespace Rustfall.Game;

/// <summary>A skill level.</summary>
public sealed record SkillCharacterData
{
    /// <summary>
    /// The serializer uses this one and then sets the properties, so a member missing from the JSON
    /// keeps its initial value.
    /// </summary>
    public SkillCharacterData() { }

    public SkillCharacterData(int noUgrade, int price, string upgradeInfo, int percentIncrease) =>
        (NoUgrade, Price, UpgradeInfo, PercentIncrease) = (noUgrade, price, upgradeInfo, percentIncrease);

    public int NoUgrade { get; set; }
    public int Price { get; set; }
    public string UpgradeInfo { get; set; } = "";

    /// <summary>Of the base value of the one stat that this level changes.</summary>
    public int PercentIncrease { get; set; }

    internal void Check(RowCheck check)
    {
        check.Whole(nameof(NoUgrade), NoUgrade, 0, UpgradeManager.MaxSkillLevel);
        check.Whole(nameof(Price), Price, 0, MostPrice);
        check.Whole(nameof(PercentIncrease), PercentIncrease, 0, MostPercent);
    }
}
