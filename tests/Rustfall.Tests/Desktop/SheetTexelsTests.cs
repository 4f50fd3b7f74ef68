using Rustfall.Desktop;

namespace Rustfall.Tests;

public class SheetTexelsTests
{
    private const int SmallSheet = 256 * 1024;

    /// <summary>
    /// What is read ahead while the window opens is drawn in the first picture, which draws little else: a sheet that only
    /// a skeleton's glow uses is small enough to be read when it is drawn.
    /// </summary>
    [Fact]
    public void The_first_picture_of_either_launch_draws_from_the_sheets_read_ahead()
    {
        var game = new TestGame(Scenes.All);
        Assert.Equal(["story/comic1"], Scene.ActiveSheets().Select(sheet => sheet.Name));
        AssertFirstPictureDrawsOnly(Scene.ActiveSheets(), game);

        game.Restart();
        Assert.Equal(SceneNames.Splash, Scene.Name);
        AssertFirstPictureDrawsOnly(Scene.ActiveSheets(), game);
    }

    [Fact]
    public async Task A_sheet_read_ahead_is_the_copy_asked_for_even_if_the_window_chooses_another_meanwhile()
    {
        _ = new TestGame(Scenes.All);
        var sheet = Scene.ActiveSheets()[0];
        Assert.NotEqual(sheet.Size(true), sheet.Size(false));
        try
        {
            Sheet.Sharp = true;
            var read = await SheetTexels.ReadAhead([sheet], sharp: false, halvings: 1)[sheet];

            var whole = read.Take(0)!;
            var file = new byte[whole.Bytes.Length];
            using (var texels = sheet.OpenTexels(sharpCopy: false))
                texels.ReadExactly(file);
            Assert.Equal(sheet.Size(false), (whole.Width, whole.Height));
            Assert.True(file.AsSpan().SequenceEqual(whole.Bytes));
            var half = read.Take(1)!;
            Assert.Equal(((whole.Width + 1) / 2, (whole.Height + 1) / 2), (half.Width, half.Height));
            // Once on the card, they are not held twice.
            Assert.Equal((null, null), (read.Take(0), read.Take(1)));
        }
        finally
        {
            Sheet.Sharp = false;
        }
    }

    private static void AssertFirstPictureDrawsOnly(List<Sheet> read, TestGame game)
    {
        // The window ticks twice before its first picture.
        game.Tick(2);
        var list = new DrawList();
        App.Draw(list);
        var drawn = list.Quads.ToArray().Select(quad => quad.Sheet).OfType<Sheet>().ToHashSet();
        Assert.Subset(drawn, read.ToHashSet());
        Assert.All(drawn.Except(read), sheet => Assert.True(sheet.Width * sheet.Height < SmallSheet, sheet.Name));
    }
}
