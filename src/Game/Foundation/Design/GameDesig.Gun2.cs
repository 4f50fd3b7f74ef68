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

        public static bool CanBePushed(int gunID) => gunID is >= GameContext.GUN_M and <= GameContext.GUN_L_PLUS;

        public void OnValueChangeGun2()
        {
            gunID = (int)typeGun;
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
            var record = new Gun
            {
                GunID = gunID,
                GunName = gunName,
                FireRate = fireRate,
                SpeedBullet = speedBullet,
                DamageBullet = damageBullet,
            };
            var outcome = Put(table.guns, record, gun => gun.GunID, "gun");
            SaveDataGun.Save(table);
            SaveDataGun.gunContainer = table;
            Log.WriteAlways(outcome);
        }

        public void ApplyChangeGun(int _gunID)
        {
            if (!CanBePushed(_gunID))
                return;
            GunConfig.SetGun(_gunID, fireRate, speedBullet, damageBullet);
            GameScreenManager.current.playerTransform.Get<PlayerShooting>().SetFireRate(fireRate);
        }

        private static GunsContainer Read() => Tables.Guns.Packaged(SaveDataGun.gunsDataPath);
    }
}
