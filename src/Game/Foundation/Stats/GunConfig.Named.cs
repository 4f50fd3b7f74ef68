/*
 * Gives the fields of the shared stats table a name per gun, and stores nothing itself. Each
 * property passes a fixed gun number to Of and returns a reference to one field of that row.
 * Reading therefore sees what SetGun, SetAmmo or an upgrade last wrote, and assigning changes the
 * table itself for every other reader.
 */
namespace Rustfall.Game;

// The same stats by gun name.
public static partial class GunConfig
{
    /// <summary>
    /// GUN_M is 1, so this reaches Stats[0]. Gun M has no ammo property, since its count means
    /// nothing.
    /// </summary>
    public static ref float M_fireRate => ref Of(GameContext.GUN_M).FireRate;
    public static ref float M_speedBullet => ref Of(GameContext.GUN_M).SpeedBullet;
    public static ref int M_damageBullet => ref Of(GameContext.GUN_M).DamageBullet;

    public static ref float S_fireRate => ref Of(GameContext.GUN_S).FireRate;
    public static ref float S_speedBullet => ref Of(GameContext.GUN_S).SpeedBullet;
    public static ref int S_damageBullet => ref Of(GameContext.GUN_S).DamageBullet;
    /// <summary>
    /// An assignment here skips the checks in SetAmmo. Copying the value into an ordinary local
    /// breaks the link to the table; a ref local keeps it.
    /// </summary>
    public static ref int S_Ammo => ref Of(GameContext.GUN_S).Ammo;

    /// <summary>
    /// The Plus variant has a row of its own, so changing gun S leaves these values alone.
    /// </summary>
    public static ref float SPlus_fireRate => ref Of(GameContext.GUN_S_PLUS).FireRate;
    public static ref float SPlus_speedBullet => ref Of(GameContext.GUN_S_PLUS).SpeedBullet;
    public static ref int SPlus_damageBullet => ref Of(GameContext.GUN_S_PLUS).DamageBullet;
    public static ref int SPlus_Ammo => ref Of(GameContext.GUN_S_PLUS).Ammo;

    public static ref float L_fireRate => ref Of(GameContext.GUN_L).FireRate;
    public static ref float L_speedBullet => ref Of(GameContext.GUN_L).SpeedBullet;
    public static ref int L_damageBullet => ref Of(GameContext.GUN_L).DamageBullet;
    public static ref int L_Ammo => ref Of(GameContext.GUN_L).Ammo;

    public static ref float LPlus_fireRate => ref Of(GameContext.GUN_L_PLUS).FireRate;
    public static ref float LPlus_speedBullet => ref Of(GameContext.GUN_L_PLUS).SpeedBullet;
    public static ref int LPlus_damageBullet => ref Of(GameContext.GUN_L_PLUS).DamageBullet;
    public static ref int LPlus_Ammo => ref Of(GameContext.GUN_L_PLUS).Ammo;

    public static ref float C_fireRate => ref Of(GameContext.GUN_C).FireRate;
    public static ref float C_speedBullet => ref Of(GameContext.GUN_C).SpeedBullet;
    public static ref int C_damageBullet => ref Of(GameContext.GUN_C).DamageBullet;
    public static ref int C_Ammo => ref Of(GameContext.GUN_C).Ammo;

    /// <summary>
    /// Rows follow the gun numbers and not the order here: gun C is 6 and sits at index 5, while
    /// its Plus variant is 11 and sits at index 10.
    /// </summary>
    public static ref float CPlus_fireRate => ref Of(GameContext.GUN_C_PLUS).FireRate;
    public static ref float CPlus_speedBullet => ref Of(GameContext.GUN_C_PLUS).SpeedBullet;
    public static ref int CPlus_damageBullet => ref Of(GameContext.GUN_C_PLUS).DamageBullet;
    public static ref int CPlus_Ammo => ref Of(GameContext.GUN_C_PLUS).Ammo;

    public static ref float F_fireRate => ref Of(GameContext.GUN_F).FireRate;
    /// <summary>
    /// Zero until the guns table is loaded, unlike the other guns, which start at 3.
    /// </summary>
    public static ref float F_speedBullet => ref Of(GameContext.GUN_F).SpeedBullet;
    public static ref int F_damageBullet => ref Of(GameContext.GUN_F).DamageBullet;
    public static ref int F_Ammo => ref Of(GameContext.GUN_F).Ammo;

    public static ref float FPlus_fireRate => ref Of(GameContext.GUN_F_PLUS).FireRate;
    public static ref float FPlus_speedBullet => ref Of(GameContext.GUN_F_PLUS).SpeedBullet;
    public static ref int FPlus_damageBullet => ref Of(GameContext.GUN_F_PLUS).DamageBullet;
    public static ref int FPlus_Ammo => ref Of(GameContext.GUN_F_PLUS).Ammo;

    public static ref float H_fireRate => ref Of(GameContext.GUN_H).FireRate;
    public static ref float H_speedBullet => ref Of(GameContext.GUN_H).SpeedBullet;
    public static ref int H_damageBullet => ref Of(GameContext.GUN_H).DamageBullet;
    public static ref int H_Ammo => ref Of(GameContext.GUN_H).Ammo;

    /// <summary>
    /// Before loading, this gun starts with a shorter interval and higher damage than the rest: 0.1
    /// and 4 against 0.2 and 2.
    /// </summary>
    public static ref float HPlus_fireRate => ref Of(GameContext.GUN_H_PLUS).FireRate;
    public static ref float HPlus_speedBullet => ref Of(GameContext.GUN_H_PLUS).SpeedBullet;
    public static ref int HPlus_damageBullet => ref Of(GameContext.GUN_H_PLUS).DamageBullet;
    public static ref int HPlus_Ammo => ref Of(GameContext.GUN_H_PLUS).Ammo;
}
