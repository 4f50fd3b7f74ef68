/*
 * Holds the health levels, at least MaxLevel + 1 of them.
 */
namespace Rustfall.Game;

public sealed class HPPlayerUpgradeContainer : ITable
{
    public List<HPPlayerUpgradeData> hpCharacterUpgrade = [];

    /// <summary>
    /// Explicit, so that the JSON has only the list: TableText takes exactly one member.
    /// </summary>
    IReadOnlyList<object?> ITable.Rows => hpCharacterUpgrade;

    public void Check(string source, bool strict) =>
        RowCheck.Each(
            source,
            strict,
            nameof(hpCharacterUpgrade),
            hpCharacterUpgrade,
            UpgradeManager.MaxLevel + 1,
            static (row, check) => row.Check(check)
        );
}
