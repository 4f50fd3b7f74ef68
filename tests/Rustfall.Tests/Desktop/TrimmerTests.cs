/*
 * Checks that trimming quads to their inked parts leaves the picture as it was while blending
 * clearly less. QuadPainter serves both sides: its ink maps guide the Trimmer, and its colours
 * judge the result.
 */
using Rustfall.Desktop;

namespace Rustfall.Tests;

public class TrimmerTests
{
    private readonly QuadPainter painter = new();

    [Theory]
    [InlineData(1, false)]
    [InlineData(8, true)]
    public void A_trimmed_stage_looks_the_same_with_far_less_drawn(int stage, bool underDialog)
    {
        var game = TestGame.InStage(stage);
        if (underDialog)
            game.Die();
        var list = new DrawList();
        App.Draw(list);

        var whole = list.Quads.ToArray();
        var trimmed = new Trimmer(sheet => painter.Load(sheet).Ink).Trim(whole).ToArray();

        var (before, after) = (0, 0);
        // Samples every 7 units, starting off the whole coordinates; both lists are painted at the
        // same points, so the two counts can be compared.
        for (var y = 0.37f; y < Canvas.Height; y += 7)
        {
            for (var x = 0.37f; x < Canvas.Width; x += 7)
            {
                var at = new Vector2(x, y);
                var change = painter.ColourAt(at, whole, ref before) - painter.ColourAt(at, trimmed, ref after);
                Assert.True(change.Length() < 1, $"the colour at {at} changed by {change}");
            }
        }
        Assert.True(after < before * 0.85, $"{after} of {before} are still drawn");
    }
}
