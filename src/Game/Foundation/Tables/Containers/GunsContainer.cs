namespace Rustfall.Game;

public sealed class GunsContainer : ITable
{
    public List<Gun> guns = [];

    IReadOnlyList<object?> ITable.Rows => guns;
}
