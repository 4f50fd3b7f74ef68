using System.Runtime.InteropServices;

namespace Rustfall.Desktop;

/// <summary>Keeps the last lines of the diagnostic log, to write them out beside an unexpected exception.</summary>
internal sealed class CrashLog(string folder)
{
    private const int LinesKept = 100;

    private readonly Queue<string> recent = [];

    public void Remember(string line)
    {
        if (recent.Count == LinesKept)
            recent.Dequeue();
        recent.Enqueue(line);
    }

    /// <summary>The file's path, or null if it could not be written.</summary>
    public string? Write(Exception error)
    {
        var path = Path.Combine(folder, $"crash-{TimeProvider.System.GetLocalNow():yyyyMMdd-HHmmss}.log");
        try
        {
            File.WriteAllLines(
                path,
                [
                    $"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}",
                    $"Scene \"{Scene.Name}\", tick {Time.Ticks}",
                    error.ToString(),
                    "",
                    .. recent,
                ]
            );
            return path;
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
