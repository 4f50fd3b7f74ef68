namespace Rustfall.Game;

public sealed class DataBaseCharacter : ITable
{
    public List<BasePlayerData> basePlayers = [];

    IReadOnlyList<object?> ITable.Rows => basePlayers;
}
