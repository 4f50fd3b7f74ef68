namespace Rustfall.Desktop;

/// <summary>The borders and title bar that the window manager puts around the window, in pixels.</summary>
public readonly record struct WindowFrame(int Top, int Left, int Bottom, int Right)
{
    private const int Across = 16;
    private const int Down = 9;

    /// <summary>The canvas's own size when the screen holds it, else the largest whole 16:9 size that fits.</summary>
    /// <param name="usable">The screen less its panels and task bars.</param>
    public Xna.Point Fit(Xna.Rectangle usable)
    {
        int width = usable.Width - Left - Right,
            height = usable.Height - Top - Bottom;
        if (width >= Canvas.Width && height >= Canvas.Height)
            return new((int)Canvas.Width, (int)Canvas.Height);
        // Whole steps of 16:9 keep the picture free of bars; a screen too small for the smallest window gets it anyway.
        var steps = Math.Max(Math.Min(width / Across, height / Down), (int)Canvas.Height / 4 / Down);
        return new(steps * Across, steps * Down);
    }

    /// <summary>Where the window's inside goes so that the whole of it, frame included, sits in the middle.</summary>
    public Xna.Point Place(Xna.Rectangle usable, Xna.Point size) =>
        new(
            usable.X + Left + Math.Max(0, (usable.Width - size.X - Left - Right) / 2),
            usable.Y + Top + Math.Max(0, (usable.Height - size.Y - Top - Bottom) / 2)
        );
}
