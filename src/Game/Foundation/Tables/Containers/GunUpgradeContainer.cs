namespace Rustfall.Game;

public sealed class GunUpgradeContainer : ITable
{
    public List<GunUpgrade> listGunUpgrade = [];

    IReadOnlyList<object?> ITable.Rows => listGunUpgrade;
}
