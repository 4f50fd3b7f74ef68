namespace Rustfall.Game;

public sealed class PlayersContainer : ITable
{
    public List<PlayerData> players = [];

    IReadOnlyList<object?> ITable.Rows => players;
}
