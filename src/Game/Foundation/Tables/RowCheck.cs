namespace Rustfall.Game;

/// <summary>
/// Checks the values of one row of a table, and names the file, the row and the field of one that is wrong. Given a
/// list, it gathers what is wrong there instead of throwing.
/// </summary>
public readonly struct RowCheck(string source, string place, bool strict, List<RowFault>? faults = null)
{
    public void Whole(string field, int value, int least, int most)
    {
        if (value < least || value > most)
            Fail(field, value, least, most);
    }

    public void Number(string field, float value, float least, float most)
    {
        // Written so that a value that is not a number fails too.
        if (!(value >= least && value <= most))
            Fail(field, value, least, most);
    }

    /// <summary>An id that the game passes over when it plays, and that only a packaged file must not hold.</summary>
    public void Known(string field, int value, int least, int most)
    {
        if (strict)
            Whole(field, value, least, most);
    }

    /// <summary>Checks every row of a list, which needs <paramref name="leastRows"/> of them at least.</summary>
    public static void Each<TRow>(
        string source,
        bool strict,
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
            check(rows[index], new RowCheck(source, $"{list}[{index}]", strict));
    }

    /// <summary>What is wrong with one row, as strictly as a packaged file is checked.</summary>
    public static IReadOnlyList<RowFault> FaultsOf(Action<RowCheck> check)
    {
        var faults = new List<RowFault>();
        check(new RowCheck("", "", strict: true, faults));
        return faults;
    }

    private void Fail(string field, float value, float least, float most)
    {
        if (faults != null)
            faults.Add(new(field, value, least, most));
        else
            throw new DataException($"{source}, at {place}.{field}: {value} is not from {least} to {most}");
    }
}
