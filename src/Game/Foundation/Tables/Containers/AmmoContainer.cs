namespace Rustfall.Game;

public sealed class AmmoContainer : ITable
{
    public List<AmmoData> ammos = [];

    IReadOnlyList<object?> ITable.Rows => ammos;
}
