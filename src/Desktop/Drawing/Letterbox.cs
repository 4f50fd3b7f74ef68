/*
 * Fits the canvas into a window as large as it will go, centred, and converts between window
 * pixels and canvas units.
 */
namespace Rustfall.Desktop;

/// <summary>Where the 16:9 canvas lies in a window of any shape, in that window's pixels.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels to one px of the canvas.</summary>
    public float Scale => Height / Canvas.Height;

    public static Letterbox In(int width, int height)
    {
        // The tighter side decides: a window of 1600 by 1000 gives 1600 by 900 with Y at 50. At
        // least one pixel remains, so Scale is never zero.
        var scale = MathF.Min(width / Canvas.Width, height / Canvas.Height);
        var across = Math.Max(1, (int)MathF.Round(Canvas.Width * scale));
        var down = Math.Max(1, (int)MathF.Round(Canvas.Height * scale));
        return new Letterbox((width - across) / 2, (height - down) / 2, across, down);
    }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - new Vector2(X, Y)) / Scale;

    public Xna.Rectangle ToPixels(in Box canvas)
    {
        var box = canvas.Intersect(Canvas.Screen);
        var scale = new Vector2(Width, Height) / Canvas.Screen.Size;
        // Both corners are rounded, not the size, so boxes that share an edge meet without a gap.
        var min = Vector2.Round(box.Min * scale);
        var size = Vector2.Max(Vector2.Round(box.Max * scale) - min, Vector2.Zero);
        return new Xna.Rectangle(X + (int)min.X, Y + (int)min.Y, (int)size.X, (int)size.Y);
    }
}
