/*
 * Shows and sells the damage and ammo levels of the selected gun. LoadGunUpgrade selects a gun,
 * reads both levels and prepares the next step of each row; UpgradeGun and UpgradeAmmo then sell
 * exactly that step. A purchase saves the counter, updates both GunConfig and the saved record,
 * and loads the gun again to offer the following level. The base and Plus variants share counters,
 * but damage steps come from the table of the selected id.
 */
using Badge = Rustfall.Game.WarningManager.WarningUpgrade;

namespace Rustfall.Game;

// A gun's two upgrade rows. A damage level replaces its stats; an ammo level is a percentage of its base ammo.
public sealed partial class UpgradeManager
{
    private int currentGunID;
    private int maxDamageGunUpgrade;
    private int maxAmmoGunUpgrade;
    /// <summary>
    /// Null until LoadGunUpgrade has run for a known gun; UpgradeGun takes its price and stats from
    /// here.
    /// </summary>
    private DataGunUpGrade dataDamageGunUpgrade = null!;
    private DataAmmoUprade dataAmmoGunUpgrade = null!;

    /// <summary>
    /// Only the bonus is cut to a whole number: 30 rounds at 25 percent gain 7.5, stored as 7, for
    /// 37 in all.
    /// </summary>
    public static int NumberAmmoIncreased(int baseAmmo, float percentIncrease) =>
        baseAmmo + (int)(baseAmmo * (percentIncrease / 100));

    /// <summary>
    /// An unknown id reloads the gun selected before, or does nothing if there is none.
    /// </summary>
    public void LoadGunUpgrade(int gunID)
    {
        if (GunModel.Of(gunID) != null)
            currentGunID = gunID;
        if (GunModel.Of(currentGunID) is not { } model)
            return;
        maxDamageGunUpgrade = LevelsBought(model.Counters.Damage);
        maxAmmoGunUpgrade = LevelsBought(model.Counters.Ammo);
        // Viewing a gun clears its badge; the next CheckWarningUpgradeGun decides it afresh.
        SetBadge(model.Badge, false);

        // Level 4 is offered row 5, and level 10 stays on row 10. M has no ammo counter, so it
        // reads as full and its row shows MAX.
        var ammo = LoadAmmoUpgrade().listAmmoUpgrade[Math.Min(maxAmmoGunUpgrade + 1, MaxLevel)];
        dataAmmoGunUpgrade = new(ammo.NoUpgrade, ammo.Price, ammo.UpgradeInfo, ammo.PercentIncrease);
        ShowRow(
            Inventory.SetTextGunUpgradeAmmoInfo,
            Badge.BtnUpgradeAmmoGun,
            maxAmmoGunUpgrade == MaxLevel,
            dataAmmoGunUpgrade
        );

        // Uses the selected id rather than OwnedId, so the row matches the variant on view.
        var damage = DamageSteps(model, currentGunID)[Math.Min(maxDamageGunUpgrade + 1, MaxLevel)];
        dataDamageGunUpgrade = new(
            damage.NoUpgrade,
            damage.Price,
            damage.UpgradeInfo,
            damage.DamageBullet,
            damage.SpeedBullet,
            damage.FireRate
        );
        ShowRow(
            Inventory.SetTextGunUpgradeDamageInfo,
            Badge.BtnUpgradeDamageGun,
            maxDamageGunUpgrade == MaxLevel,
            dataDamageGunUpgrade
        );

        Inventory.SetActiveDotUpgradeDamageGun(maxDamageGunUpgrade);
        Inventory.SetActiveDotUpgradeAmmoGun(maxAmmoGunUpgrade);
    }

    public void UpgradeGun()
    {
        if (GunModel.Of(currentGunID) is not { } model)
            return;
        if (maxDamageGunUpgrade >= MaxLevel)
        {
            Notification.Instance.ShowMessenger("Your gun is max value");
            return;
        }

        // Kept in a local because FinishGunPurchase reloads the gun and replaces the field.
        var step = dataDamageGunUpgrade;
        MinusCoin(
            step.price,
            () =>
            {
                // Only the stored counter rises here; the field catches up when FinishGunPurchase
                // loads the gun again.
                Prefs.SetInt(model.Counters.Damage, maxDamageGunUpgrade + 1);
                // GunConfig and the saved record must receive the same three values, or they would
                // disagree about the gun. If the gun has no saved record, only GunConfig changes.
                GunConfig.SetGun(currentGunID, step.fireRate, step.speedBullet, step.damageBullet);
                if (SaveDataGun.gunContainer.guns.Find(gun => gun.GunID == currentGunID) is { } record)
                    (record.FireRate, record.SpeedBullet, record.DamageBullet) = (
                        step.fireRate,
                        step.speedBullet,
                        step.damageBullet
                    );
                SaveDataGun.SaveOverideGun(SaveDataGun.gunContainer);
                FinishGunPurchase(step.upgradeInfo);
            }
        );
    }

    public void UpgradeAmmo()
    {
        // Refuses both an unknown gun and M, which has no ammo counter.
        if (GunModel.Of(currentGunID)?.Counters.Ammo is not { } counter)
        {
            Notification.Instance.ShowMessenger("Cannot Upgrade");
            return;
        }
        if (maxAmmoGunUpgrade >= MaxLevel)
        {
            Notification.Instance.ShowMessenger("Your ammor is max value");
            return;
        }

        var step = dataAmmoGunUpgrade;
        MinusCoin(
            step.price,
            () =>
            {
                Prefs.SetInt(counter, maxAmmoGunUpgrade + 1);
                if (SaveDataAmmo.ammoDataContainer.ammos.Find(ammo => ammo.GunID == currentGunID) is { } record)
                {
                    /// <summary>
                    /// Worked out from BaseAmmo, so levels do not compound: with a base of 100, a
                    /// step of 20 gives 120 even if the last step gave 110.
                    /// </summary>
                    record.CurrentAmmo = NumberAmmoIncreased(record.BaseAmmo, step.percentIncrease);
                    GunConfig.SetAmmo(currentGunID, record.CurrentAmmo);
                }
                SaveDataAmmo.SaveOverideAmmoData(SaveDataAmmo.ammoDataContainer);
                FinishGunPurchase(step.upgradeInfo);
            }
        );
    }

    /// <summary>
    /// The id decides between the base and Plus tables, so it must belong to the model.
    /// </summary>
    private List<GunUpgrade> DamageSteps(GunModel model, int gunID)
    {
        var (key, path) = model.StepTable(gunID);
        return LoadDataGunUprade(key, path).listGunUpgrade;
    }

    /// <summary>
    /// Expects the counter to be saved already, since loading the gun reads it back. Announce comes
    /// after the load because the load hides the gun's badge and the checks in Announce may show it
    /// again.
    /// </summary>
    private void FinishGunPurchase(string info)
    {
        GameContext.countNumberUpgradeGun++;
        LoadGunUpgrade(currentGunID);
        Inventory.SetViewInfoGun(currentGunID);
        Announce(info);
    }
}
