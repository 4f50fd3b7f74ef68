/*
 * Checks the balances on every tick, and compares the save with the previous one whenever its
 * state object is replaced. An erasure by the player is noticed beforehand and excuses the next
 * change of state, since it takes progress away rightly.
 */
using System.Text.RegularExpressions;
using static Rustfall.Game.PlayerPrefContext;

namespace Rustfall.Playtest;

/// <summary>Sees that no balance goes below zero, and that no write of the save takes progress away.</summary>
public sealed partial class SaveWatch(TestGame game)
{
    private static readonly string[] Balances =
    [
        TOTAL_COIN,
        TOTAL_GEM,
        TOTAL_HP,
        TOTAL_GRENADE,
        CURRENT_AMMOR_GUN_S,
        CURRENT_AMMOR_GUN_F,
        CURRENT_AMMOR_GUN_C,
    ];

    private SaveState last = game.Save.State;
    private bool wasErased;

    /// <summary>
    /// Keys that may only grow. Balances are left out because spending lowers them.
    /// </summary>
    [GeneratedRegex("MaxLevel$|Unlock$|^Number.*Upgrade|^TutorialLevel|^IntroGame$|^stringNumber(KillEnemy|Total)")]
    private static partial Regex ProgressKey { get; }

    /// <summary>Call it after every tick.</summary>
    public void Check()
    {
        foreach (var key in Balances)
        {
            if (Prefs.GetInt(key) < 0)
                throw new GameFault($"a negative balance: {key} is {Prefs.GetInt(key)}");
        }

        // Stays set until the state next changes, so the erasure may come some ticks before the
        // write.
        if (!wasErased && Scene.Name == SceneNames.Home && !Prefs.Has(TOTAL_COIN))
            wasErased = Scene.FindAll<Button>().Any(button => button.Node.Name == "ERASE");
        if (ReferenceEquals(last, game.Save.State))
            return;
        if (!wasErased)
            Compare(last, game.Save.State);
        (last, wasErased) = (game.Save.State, false);
    }

    private static void Compare(SaveState older, SaveState newer)
    {
        // Keys that are new in the later save are not looked at, and a key that is gone is worth
        // 0.
        foreach (var (key, before) in older.Preferences)
        {
            var now = newer.Preferences.GetValueOrDefault(key);
            if (Worth(now) < Worth(before) && ProgressKey.IsMatch(key))
                throw new GameFault($"progress went backwards: {key} from {before} to {now ?? "nothing"}");
        }
    }

    /// <summary>
    /// A number is worth itself and any non-empty text 1, so text may change but not become empty.
    /// </summary>
    private static double Worth(object? value) => value as double? ?? (value is string { Length: > 0 } ? 1 : 0);
}
