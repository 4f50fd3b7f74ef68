using System.Text.Json;

namespace Rustfall.Platform;

/// <summary>A mistake in the game's own data; the message names the file and the place.</summary>
public sealed class DataException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>A reading fault told by the file and its line, in place of the reader's own count of lines and bytes.</summary>
    public static DataException Unreadable(string file, JsonException error)
    {
        var words = error.Message;
        foreach (var tally in (ReadOnlySpan<string>)[" | LineNumber: ", " LineNumber: "])
            if (words.IndexOf(tally, StringComparison.Ordinal) is var at and > 0)
                words = words[..at];
        return error.LineNumber is { } line
            ? new DataException($"{file}, line {line + 1}: {words}", error)
            : new DataException($"{file}: {words}", error);
    }
}
