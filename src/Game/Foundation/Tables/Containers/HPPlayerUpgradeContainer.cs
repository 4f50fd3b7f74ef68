namespace Rustfall.Game;

public sealed class HPPlayerUpgradeContainer : ITable
{
    public List<HPPlayerUpgradeData> hpCharacterUpgrade = [];

    IReadOnlyList<object?> ITable.Rows => hpCharacterUpgrade;

    public void Check(string source) =>
        RowCheck.Each(
            source,
            nameof(hpCharacterUpgrade),
            hpCharacterUpgrade,
            UpgradeManager.MaxLevel + 1,
            static (row, check) => row.Check(check)
        );
}
