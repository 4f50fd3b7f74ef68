/*
 * Holds the characters with their upgrades, and needs at least one row to pass its check.
 */
namespace Rustfall.Game;

public sealed class PlayersContainer : ITable
{
    public List<PlayerData> players = [];

    IReadOnlyList<object?> ITable.Rows => players;

    public void Check(string source, bool strict) =>
        RowCheck.Each(source, strict, nameof(players), players, 1, static (row, check) => row.Check(check));
}
