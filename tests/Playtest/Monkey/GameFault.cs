namespace Rustfall.Playtest;

/// <summary>The game is in a state that it must never be in.</summary>
public sealed class GameFault(string message) : Exception(message);
