using static Rustfall.Game.TableLimits;

namespace Rustfall.Game;

/// <summary>An enemy kind, before the difficulty scales it.</summary>
public sealed record EnemyData
{
    public int EnemyID { get; set; }
    public string NameEnemy { get; set; } = "";
    public float HealthEnemy { get; set; }
    public float SpeedEnemy { get; set; }

    /// <summary>On contact or in melee.</summary>
    public int DamageEnemy { get; set; }
    public int DamageBullet { get; set; }
    public float SpeedBullet { get; set; }

    internal void Check(RowCheck check)
    {
        check.Whole(nameof(EnemyID), EnemyID, 1, MostEnemyId);
        check.Number(nameof(HealthEnemy), HealthEnemy, LeastHealth, MostHealth);
        // Turrets stand, and a biter has no shot.
        check.Number(nameof(SpeedEnemy), SpeedEnemy, 0, MostRunSpeed);
        check.Whole(nameof(DamageEnemy), DamageEnemy, 0, MostDamage);
        check.Whole(nameof(DamageBullet), DamageBullet, 0, MostDamage);
        check.Number(nameof(SpeedBullet), SpeedBullet, 0, MostShotSpeed);
    }
}
