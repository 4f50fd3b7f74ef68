namespace Rustfall.Platform;

/// <summary>A mistake in the game's own data; the message names the file and the place.</summary>
public sealed class DataException(string message, Exception? cause = null) : Exception(message, cause);
