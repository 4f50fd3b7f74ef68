/*
 * Holds one damage step while it is edited: its price, its text and the gun stats it gives.
 * OnValueChangeGun2 fills the fields from the step table for the chosen numberUpgrade.
 * SetGunUpgrade reads the table again, puts the edited step in and saves the whole of it.
 */
namespace Rustfall.Game;

public sealed partial class GameDesig
{
    /// <summary>One of gun M's damage steps.</summary>
    public sealed class GunUpgradeClass
    {
        public NumberUpgrade numberUpgrade = NumberUpgrade.Upgrade_1;
        public int noUpgrade;
        public int price;
        public string upgradeInfo = "";
        public int damageBullet;
        public float speedBullet;
        public float fireRate;

        /// <summary>
        /// Each value is the step's NoUpgrade in the table, so Upgrade_7 finds the row numbered 7.
        /// Counting starts at 1.
        /// </summary>
        public enum NumberUpgrade
        {
            Upgrade_1 = 1,
            Upgrade_2,
            Upgrade_3,
            Upgrade_4,
            Upgrade_5,
            Upgrade_6,
            Upgrade_7,
            Upgrade_8,
            Upgrade_9,
            Upgrade_10,
        }

        public void OnValueChangeGun2()
        {
            noUpgrade = (int)numberUpgrade;
            // With no such row the other fields are taken from a blank step, while noUpgrade keeps
            // the chosen number.
            var step = Find(Read().listGunUpgrade, step => step.NoUpgrade == noUpgrade, "data gun is null") ?? new();
            price = step.Price;
            upgradeInfo = step.UpgradeInfo;
            damageBullet = step.DamageBullet;
            speedBullet = step.SpeedBullet;
            fireRate = step.FireRate;
        }

        public void SaveGun() => SetGunUpgrade();

        public void SetGunUpgrade()
        {
            var table = Read();
            // Replaces the row with the same noUpgrade or adds one at the end; the other steps go
            // back as they were read.
            var outcome = Put(table.listGunUpgrade, Record(), step => step.NoUpgrade, "gun");
            SaveDataGunUpgrade.SaveOverideGunUpgade(table);
            // Follows the save, so that an exception there leaves the step table in memory
            // unchanged.
            SaveDataGunUpgrade.gunContainer = table;
            Log.WriteAlways(outcome);
        }

        /// <summary>The values a save would refuse.</summary>
        public IReadOnlyList<RowFault> Faults() => RowCheck.FaultsOf(Record().Check);

        private GunUpgrade Record() =>
            new()
            {
                NoUpgrade = noUpgrade,
                Price = price,
                UpgradeInfo = upgradeInfo,
                DamageBullet = damageBullet,
                SpeedBullet = speedBullet,
                FireRate = fireRate,
            };

        private static GunUpgradeContainer Read() => Tables.GunSteps.Packaged(SaveDataGunUpgrade.DataPath);
    }
}
