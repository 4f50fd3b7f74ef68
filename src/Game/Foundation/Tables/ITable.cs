namespace Rustfall.Game;

/// <summary>A design table: one JSON object that holds one list.</summary>
public interface ITable
{
    IReadOnlyList<object?> Rows { get; }
}
