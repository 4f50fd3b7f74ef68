/*
 * Draws a scene twice, once with each copy of the sprite sheets, and compares the colours on a
 * grid of points. Picture returns the points in a fixed order, and no tick runs between the two
 * drawings, so equal indexes mean the same spot of the same moment. Small differences are accepted
 * on average, and large ones at under one point in a hundred.
 */
namespace Rustfall.Tests;

public class SheetCopiesTests
{
    private const float Step = 5;
    private readonly QuadPainter painter = new();

    /// <summary>The copies differ in sharpness only, so a sprite out of place or out of shape shows at once.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(14)]
    public void Both_copies_of_the_sheets_draw_the_same_picture(int stage)
    {
        var game = stage == 0 ? TestGame.InHome() : TestGame.InStage(stage);
        var plain = Picture(sharp: false);
        var sharp = Picture(sharp: true);

        var (total, worst, far) = (0f, 0f, 0);
        for (var i = 0; i < plain.Count; i++)
        {
            // Length of the difference over the four colour channels; above 64 the point counts as
            // far off.
            var change = (plain[i] - sharp[i]).Length();
            (total, worst) = (total + change, MathF.Max(worst, change));
            far += change > 64 ? 1 : 0;
        }
        Assert.True(total / plain.Count < 4, $"the colours differ by {total / plain.Count} on average");
        Assert.True(far < plain.Count / 100, $"{far} of {plain.Count} points differ by more than a quarter");
    }

    private List<Vector4> Picture(bool sharp)
    {
        var list = new DrawList();
        var colours = new List<Vector4>();
        try
        {
            Sheet.Sharp = sharp;
            App.Draw(list);
            // The offset of 0.37 keeps the sample points off whole pixel coordinates.
            for (var y = 0.37f; y < Canvas.Height; y += Step)
            {
                for (var x = 0.37f; x < Canvas.Width; x += Step)
                {
                    var drawn = 0;
                    colours.Add(painter.ColourAt(new Vector2(x, y), list.Quads, ref drawn));
                }
            }
        }
        finally
        {
            // The switch is static, so it is put back even when drawing throws; otherwise later
            // tests would draw with the sharp sheets.
            Sheet.Sharp = false;
        }
        return colours;
    }
}
