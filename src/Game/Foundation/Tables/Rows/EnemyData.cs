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
}
