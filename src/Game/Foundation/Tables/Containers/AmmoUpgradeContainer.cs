namespace Rustfall.Game;

public sealed class AmmoUpgradeContainer : ITable
{
    public List<Ammo> listAmmoUpgrade = [];

    IReadOnlyList<object?> ITable.Rows => listAmmoUpgrade;

    public void Check(string source) =>
        RowCheck.Each(
            source,
            nameof(listAmmoUpgrade),
            listAmmoUpgrade,
            UpgradeManager.MaxLevel + 1,
            static (row, check) => row.Check(check)
        );
}
