namespace Rustfall.Game;

/// <summary>Checks the values of one row of a table, and names the file, the row and the field of one that is wrong.</summary>
public readonly struct RowCheck(string source, string place)
{
    public void Whole(string field, int value, int least, int most)
    {
        if (value < least || value > most)
            throw Outside(field, value, least, most);
    }

    public void Number(string field, float value, float least, float most)
    {
        // Written so that a value that is not a number fails too.
        if (!(value >= least && value <= most))
            throw Outside(field, value, least, most);
    }

    /// <summary>Checks every row of a list, which needs <paramref name="leastRows"/> of them at least.</summary>
    public static void Each<TRow>(
        string source,
        string list,
        List<TRow> rows,
        int leastRows,
        Action<TRow, RowCheck> check
    )
    {
        if (rows.Count < leastRows)
            throw new DataException(
                $"{source}, at {list}: {rows.Count} rows, where the game needs {leastRows} at least"
            );
        for (var index = 0; index < rows.Count; index++)
            check(rows[index], new RowCheck(source, $"{list}[{index}]"));
    }

    private DataException Outside(string field, float value, float least, float most) =>
        new($"{source}, at {place}.{field}: {value} is not from {least} to {most}");
}
