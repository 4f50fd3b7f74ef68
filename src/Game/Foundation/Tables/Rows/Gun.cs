using static Rustfall.Game.TableLimits;

namespace Rustfall.Game;

/// <summary>A gun as it fires now, bought upgrades included.</summary>
public sealed record Gun
{
    public int GunID { get; set; }
    public string GunName { get; set; } = "";

    /// <summary>Seconds between two shots.</summary>
    public float FireRate { get; set; }
    public float SpeedBullet { get; set; }
    public int DamageBullet { get; set; }

    internal void Check(RowCheck check)
    {
        // The game passes over a gun it does not know.
        check.Known(nameof(GunID), GunID, FirstGun, LastGun);
        check.Number(nameof(FireRate), FireRate, LeastFireInterval, MostFireInterval);
        // The flame has no bullet to speed.
        check.Number(nameof(SpeedBullet), SpeedBullet, 0, MostShotSpeed);
        check.Whole(nameof(DamageBullet), DamageBullet, 1, MostDamage);
    }
}
