/*
 * Holds one gun's stats while they are edited. OnValueChangeGun2 fills them from the table file
 * for the chosen typeGun, and SetGun writes them back and hands the table to the game.
 * ApplyChangeGun is the separate way to try values out: it pushes them into the running stage
 * without touching the table.
 */
namespace Rustfall.Game;

public sealed partial class GameDesig
{
    /// <summary>One row of the guns table.</summary>
    public sealed class Gun2
    {
        public Guns typeGun = Guns.GUN_M;
        public int gunID;
        public string gunName = "";
        public float fireRate;
        public float speedBullet;
        public int damageBullet;

        /// <summary>
        /// The numbers are the table's gun IDs, counted up from 1: GUN_F is 4 and GUN_C is 6.
        /// Inserting a member would shift those after it onto other rows.
        /// </summary>
        public enum Guns
        {
            GUN_M = 1,
            GUN_S,
            GUN_S_Plus,
            GUN_F,
            GUN_F_Plus,
            GUN_C,
            GUN_L,
            GUN_L_Plus,
            GUN_H,
            GUN_H_Plus,
            GUN_C_PLUS,
        }

        /// <summary>
        /// Both ends count. LoadGun uses the same test to pick the rows it hands to GunConfig.
        /// </summary>
        public static bool CanBePushed(int gunID) => gunID is >= GameContext.GUN_M and <= GameContext.GUN_L_PLUS;

        public void OnValueChangeGun2()
        {
            gunID = (int)typeGun;
            // A missing row gives a blank Gun's stats, but gunID stays as chosen, so a save then
            // appends a row under that ID.
            var gun = Find(Read().guns, gun => gun.GunID == gunID, "data gun is null") ?? new Gun();
            gunName = gun.GunName;
            fireRate = gun.FireRate;
            speedBullet = gun.SpeedBullet;
            damageBullet = gun.DamageBullet;
        }

        public void SaveGun() => SetGun();

        public void SetGun()
        {
            var table = Read();
            var outcome = Put(table.guns, Record(), gun => gun.GunID, "gun");
            SaveDataGun.Save(table);
            // Replaced only once the save has returned, so the game does not hold a table that
            // failed to save.
            SaveDataGun.gunContainer = table;
            Log.WriteAlways(outcome);
        }

        /// <summary>The values a save would refuse. Applying them is refused as well.</summary>
        public IReadOnlyList<RowFault> Faults() => RowCheck.FaultsOf(Record().Check);

        public void ApplyChangeGun(int _gunID)
        {
            // A fire interval of 0 would fire every tick, and a negative damage heal.
            if (!CanBePushed(_gunID) || Faults().Count > 0)
                return;
            GunConfig.SetGun(_gunID, fireRate, speedBullet, damageBullet);
            // Needs a stage with a player in it, which IsInStage tells.
            GameScreenManager.current.playerTransform.Get<PlayerShooting>().SetFireRate(fireRate);
        }

        private Gun Record() =>
            new()
            {
                GunID = gunID,
                GunName = gunName,
                FireRate = fireRate,
                SpeedBullet = speedBullet,
                DamageBullet = damageBullet,
            };

        private static GunsContainer Read() => Tables.Guns.Packaged(SaveDataGun.gunsDataPath);
    }
}
