using static Rustfall.Game.PlayerPrefContext;

namespace Rustfall.Playtest;

/// <summary>A point of progress to start from. The levels are the highest open stage of each difficulty.</summary>
public sealed record StartingSave(int Normal, int Hard, int Hell, int Coins, int Gems)
{
    private const int AllWon = GameContext.MAX_LEVEL + 1;

    /// <summary>The seeds take turns: a new player, three on their way, and one who has won everything.</summary>
    public static MemorySave For(int seed, Random dice)
    {
        var stage = dice.Next(1, AllWon);
        var point = (seed % 5) switch
        {
            0 => null,
            1 => new StartingSave(stage, 1, 1, dice.Next(300), dice.Next(10)),
            2 => new StartingSave(dice.Next(5, AllWon), stage, 1, dice.Next(8000), dice.Next(100)),
            3 => new StartingSave(AllWon, dice.Next(5, AllWon), stage, dice.Next(60_000), dice.Next(600)),
            _ => new StartingSave(AllWon, AllWon, AllWon, 2_000_000, 20_000),
        };
        return point?.Write(damagedTable: seed % 5 >= 3 ? dice.Next(3) : null, dice) ?? new MemorySave();
    }

    /// <param name="damagedTable">Which table of the save that holds upgrades to damage, after levels were bought.</param>
    private MemorySave Write(int? damagedTable, Random dice)
    {
        var game = TestGame.InHome(
            (NORMAL_MAX_LEVEL, Normal),
            (HARD_MAX_LEVEL, Hard),
            (HELL_MAX_LEVEL, Hell),
            (TOTAL_COIN, Coins),
            (TOTAL_GEM, Gems)
        );
        foreach (var gun in GunModel.All)
        {
            if (CacheGame.GetMaxLevel3Difficult(gun.Unlock.Difficulty) > gun.Unlock.Level)
                CacheGame.SetStateUnlockGun(gun.BaseId);
        }
        for (var won = 1; won < Normal; won++)
            DailyMissionManager.current.UnlockAt(won);
        if (damagedTable is { } table)
        {
            Prefs.SetInt(NUMBER_DAMAGE_UPGRADE_GUN_M, dice.Next(1, UpgradeManager.MaxLevel + 1));
            Prefs.SetInt(NUMBER_AMMO_UPGRADE_GUN_S, dice.Next(1, UpgradeManager.MaxLevel + 1));
            Prefs.SetInt(NUMBER_HP_CHARACTER_MEII_UPGRADE, dice.Next(1, UpgradeManager.MaxLevel + 1));
            Prefs.SetInt(NUMBER_SKILL_CHARACTER_MEII_UPGRADE, dice.Next(1, UpgradeManager.MaxSkillLevel + 1));
            Prefs.SetString(new[] { SaveDataGun.Key, SaveDataAmmo.Key, SaveDataPlayer.Key }[table], "{");
        }
        App.Quit();
        return game.Save;
    }
}
