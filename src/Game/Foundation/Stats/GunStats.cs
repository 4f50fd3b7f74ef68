namespace Rustfall.Game;

public struct GunStats(float fireRate, float speedBullet, int damageBullet)
{
    /// <summary>Seconds between two shots.</summary>
    public float FireRate = fireRate;
    public float SpeedBullet = speedBullet;
    public int DamageBullet = damageBullet;

    /// <summary>Means nothing for gun M, which never runs out.</summary>
    public int Ammo = 1;
}
