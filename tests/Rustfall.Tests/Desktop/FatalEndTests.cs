/*
 * Checks what the player is told when the game cannot go on. FatalEnd.Of turns an exception into a
 * line and a longer text, and writes a crash log for a crash but not for damaged data. Wrapped
 * breaks that text to fit a box.
 */
using Rustfall.Desktop;

namespace Rustfall.Tests;

public sealed class FatalEndTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("rustfall");

    public void Dispose() => home.Delete(recursive: true);

    /// <summary>
    /// The same error bare and inside two wrappers, which must all give the same line.
    /// </summary>
    public static TheoryData<Exception> Damage =>
        [
            new DataException("data/Resources/Data/guns.json: the value -150 is below 0"),
            // How a damaged table reaches the end from a task or from a type's set-up.
            new AggregateException(new DataException("data/Resources/Data/guns.json: the value -150 is below 0")),
            new TypeInitializationException(
                "Tables",
                new DataException("data/Resources/Data/guns.json: the value -150 is below 0")
            ),
        ];

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_named_with_what_to_do_and_no_crash_log(Exception error)
    {
        var end = FatalEnd.Of(error, new CrashLog(home.FullName));

        Assert.Equal("the game's data is damaged: data/Resources/Data/guns.json: the value -150 is below 0", end.Line);
        Assert.Contains("data/Resources/Data/guns.json: the value -150 is below 0", end.Text);
        Assert.Contains("Install the game again", end.Text);
        Assert.Empty(home.EnumerateFiles());
    }

    [Fact]
    public void A_crash_says_where_its_log_is()
    {
        _ = TestGame.With();
        var end = FatalEnd.Of(
            new InvalidOperationException("the boss fell through the floor"),
            new CrashLog(home.FullName)
        );

        // Single fails unless there is exactly one file, and returns it.
        var log = Assert.Single(home.EnumerateFiles()).FullName;
        Assert.Equal($"something went wrong; the details are in {log}", end.Line);
        Assert.Contains($"The details are in {log}.", end.Text);
    }

    [Fact]
    public void The_box_breaks_long_lines_between_words_and_keeps_every_word()
    {
        // About 410 characters in one line, so it has to be broken several times at 80.
        var detail = string.Join(' ', Enumerable.Range(1, 60).Select(word => $"word{word}"));
        var end = new FatalEnd(
            "",
            $"One of the game's files is damaged.\n\ndata/x.json: {detail}\n\nInstall it again."
        );

        var lines = end.Wrapped.Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 0, 80));
        // The text has 5 lines before wrapping, counting the two blank ones, so more than 5 shows
        // that the long one was broken.
        Assert.True(lines.Length > 5);
        // Splitting at spaces and line breaks alike leaves the words, which must be the same and
        // in the same order.
        Assert.Equal(
            end.Text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries),
            end.Wrapped.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)
        );
        // A short line stays whole, and the blank line after it is kept.
        Assert.Equal(["One of the game's files is damaged.", ""], lines[..2]);
    }
}
