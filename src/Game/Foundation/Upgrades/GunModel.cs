/*
 * Describes each gun once, so that upgrade code can treat a base gun and its Plus variant as one
 * model. Of finds the model for either id, StepTable then picks the table that belongs to that id,
 * and Counters names the levels both variants share. Ownership and unlocking are not stored here:
 * the properties ask CacheGame and the Plus flags each time they are read.
 */
using static Rustfall.Game.GameContext;
using static Rustfall.Game.PlayerPrefContext;
using static Rustfall.Game.ShopContext;
using Badge = Rustfall.Game.WarningManager.WarningUpgrade;

namespace Rustfall.Game;

/// <summary>A gun and its Plus variant. They share counters, badge and unlock; each has its own step table.</summary>
public sealed record GunModel(string Letter, int BaseId, int PlusId, Badge Badge)
{
    /// <summary>
    /// M has no separate Plus variant, so both ids and both table keys repeat. Its null ammo
    /// counter reads as full, and Unlock can stay at its default because IsUnlocked does not ask
    /// about M.
    /// </summary>
    public static readonly GunModel M = new("m", GUN_M, GUN_M, Badge.GunM)
    {
        Counters = (NUMBER_DAMAGE_UPGRADE_GUN_M, null),
        PlusUnlockKey = GUN_M_PLUS_UNLOCK,
        TableKeys = (GUN_M_UPGRADE, GUN_M_UPGRADE),
    };

    /// <summary>
    /// H has an ammo counter to upgrade but no carried ammo key, which keeps it among the primary
    /// guns.
    /// </summary>
    public static readonly GunModel H = new("h", GUN_H, GUN_H_PLUS, Badge.GunH)
    {
        Counters = (NUMBER_DAMAGE_UPGRADE_GUN_H, NUMBER_AMMO_UPGRADE_GUN_H),
        PlusUnlockKey = GUN_H_PLUS_UNLOCK,
        TableKeys = (GUN_H_UPGRADE, GUN_H_PLUS_UPGRADE),
        Unlock = (NORMAL, LEVEL_UNLOCK_GUN_H, PRICE_COIN_UNLOCK_GUN_H),
    };

    public static readonly GunModel S = new("s", GUN_S, GUN_S_PLUS, Badge.GunS)
    {
        Counters = (NUMBER_DAMAGE_UPGRADE_GUN_S, NUMBER_AMMO_UPGRADE_GUN_S),
        PlusUnlockKey = GUN_S_PLUS_UNLOCK,
        TableKeys = (GUN_S_UPGRADE, GUN_S_PLUS_UPGRADE),
        Unlock = (NORMAL, LEVEL_UNLOCK_GUN_S, PRICE_COIN_UNLOCK_GUN_S),
        CarriedAmmoKey = CURRENT_AMMOR_GUN_S,
    };

    public static readonly GunModel F = new("f", GUN_F, GUN_F_PLUS, Badge.GunF)
    {
        Counters = (NUMBER_DAMAGE_UPGRADE_GUN_F, NUMBER_AMMO_UPGRADE_GUN_F),
        PlusUnlockKey = GUN_F_PLUS_UNLOCK,
        TableKeys = (GUN_F_UPGRADE, GUN_F_PLUS_UPGRADE),
        Unlock = (NORMAL, LEVEL_UNLOCK_GUN_F, PRICE_COIN_UNLOCK_GUN_F),
        CarriedAmmoKey = CURRENT_AMMOR_GUN_F,
    };

    /// <summary>
    /// The one model whose unlocking stage is on HARD.
    /// </summary>
    public static readonly GunModel L = new("l", GUN_L, GUN_L_PLUS, Badge.GunL)
    {
        Counters = (NUMBER_DAMAGE_UPGRADE_GUN_L, NUMBER_AMMO_UPGRADE_GUN_L),
        PlusUnlockKey = GUN_L_PLUS_UNLOCK,
        TableKeys = (GUN_L_UPGRADE, GUN_L_PLUS_UPGRADE),
        Unlock = (HARD, LEVEL_UNLOCK_GUN_L, PRICE_COIN_UNLOCK_GUN_L),
    };

    public static readonly GunModel C = new("c", GUN_C, GUN_C_PLUS, Badge.GunC)
    {
        Counters = (NUMBER_DAMAGE_UPGRADE_GUN_C, NUMBER_AMMO_UPGRADE_GUN_C),
        PlusUnlockKey = GUN_C_PLUS_UNLOCK,
        TableKeys = (GUN_C_UPGRADE, GUN_C_PLUS_UPGRADE),
        Unlock = (NORMAL, LEVEL_UNLOCK_GUN_C, PRICE_COIN_UNLOCK_GUN_C),
        CarriedAmmoKey = CURRENT_AMMOR_GUN_C,
    };

    /// <summary>
    /// Must follow the models above, since static fields initialize in text order. Of searches this
    /// list, so a model left out of it cannot be found by id.
    /// </summary>
    public static readonly IReadOnlyList<GunModel> All = [M, H, S, F, L, C];

    /// <summary>
    /// A null Ammo means there is no ammo row to buy: LevelsBought reports the limit and
    /// UpgradeAmmo refuses.
    /// </summary>
    public required (string Damage, string? Ammo) Counters { get; init; }
    public required (string Base, string Plus) TableKeys { get; init; }

    /// <summary>Where owning the Plus variant is kept.</summary>
    public required string PlusUnlockKey { get; init; }

    /// <summary>The stage that unlocks it, and the coins that do so early.</summary>
    public (int Difficulty, int Level, int Price) Unlock { get; init; }

    /// <summary>Only special guns carry ammo.</summary>
    public string? CarriedAmmoKey { get; init; }

    /// <summary>
    /// Sorts guns into the two inventory tabs: M, H and L are primary, while S, F and C are
    /// special.
    /// </summary>
    public bool IsPrimary => CarriedAmmoKey == null;
    /// <summary>
    /// M is tested first, so it counts as unlocked whatever the cache holds.
    /// </summary>
    public bool IsUnlocked => BaseId == GUN_M || CacheGame.GetStateUnlockGun(BaseId);
    public string LockText => GetStringUnlockGun(Unlock.Difficulty, Unlock.Level);

    /// <summary>
    /// Reads flags set elsewhere, so the answer is only as current as they are; UpgradeManager
    /// starts after the home controller for this reason. M falls to the default, and its OwnedId is
    /// then BaseId.
    /// </summary>
    public bool OwnsPlus =>
        BaseId switch
        {
            GUN_H => isUnlockGunHPlus,
            GUN_S => isUnlockGunSPlus,
            GUN_F => isUnlockGunFPlus,
            GUN_L => isUnlockGunLPlus,
            GUN_C => isUnlockGunCPlus,
            _ => false,
        };

    /// <summary>The id of the best variant the player has.</summary>
    public int OwnedId => OwnsPlus ? PlusId : BaseId;

    /// <summary>
    /// Null when no model has the id.
    /// </summary>
    public static GunModel? Of(int gunID) => All.FirstOrDefault(model => model.Has(gunID));

    public bool Has(int gunID) => gunID == BaseId || gunID == PlusId;

    /// <summary>
    /// Any id other than BaseId gets the Plus table, so check it with Has or Of first. For example,
    /// GUN_H_PLUS gives GUN_H_PLUS_UPGRADE and "Data/Upgrade/Guns/guns_h_plus".
    /// </summary>
    public (string Key, string Path) StepTable(int gunID) =>
        gunID == BaseId
            ? (TableKeys.Base, $"Data/Upgrade/Guns/guns_{Letter}")
            : (TableKeys.Plus, $"Data/Upgrade/Guns/guns_{Letter}_plus");
}
