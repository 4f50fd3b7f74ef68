namespace Rustfall.Game;

public sealed partial class GameScreenManager
{
    /// <summary>The ids of the base guns; a Plus gun shares its base gun's slot.</summary>
    public enum Guns
    {
        Gun_M = GameContext.GUN_M,
        Gun_S = GameContext.GUN_S,
        Gun_F = GameContext.GUN_F,
        Gun_C = GameContext.GUN_C,
        Gun_L = GameContext.GUN_L,
        Gun_H = GameContext.GUN_H,
    }

    /// <summary>One gun slot of the stage.</summary>
    public sealed class Gun
    {
        public required Guns gunID;
        public required string gunName;
        public required Sprite spriteGun;
        public required Sprite spriteGunPLus;
        public int numberBullet;

        public bool IsPrimary => gunID is Guns.Gun_M or Guns.Gun_L or Guns.Gun_H;

        public bool IsPlus => ChangeWeapons.OwnsPlus((int)gunID);
    }
}
