/*
 * Writes a crash log into a temporary folder and reads it back, checking the scene, the error and
 * the remembered lines.
 */
using Rustfall.Desktop;

namespace Rustfall.Tests;

public sealed class CrashLogTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("rustfall");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void A_crash_is_written_beside_the_save_with_where_it_happened_and_the_last_lines_before_it()
    {
        // Sets up the scene named Test at tick 0 that the log is expected to tell of.
        _ = TestGame.With();
        var log = new CrashLog(home.FullName);
        for (var line = 1; line <= 150; line++)
            log.Remember($"line {line}");

        var path = log.Write(new InvalidOperationException("the boss fell through the floor"));

        Assert.Equal(home.FullName, Path.GetDirectoryName(path));
        var text = File.ReadAllLines(path!);
        Assert.Contains("Scene \"Test\", tick 0", text);
        Assert.Contains("System.InvalidOperationException: the boss fell through the floor", text);
        // The last 100 of the 150 lines are kept, so the first of them is 150 - 100 + 1 = 51, and
        // they end the file.
        Assert.Equal(["line 51", "line 150"], new[] { text[^100], text[^1] });
        // A folder that is not there gives null instead of a second exception.
        Assert.Null(new CrashLog(Path.Combine(home.FullName, "missing")).Write(new InvalidOperationException()));
    }
}
