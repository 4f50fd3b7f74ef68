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
}
