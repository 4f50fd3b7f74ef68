/*
 * Checks the size and place chosen for a new window, given the usable part of a screen and the
 * widths of the window's frame. Fit yields the size of the picture inside the frame, and Place the
 * picture's top left corner. The tests add the frame back on to see that the whole window is on
 * the screen and centred.
 */
using Rustfall.Desktop;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Rustfall.Tests;

public class WindowFrameTests
{
    // Usable area, the frame's top, side and bottom, and the size the window should open at.
    [Theory]
    [InlineData("1280x720, title bar and borders", 0, 0, 1280, 720, 20, 1, 5, 1232, 693)]
    [InlineData("1280x720, no window manager", 0, 0, 1280, 720, 0, 0, 0, 1280, 720)]
    [InlineData("1366x768, task bar below", 0, 0, 1366, 728, 20, 1, 5, 1248, 702)]
    [InlineData("1366x768, task bar above", 0, 40, 1366, 728, 20, 1, 5, 1248, 702)]
    [InlineData("1920x1080, task bar beside", 60, 0, 1860, 1080, 30, 2, 2, 1280, 720)]
    [InlineData("1600x900", 0, 0, 1600, 860, 30, 2, 2, 1280, 720)]
    [InlineData("800x600", 0, 0, 800, 600, 20, 1, 5, 784, 441)]
    [InlineData("portrait 1080x1920", 0, 0, 1080, 1880, 20, 1, 5, 1072, 603)]
    [InlineData("the second of two screens", 1920, 0, 1280, 720, 20, 1, 5, 1232, 693)]
    public void The_window_opens_at_its_own_size_where_it_fits_with_its_frame_and_else_at_the_largest_16_by_9(
        string screen,
        int x,
        int y,
        int width,
        int height,
        int top,
        int side,
        int bottom,
        int across,
        int down
    )
    {
        var usable = new Rectangle(x, y, width, height);
        var frame = new WindowFrame(top, side, bottom, side);

        // On 1280 by 720 with this frame, 695 rows remain; 695 / 9 gives 77 whole steps, hence 77
        // * 16 = 1232 by 77 * 9 = 693.
        var size = frame.Fit(usable);
        var place = frame.Place(usable, size);

        Assert.True((across, down) == (size.X, size.Y), $"{screen}: {size}");
        Assert.Equal(size.X * 9, size.Y * 16);
        // Place leaves out the frame, so the outer rectangle starts a side and a top earlier.
        var framed = new Rectangle(place.X - side, place.Y - top, size.X + 2 * side, size.Y + top + bottom);
        Assert.True(usable.Contains(framed), $"{screen}: {framed} is not all on {usable}");
        // In the middle, to within the pixel that an odd margin leaves over.
        Assert.InRange(framed.Left - usable.Left - (usable.Right - framed.Right), -1, 1);
        Assert.InRange(framed.Top - usable.Top - (usable.Bottom - framed.Bottom), -1, 1);
    }

    [Fact]
    public void A_screen_too_small_for_the_smallest_window_gets_it_from_its_corner()
    {
        // Smaller than the least window of 320 by 180, so centring would push the title bar off
        // the screen. The picture starts at (1, 20), just inside the frame, and runs over on the
        // right and below.
        var usable = new Rectangle(0, 0, 300, 160);
        var frame = new WindowFrame(20, 1, 5, 1);

        Assert.Equal(new Microsoft.Xna.Framework.Point(320, 180), frame.Fit(usable));
        Assert.Equal(new Microsoft.Xna.Framework.Point(1, 20), frame.Place(usable, frame.Fit(usable)));
    }
}
