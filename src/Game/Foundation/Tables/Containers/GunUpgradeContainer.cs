/*
 * Holds the damage levels of a gun and checks them row by row.
 */
namespace Rustfall.Game;

public sealed class GunUpgradeContainer : ITable
{
    public List<GunUpgrade> listGunUpgrade = [];

    IReadOnlyList<object?> ITable.Rows => listGunUpgrade;

    /// <summary>
    /// Fewer rows than this would leave a level from 0 to MaxLevel without one.
    /// </summary>
    public void Check(string source, bool strict) =>
        RowCheck.Each(
            source,
            strict,
            nameof(listGunUpgrade),
            listGunUpgrade,
            UpgradeManager.MaxLevel + 1,
            static (row, check) => row.Check(check)
        );
}
