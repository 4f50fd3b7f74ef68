namespace Rustfall.Game;

/// <summary>A design table: one JSON object that holds one list.</summary>
public interface ITable
{
    IReadOnlyList<object?> Rows { get; }

    /// <summary>
    /// Throws a <see cref="DataException"/> that names <paramref name="source"/>, the row and the field of a value the
    /// game cannot mean. Strictly, an id the game would pass over counts as well.
    /// </summary>
    void Check(string source, bool strict);
}
