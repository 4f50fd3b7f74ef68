/*
 * Holds the guns as they fire now, and refuses a list without rows.
 */
namespace Rustfall.Game;

public sealed class GunsContainer : ITable
{
    public List<Gun> guns = [];

    IReadOnlyList<object?> ITable.Rows => guns;

    public void Check(string source, bool strict) =>
        RowCheck.Each(source, strict, nameof(guns), guns, 1, static (row, check) => row.Check(check));
}
