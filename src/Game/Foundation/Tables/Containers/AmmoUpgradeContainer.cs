/*
 * Holds the ammo levels and lets each row check itself.
 */
namespace Rustfall.Game;

public sealed class AmmoUpgradeContainer : ITable
{
    public List<Ammo> listAmmoUpgrade = [];

    IReadOnlyList<object?> ITable.Rows => listAmmoUpgrade;

    /// <summary>
    /// The list needs MaxLevel + 1 rows because levels run from 0 to MaxLevel.
    /// </summary>
    public void Check(string source, bool strict) =>
        RowCheck.Each(
            source,
            strict,
            nameof(listAmmoUpgrade),
            listAmmoUpgrade,
            UpgradeManager.MaxLevel + 1,
            static (row, check) => row.Check(check)
        );
}
