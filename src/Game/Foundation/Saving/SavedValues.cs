/*
 * Checks the save against a table of rules, one for each key, and reports what had to be replaced.
 * SaveNotices calls Mend when it wakes and queues the returned line for the toast. Mend hands the
 * table to Prefs.Mend, which does the replacing and tells for each mended key whether the backup
 * supplied the value. From those answers Mend logs every key and picks one line for the player. A
 * new saved value needs a rule here to be covered.
 */
using static Rustfall.Game.PlayerPrefContext;

namespace Rustfall.Game;

/// <summary>
/// What each value of the save may hold. One that a save holds damaged is taken from the last good copy, so that one
/// bad number does not cost the player a balance or their progress.
/// </summary>
public static class SavedValues
{
    /// <summary>
    /// The top of the range for a yes or no mark. It equals the code that CacheGame and
    /// PlayerPrefContext use for unlocked, and 0 stands for not yet.
    /// </summary>
    private const int Flag = 1;

    // A max level is one past the last stage once that has been won.
    private const int HighestOpen = GameContext.MAX_LEVEL + 1;

    /// <summary>What the player is told when all, some or none of the damage could be mended from the last good copy.</summary>
    public static readonly string[] Lines =
    [
        "Part of your save was damaged. It comes from the last good copy.",
        "Part of your save was damaged. Some of it comes from the last good copy.",
        "Part of your save was damaged. That part starts afresh.",
    ];

    /// <summary>
    /// A rule's kind has to match how the value is read: TOTAL_COIN is read with Prefs.GetInt, so
    /// its rule is Whole. The two numbers after a key are the lowest and highest value allowed, as
    /// with the sound state, where 1 and 2 pass and 3 doesn't. Where they are left out, the
    /// defaults of PrefRule apply, so a value that may be negative has to say so, as GUN_EQIPED
    /// does. The absent value should agree with what a new player starts with, such as 1 for a max
    /// level.
    /// </summary>
    private static readonly PrefRule[] Rules =
    [
        PrefRule.Whole(NORMAL_MAX_LEVEL, 1, HighestOpen, absent: 1),
        PrefRule.Whole(HARD_MAX_LEVEL, 1, HighestOpen, absent: 1),
        PrefRule.Whole(HELL_MAX_LEVEL, 1, HighestOpen, absent: 1),
        PrefRule.Whole(TOTAL_COIN, absent: 0),
        PrefRule.Whole(TOTAL_GEM, absent: 0),
        PrefRule.Whole(TOTAL_HP, absent: GameContext.NUMBER_HP),
        PrefRule.Whole(TOTAL_GRENADE, absent: GameContext.NUMBER_GRENADE),
        PrefRule.Whole(STATE_SOUND, MUSIC_SOUND_ON, MUSIC_SOUND_OFF, absent: MUSIC_SOUND_ON),
        PrefRule.Whole(STATE_MUSIC, MUSIC_SOUND_ON, MUSIC_SOUND_OFF, absent: MUSIC_SOUND_ON),
        PrefRule.Number(VOLUME_MUSIC, 0, 1, absent: 1),
        PrefRule.Number(VOLUME_SOUND, 0, 1, absent: 1),
        PrefRule.Whole(GUN_S_UNLOCK, 0, Flag),
        PrefRule.Whole(GUN_F_UNLOCK, 0, Flag),
        PrefRule.Whole(GUN_C_UNLOCK, 0, Flag),
        PrefRule.Whole(GUN_L_UNLOCK, 0, Flag),
        PrefRule.Whole(GUN_H_UNLOCK, 0, Flag),
        PrefRule.Whole(GUN_S_PLUS_UNLOCK, 0, Flag),
        PrefRule.Whole(GUN_F_PLUS_UNLOCK, 0, Flag),
        PrefRule.Whole(GUN_C_PLUS_UNLOCK, 0, Flag),
        PrefRule.Whole(GUN_L_PLUS_UNLOCK, 0, Flag),
        PrefRule.Whole(GUN_H_PLUS_UNLOCK, 0, Flag),
        PrefRule.Whole(CHAR_GORDON_UNLOCK, 0, Flag),
        PrefRule.Whole(CURRENT_CHAR_EQUIPED, GameContext.ID_CHARACTER_MEII, GameContext.ID_CHARACTER_SIA, absent: 1),
        PrefRule.Whole(GUN_EQIPED, int.MinValue),
        PrefRule.Whole(CURRENT_AMMOR_GUN_S),
        PrefRule.Whole(CURRENT_AMMOR_GUN_F),
        PrefRule.Whole(CURRENT_AMMOR_GUN_C),
        PrefRule.Text(GUN_M_UPGRADE),
        PrefRule.Text(GUN_H_UPGRADE),
        PrefRule.Text(GUN_H_PLUS_UPGRADE),
        PrefRule.Text(GUN_S_UPGRADE),
        PrefRule.Text(GUN_S_PLUS_UPGRADE),
        PrefRule.Text(GUN_F_UPGRADE),
        PrefRule.Text(GUN_F_PLUS_UPGRADE),
        PrefRule.Text(GUN_C_UPGRADE),
        PrefRule.Text(GUN_C_PLUS_UPGRADE),
        PrefRule.Text(GUN_L_UPGRADE),
        PrefRule.Text(GUN_L_PLUS_UPGRADE),
        PrefRule.Text(AMMO_UPGRADE),
        PrefRule.Text(HP_CHARACTER_UPGRADE),
        PrefRule.Text(DATA_SKILL_UPGRADE_CHARACTER_MEII),
        PrefRule.Text(DATA_SKILL_UPGRADE_CHARACTER_GORDON),
        PrefRule.Text(DATA_SKILL_UPGRADE_CHARACTER_SIA),
        PrefRule.Whole(NUMBER_DAMAGE_UPGRADE_GUN_M),
        PrefRule.Whole(NUMBER_DAMAGE_UPGRADE_GUN_H),
        PrefRule.Whole(NUMBER_DAMAGE_UPGRADE_GUN_S),
        PrefRule.Whole(NUMBER_DAMAGE_UPGRADE_GUN_F),
        PrefRule.Whole(NUMBER_DAMAGE_UPGRADE_GUN_C),
        PrefRule.Whole(NUMBER_DAMAGE_UPGRADE_GUN_L),
        PrefRule.Whole(NUMBER_AMMO_UPGRADE_GUN_H),
        PrefRule.Whole(NUMBER_AMMO_UPGRADE_GUN_S),
        PrefRule.Whole(NUMBER_AMMO_UPGRADE_GUN_F),
        PrefRule.Whole(NUMBER_AMMO_UPGRADE_GUN_C),
        PrefRule.Whole(NUMBER_AMMO_UPGRADE_GUN_L),
        PrefRule.Whole(NUMBER_HP_CHARACTER_MEII_UPGRADE),
        PrefRule.Whole(NUMBER_HP_CHARACTER_GORDON_UPGRADE),
        PrefRule.Whole(NUMBER_HP_CHARACTER_SIA_UPGRADE),
        PrefRule.Whole(NUMBER_SKILL_CHARACTER_MEII_UPGRADE),
        PrefRule.Whole(NUMBER_SKILL_CHARACTER_GORDON_UPGRADE),
        PrefRule.Whole(NUMBER_SKILL_CHARACTER_SIA_UPGRADE),
        PrefRule.Text(TIME_QUIT_GAME),
        PrefRule.Text(LAST_TIME_IN_SCENE_HOME),
        PrefRule.Text(FIRST_TIME_SHOW_POPUP_RATE),
        PrefRule.Number(SAVE_TIME_COUNDOWN_FREE_SPIN, float.MinValue, float.MaxValue),
        PrefRule.Number(SAVE_TIME_COUNDOWN_SHARE_FB, float.MinValue, float.MaxValue),
        PrefRule.Whole(STATE_RATING, 0, LOVE_IT),
        PrefRule.Whole(SHOW_UPGRADE_TUTORIAL, 0, Flag),
        PrefRule.Whole(TUTORIAL_LEVEL_1),
        PrefRule.Whole(TUTORIAL_LEVEL_2),
        PrefRule.Text(INTRO_GAME),
        PrefRule.Text(StoryManager.SeenKey),
        PrefRule.Text(HomeScreenManager.FirstGameKey),
        PrefRule.Whole(HomeScreenManager.RatingCountKey),
        PrefRule.Text(UpgradeManager.BaseTableKey),
        PrefRule.Text(SaveDataGun.Key),
        PrefRule.Text(SaveDataPlayer.Key),
        PrefRule.Text(SaveDataEnemy.Key),
        PrefRule.Text(SaveDataAmmo.Key),
    ];

    /// <summary>Once for each reading of the save, before anything reads it. The line to tell the player, if any.</summary>
    public static string? Mend()
    {
        // Has to run before other code reads these keys, or that code could go on with a damaged
        // value it has already taken.
        var mended = Prefs.Mend(Rules);
        // Leaves early for a sound save, and so keeps the count above zero for the choice of line
        // below.
        if (mended.Count == 0)
            return null;
        // Counts the values that came from the last good copy; the rest went back to their first
        // value.
        var fromBackup = 0;
        foreach (var (key, backup) in mended)
        {
            // The log names each key, while the player gets a single line for all of them.
            Log.Write($"the saved {key} was damaged; {(backup ? "the last good copy's" : "its first value")} is used");
            if (backup)
                fromBackup++;
        }
        // With three values mended, 3 from the backup gives the first line, 1 or 2 the second and
        // 0 the third. The test for all comes first, since a full count is also above zero. The
        // indexes rely on the order of Lines, so the two have to change together.
        return fromBackup == mended.Count ? Lines[0]
            : fromBackup > 0 ? Lines[1]
            : Lines[2];
    }
}
