using static Rustfall.Game.GameContext;
using static Rustfall.Game.PlayerPrefContext;

namespace Rustfall.Game;

/// <summary>
/// Puts the levels the player bought back into a packaged table, by the rules a purchase follows, for when the save's
/// copy of the table was lost. The counters of levels bought are kept apart from the tables, and outlive them.
/// </summary>
internal static class BoughtLevels
{
    public static void PutBack(GunsContainer table)
    {
        var done = new HashSet<int>();
        foreach (var gun in table.guns)
        {
            // A purchase changes the first row of its gun only.
            if (GunModel.Of(gun.GunID) is not { } model || !done.Add(gun.GunID) || !Counts(model, gun.GunID))
                continue;
            var level = Bought(model.Counters.Damage, UpgradeManager.MaxLevel);
            if (level == 0)
                continue;
            var (key, path) = model.StepTable(gun.GunID);
            var step = Tables.GunSteps.Stored(key, path).listGunUpgrade[level];
            (gun.FireRate, gun.SpeedBullet, gun.DamageBullet) = (step.FireRate, step.SpeedBullet, step.DamageBullet);
        }
    }

    public static void PutBack(AmmoContainer table)
    {
        var done = new HashSet<int>();
        foreach (var ammo in table.ammos)
        {
            if (GunModel.Of(ammo.GunID) is not { Counters.Ammo: { } counter } model || !done.Add(ammo.GunID))
                continue;
            var level = Bought(counter, UpgradeManager.MaxLevel);
            if (level == 0 || !Counts(model, ammo.GunID))
                continue;
            var step = Tables.AmmoSteps.Stored(AMMO_UPGRADE, UpgradeManager.AmmoStepsPath).listAmmoUpgrade[level];
            ammo.CurrentAmmo = UpgradeManager.NumberAmmoIncreased(ammo.BaseAmmo, step.PercentIncrease);
        }
    }

    /// <summary>Each level bought again in turn, since a skill level may raise a stat that an earlier one raised.</summary>
    public static void PutBack(PlayersContainer table)
    {
        var bases = Tables.BasePlayers.Stored(UpgradeManager.BaseTableKey, UpgradeManager.BaseTablePath).basePlayers;
        // A purchase takes the base row at the same place as the character's row.
        foreach (var (player, start) in table.players.Zip(bases))
        {
            if (CharacterTraining.Of(player.PlayerID) is not { } training)
                continue;
            var health = Bought(training.HealthCounter, UpgradeManager.MaxLevel);
            if (health > 0)
            {
                var step = Tables
                    .HealthSteps.Stored(HP_CHARACTER_UPGRADE, UpgradeManager.HealthStepsPath)
                    .hpCharacterUpgrade[health];
                player.Health = UpgradeManager.NumberHPIncreased(start.BaseHealth, step.PercentIncrease);
            }

            var skill = Bought(training.SkillCounter, UpgradeManager.MaxSkillLevel);
            if (skill == 0)
                continue;
            var steps = Tables.SkillSteps.Stored(training.SkillTableKey, training.SkillTablePath).listDataSkill;
            for (var level = 1; level <= skill; level++)
                UpgradeManager.RaiseSkill(player, start, training.SkillLevels[level - 1], steps[level].PercentIncrease);
        }
    }

    /// <summary>Above the limit from older data counts as the limit, as the inventory shows it.</summary>
    private static int Bought(string counter, int limit) => Math.Clamp(Prefs.GetInt(counter), 0, limit);

    /// <summary>
    /// The levels of a gun are bought on the variant the inventory shows and the stages use: the Plus one once it is
    /// owned, else the base one.
    /// </summary>
    private static bool Counts(GunModel model, int gunID) =>
        gunID == (Prefs.GetInt(model.PlusUnlockKey) == GUN_PLUS_UNLOCK ? model.PlusId : model.BaseId);
}
