using static Rustfall.Game.TableLimits;

namespace Rustfall.Game;

/// <summary>How much ammo a gun holds, before and after its upgrades.</summary>
public sealed record AmmoData
{
    public int GunID { get; set; }
    public int BaseAmmo { get; set; }
    public int CurrentAmmo { get; set; }

    internal void Check(RowCheck check)
    {
        // The game passes over a gun it does not know.
        check.Known(nameof(GunID), GunID, FirstGun, LastGun);
        check.Whole(nameof(BaseAmmo), BaseAmmo, 1, MostAmmo);
        check.Whole(nameof(CurrentAmmo), CurrentAmmo, 1, MostAmmo);
    }
}
