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
}
