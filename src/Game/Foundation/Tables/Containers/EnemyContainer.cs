/*
 * Holds the enemy kinds, of which at least one must exist, and checks them row by row.
 */
namespace Rustfall.Game;

public sealed class EnemyContainer : ITable
{
    public List<EnemyData> enemys = [];

    IReadOnlyList<object?> ITable.Rows => enemys;

    public void Check(string source, bool strict) =>
        RowCheck.Each(source, strict, nameof(enemys), enemys, 1, static (row, check) => row.Check(check));
}
