namespace Rustfall.Game;

/// <summary>How much ammo a gun holds, before and after its upgrades.</summary>
public sealed record AmmoData
{
    public int GunID { get; set; }
    public int BaseAmmo { get; set; }
    public int CurrentAmmo { get; set; }
}
