/*
 * Holds the ammo rows, refuses an empty list and has each row check itself.
 */
namespace Rustfall.Game;

public sealed class AmmoContainer : ITable
{
    public List<AmmoData> ammos = [];

    IReadOnlyList<object?> ITable.Rows => ammos;

    public void Check(string source, bool strict) =>
        RowCheck.Each(source, strict, nameof(ammos), ammos, 1, static (row, check) => row.Check(check));
}
