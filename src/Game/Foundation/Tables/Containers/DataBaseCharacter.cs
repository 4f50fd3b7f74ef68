/*
 * Holds the characters' base stats; at least one row is needed, and each checks its own ranges.
 */
namespace Rustfall.Game;

public sealed class DataBaseCharacter : ITable
{
    public List<BasePlayerData> basePlayers = [];

    IReadOnlyList<object?> ITable.Rows => basePlayers;

    public void Check(string source, bool strict) =>
        RowCheck.Each(source, strict, nameof(basePlayers), basePlayers, 1, static (row, check) => row.Check(check));
}
