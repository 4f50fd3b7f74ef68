/*
 * Checks that a window of each listed size shows the canvas as a centred 16:9 picture, and that
 * its corners map back to canvas corners.
 */
using Rustfall.Desktop;

namespace Rustfall.Tests;

public class LetterboxTests
{
    /// <summary>
    /// At 1500 by 600 the height decides: 600 * 16 / 9 rounds to 1067, and half the 433 left over
    /// is cut to 216.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1500, 600, 216, 0, 1067, 600)]
    [InlineData(700, 800, 0, 203, 700, 394)]
    [InlineData(2560, 1440, 0, 0, 2560, 1440)]
    [InlineData(320, 180, 0, 0, 320, 180)]
    public void The_picture_keeps_its_shape_in_the_middle_and_the_pointer_lands_where_it_is_seen(
        int width,
        int height,
        int x,
        int y,
        int across,
        int down
    )
    {
        var box = Letterbox.In(width, height);
        // Canvas units in one window pixel, the error that rounding may leave at the far corner.
        var pixel = 1280f / across;

        Assert.Equal(new Letterbox(x, y, across, down), box);
        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(x, y, across, down), box.ToPixels(Canvas.Screen));
        Assert.Equal(Vector2.Zero, box.ToCanvas(new Vector2(x, y)));
        var corner = box.ToCanvas(new Vector2(x + across, y + down));
        Assert.Equal(1280, corner.X, pixel);
        Assert.Equal(720, corner.Y, pixel);
    }
}
