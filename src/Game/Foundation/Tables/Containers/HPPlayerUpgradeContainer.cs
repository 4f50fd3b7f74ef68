namespace Rustfall.Game;

public sealed class HPPlayerUpgradeContainer : ITable
{
    public List<HPPlayerUpgradeData> hpCharacterUpgrade = [];

    IReadOnlyList<object?> ITable.Rows => hpCharacterUpgrade;
}
