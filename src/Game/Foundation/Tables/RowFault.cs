namespace Rustfall.Game;

/// <summary>A field of a row whose value is outside what the game can mean.</summary>
public sealed record RowFault(string Field, float Value, float Least, float Most);
