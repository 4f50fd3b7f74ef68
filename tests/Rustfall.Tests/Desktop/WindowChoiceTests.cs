/*
 * Checks that the full-screen choice survives from one WindowChoice to the next, and that whatever
 * else lies in its file's place is read as a window. The tests work on real files in a temporary
 * folder. A new WindowChoice on the same folder stands for a new start of the game.
 */
using Rustfall.Desktop;

namespace Rustfall.Tests;

public sealed class WindowChoiceTests : IDisposable
{
    /// <summary>
    /// xUnit makes an instance for each test case, so each has a folder of its own, which Dispose
    /// removes.
    /// </summary>
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("rustfall");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void The_choice_is_kept_from_one_start_to_the_next_in_a_folder_made_for_it()
    {
        var folder = Path.Combine(home.FullName, "Rustfall");
        // The folder does not exist yet; asking must give the default and not throw.
        Assert.False(new WindowChoice(folder).FullScreen);

        Assert.True(new WindowChoice(folder).Keep(true));
        Assert.True(new WindowChoice(folder).FullScreen);
        Assert.True(new WindowChoice(folder).Keep(false));
        Assert.False(new WindowChoice(folder).FullScreen);
        // Nothing but the choice itself may stay behind after saving.
        Assert.Equal([WindowChoice.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// Only an object whose "fullScreen", in that exact case, is the literal true would count; each
    /// row misses that in one way.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"fullScreen\": tr")]
    [InlineData("[true]")]
    [InlineData("true")]
    [InlineData("{ \"fullScreen\": \"true\" }")]
    [InlineData("{ \"fullScreen\": 1 }")]
    [InlineData("{ \"fullscreen\": true }")]
    [InlineData("\u0000\u00ff\u0010")]
    public void A_damaged_file_means_a_window(string text)
    {
        File.WriteAllText(Path.Combine(home.FullName, WindowChoice.FileName), text);

        Assert.False(new WindowChoice(home.FullName).FullScreen);
    }

    [Fact]
    public void A_pipe_or_a_device_in_the_files_place_means_a_window_and_is_written_over()
    {
        var choice = new WindowChoice(home.FullName);
        var path = Path.Combine(home.FullName, WindowChoice.FileName);
        // Opening a pipe that has no writer can block, and /dev/zero never ends, so a plain read
        // of either could hang. The pipe at ".new" puts the same obstacle beside the file.
        foreach (
            var odd in new Action[]
            {
                () => SaveShapes.MakePipe(path),
                () => File.CreateSymbolicLink(path, "/dev/zero"),
            }
        )
        {
            File.Delete(path);
            odd();
            SaveShapes.MakePipe(path + ".new");

            // The tuple is evaluated from left to right: the odd file reads as a window, Keep
            // replaces it, and the new choice is read back.
            Assert.Equal(
                (false, true, true),
                WithinAMinute(() => (choice.FullScreen, choice.Keep(true), choice.FullScreen))
            );
            File.Delete(path + ".new");
        }
    }

    private static T WithinAMinute<T>(Func<T> work)
    {
        // Runs on another thread so that a blocked read fails the test instead of stopping the
        // whole run.
        var task = Task.Run(work);
        Assert.True(task.Wait(TimeSpan.FromMinutes(1)), "the choice was held up");
        return task.Result;
    }

    [Fact]
    public void A_folder_that_cannot_be_written_keeps_nothing_and_breaks_nothing()
    {
        // Two obstacles: a file where the folder should be, and a folder where the file should be.
        var inTheWay = Path.Combine(home.FullName, "Rustfall");
        File.WriteAllText(inTheWay, "not a folder");
        Directory.CreateDirectory(Path.Combine(home.FullName, "taken", WindowChoice.FileName));

        Assert.False(new WindowChoice(inTheWay).Keep(true));
        Assert.False(new WindowChoice(inTheWay).FullScreen);
        Assert.False(new WindowChoice(Path.Combine(home.FullName, "taken")).Keep(true));
        Assert.False(new WindowChoice(Path.Combine(home.FullName, "taken")).FullScreen);
    }
}
