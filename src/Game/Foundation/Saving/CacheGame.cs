/*
 * Reads and writes shared progress, balances and unlocks in Prefs under the keys of
 * PlayerPrefContext. Difficulty and gun codes are first turned into keys, and a code without a key
 * reads as 0 or locked. Stock additions also show a toast, so they need a scene that has held one.
 */
namespace Rustfall.Game;

/// <summary>The saved totals that several parts of the game share.</summary>
public static class CacheGame
{
    private const int Unlocked = 1;

    public static int GetCurrentLevel() => GameContext.currentLevel;

    /// <summary>
    /// Uses the difficulty now chosen in GameContext.
    /// </summary>
    public static int GetMaxLevel3Difficult() => GetMaxLevel3Difficult(GameContext.numHard);

    public static int GetMaxLevel3Difficult(int modeGame) => MaxLevelKey(modeGame) is { } key ? Prefs.GetInt(key) : 0;

    public static bool GetStateUnlockGun(int gunID) => UnlockKey(gunID) is { } key && Prefs.GetInt(key) == Unlocked;

    /// <summary>
    /// An id that UnlockKey doesn't know writes nothing and raises no error.
    /// </summary>
    public static void SetStateUnlockGun(int gunID)
    {
        if (UnlockKey(gunID) is { } key)
            Prefs.SetInt(key, Unlocked);
    }

    /// <summary>Takes the new balance, not a change.</summary>
    public static void SaveCoin(int numberCoin) => Prefs.SetInt(PlayerPrefContext.TOTAL_COIN, numberCoin);

    public static int GetTotalCoins() => Prefs.GetInt(PlayerPrefContext.TOTAL_COIN);

    /// <summary>Takes the new balance, not a change.</summary>
    public static void SaveGem(int numbeGems) => Prefs.SetInt(PlayerPrefContext.TOTAL_GEM, numbeGems);

    public static int GetTotalGems() => Prefs.GetInt(PlayerPrefContext.TOTAL_GEM);

    public static void SaveTimeQuitGame() => TimeText.SaveNow(PlayerPrefContext.TIME_QUIT_GAME);

    /// <summary>Always a readable time text: the present when none is stored.</summary>
    public static string GetTimeQuitGame()
    {
        var text = Prefs.GetString(PlayerPrefContext.TIME_QUIT_GAME);
        // Text that TimeText can't read is replaced as well, so a caller measuring the time away
        // gets about zero instead of a failure.
        return TimeText.Read(text) == null ? TimeText.Now : text;
    }

    public static void AddHealPotion(int number) => AddStock(PlayerPrefContext.TOTAL_HP, number, "Number HP +");

    public static void AddGrenade(int number) => AddStock(PlayerPrefContext.TOTAL_GRENADE, number, "Number Grenade +");

    /// <summary>Where the highest open stage of a difficulty is kept.</summary>
    public static string? MaxLevelKey(int modeGame) =>
        modeGame switch
        {
            GameContext.NORMAL => PlayerPrefContext.NORMAL_MAX_LEVEL,
            GameContext.HARD => PlayerPrefContext.HARD_MAX_LEVEL,
            GameContext.HELL => PlayerPrefContext.HELL_MAX_LEVEL,
            _ => null,
        };

    /// <summary>
    /// These are the guns whose unlock is kept here; a new one needs a case here and a key of its
    /// own.
    /// </summary>
    private static string? UnlockKey(int gunID) =>
        gunID switch
        {
            GameContext.GUN_S => PlayerPrefContext.GUN_S_UNLOCK,
            GameContext.GUN_F => PlayerPrefContext.GUN_F_UNLOCK,
            GameContext.GUN_C => PlayerPrefContext.GUN_C_UNLOCK,
            GameContext.GUN_L => PlayerPrefContext.GUN_L_UNLOCK,
            GameContext.GUN_H => PlayerPrefContext.GUN_H_UNLOCK,
            _ => null,
        };

    /// <summary>
    /// Takes a change, unlike SaveCoin and SaveGem: with 2 in store, adding 3 stores 5 and shows
    /// the notice followed by 3.
    /// </summary>
    internal static void AddStock(string key, int number, string notice)
    {
        Prefs.SetInt(key, Prefs.GetInt(key) + number);
        // Comes after the write, because Instance throws when there is no toast, and the new total
        // is in Prefs by then.
        Notification.Instance.ShowMessenger(notice + number);
    }
}
