namespace Rustfall.Game;

public sealed class DataBaseCharacter : ITable
{
    public List<BasePlayerData> basePlayers = [];

    IReadOnlyList<object?> ITable.Rows => basePlayers;

    public void Check(string source) =>
        RowCheck.Each(source, nameof(basePlayers), basePlayers, 1, static (row, check) => row.Check(check));
}
