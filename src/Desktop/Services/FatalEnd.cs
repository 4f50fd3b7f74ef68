using System.Text;

namespace Rustfall.Desktop;

/// <summary>Why the game cannot go on: a line for the log, and a box for a person at the desktop, who sees no log.</summary>
/// <param name="Line">Says what went wrong, for the log.</param>
/// <param name="Text">Says it again in the box, with what to do about it.</param>
internal sealed record FatalEnd(string Line, string Text)
{
    public const string Title = "Rustfall has to close";

    /// <summary>The box does not wrap its lines, and a path or a parser's message can be long.</summary>
    private const int LongestLine = 80;

    private const string TryAgain = "Start the game again. If it happens again, install the game again.";

    /// <summary>The text as the box shows it, each paragraph broken between words into lines a box can hold.</summary>
    public string Wrapped => string.Join("\n\n", Text.Split("\n\n").Select(Wrap));

    public static FatalEnd Of(Exception error, CrashLog log)
    {
        error = Unwrapped(error);
        switch (error)
        {
            case NoSuitableGraphicsDeviceException:
                var detail = error.GetBaseException().Message;
                return new(
                    $"this display has no working OpenGL: {detail}",
                    $"Rustfall cannot draw on this display: {detail}\n\n"
                        + "Updating the graphics driver may mend it. If it does not, the game cannot run here."
                );
            // Not a fault of the program: the message names the file and what is wrong with it.
            case DataException:
                return new(
                    $"the game's data is damaged: {error.Message}",
                    $"One of the game's files is damaged, so Rustfall cannot go on.\n\n{error.Message}\n\n"
                        + "Install the game again to mend it. Your save is kept apart, and is not lost."
                );
            default:
                return log.Write(error) is { } path
                    ? new(
                        $"something went wrong; the details are in {path}",
                        "Something went wrong, and Rustfall cannot go on.\n\n"
                            + $"The details are in {path}.\n\n"
                            + TryAgain
                    )
                    : new(
                        error.ToString(),
                        $"Something went wrong, and Rustfall cannot go on.\n\n{error.Message}\n\n{TryAgain}"
                    );
        }
    }

    private static string Wrap(string paragraph)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LongestLine)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            line.Append(line.Length > 0 ? " " : "").Append(word);
        }
        lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    /// <summary>What went wrong, out of the wrappings of a task or of a type's set-up.</summary>
    private static Exception Unwrapped(Exception error) =>
        error switch
        {
            AggregateException { InnerExceptions: [var only] } => Unwrapped(only),
            TypeInitializationException { InnerException: { } inner } => Unwrapped(inner),
            _ => error,
        };
}
