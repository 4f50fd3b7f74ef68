/*
 * Holds one level's price and full gun stats, and checks each against its own range, without
 * comparing levels with one another.
 */
using static Rustfall.Game.TableLimits;

namespace Rustfall.Game;

/// <summary>A damage level. Its stats replace the gun's.</summary>
public sealed record GunUpgrade
{
    public int NoUpgrade { get; set; }
    public int Price { get; set; }
    public string UpgradeInfo { get; set; } = "";
    public int DamageBullet { get; set; }
    public float SpeedBullet { get; set; }
    public float FireRate { get; set; }

    internal void Check(RowCheck check)
    {
        check.Whole(nameof(NoUpgrade), NoUpgrade, 0, UpgradeManager.MaxLevel);
        check.Whole(nameof(Price), Price, 0, MostPrice);
        check.Whole(nameof(DamageBullet), DamageBullet, 1, MostDamage);
        check.Number(nameof(SpeedBullet), SpeedBullet, 0, MostShotSpeed);
        // A shorter interval fires faster: 0.01 seconds passes, while 0, as when the member is
        // missing, fails.
        check.Number(nameof(FireRate), FireRate, LeastFireInterval, MostFireInterval);
    }
}
