/*
 * Ties each upgrade to the button names that reach it and to its counter in the save. Shopper
 * opens Tab, then Card, and then clicks Button, watching Level to see the purchase land.
 */
namespace Rustfall.Playtest;

/// <summary>A row of the inventory: the buttons that lead to it, its own, and the save's count of its levels.</summary>
public sealed record Upgrade(string Name, string Tab, string Card, string Button, string Counter, int Levels)
{
    public static readonly Upgrade Health = OfMeii(
        "health",
        CharacterTraining.Meii.HealthCounter,
        UpgradeManager.MaxLevel
    );

    public static readonly Upgrade Skill = OfMeii(
        "skill",
        CharacterTraining.Meii.SkillCounter,
        UpgradeManager.MaxSkillLevel
    );

    public static IEnumerable<Upgrade> All => [.. GunModel.All.Select(Of), Health, Skill];

    /// <summary>
    /// Read afresh from the save on each call, so it rises after a purchase though the record
    /// itself never changes.
    /// </summary>
    public int Level => Prefs.GetInt(Counter);

    public static Upgrade Of(GunModel gun)
    {
        var (letter, tab) = (gun.Letter.ToUpperInvariant(), gun.IsPrimary ? "PRIMARY GUNS" : "SPECIAL GUNS");
        // Guns share one button name, so the gun's card must be open before it is clicked.
        return new(letter, tab, $"Gun {letter}", "Upgrade damage", gun.Counters.Damage, UpgradeManager.MaxLevel);
    }

    public override string ToString() => $"{Name} {Level}";

    /// <summary>
    /// The name also completes the button's name: "health" gives "Upgrade health".
    /// </summary>
    private static Upgrade OfMeii(string name, string counter, int levels) =>
        new(name, "CHARACTERS", "Meii", $"Upgrade {name}", counter, levels);
}
