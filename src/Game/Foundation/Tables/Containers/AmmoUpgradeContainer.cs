namespace Rustfall.Game;

public sealed class AmmoUpgradeContainer : ITable
{
    public List<Ammo> listAmmoUpgrade = [];

    IReadOnlyList<object?> ITable.Rows => listAmmoUpgrade;
}
