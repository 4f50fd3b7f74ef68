namespace Rustfall.Game;

public sealed class EnemyContainer : ITable
{
    public List<EnemyData> enemys = [];

    IReadOnlyList<object?> ITable.Rows => enemys;
}
