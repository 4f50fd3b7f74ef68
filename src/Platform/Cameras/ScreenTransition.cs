/*
 * Covers the screen with slanted bars whose widths follow one number, 0 for open and 1 for shut,
 * which OnFrame moves towards the end that the last play call chose before raising that end's
 * event once.
 */
namespace Rustfall.Platform;

/// <summary>Slanted shutters that open onto a scene and close on it, in real time. Put it on the topmost canvas.</summary>
public sealed class ScreenTransition : Widget
{
    private const int Shutters = 8;
    private const float Slant = 0.35f;
    private const float Stagger = 0.5f;

    private float cover;
    private int direction;

    public ScreenTransition()
    {
        Size = Canvas.Screen.Size;
        Pivot = Vector2.Zero;
        Tint = Tint.Black;
    }

    public float Seconds { get; set; } = 0.5f;

    public event Action? EnterEnded;
    public event Action? ExitEnded;

    public void PlayEnter() => (cover, direction, TakesPointer) = (1, -1, false);

    /// <summary>From here on nothing under it can be pressed.</summary>
    public void PlayExit() => (direction, TakesPointer) = (1, true);

    protected internal override void OnFrame()
    {
        if (direction == 0)
            return;
        cover = Maths.Clamp01(cover + direction * Time.RealDelta / Seconds);
        if (cover is > 0 and < 1)
            return;
        // Cleared before the event, so that a play started by a handler is not cancelled here.
        direction = 0;
        (cover == 0 ? EnterEnded : ExitEnded)?.Invoke();
    }

    protected internal override void Draw(in Painter painter)
    {
        var slanted = painter.Within(new Matrix3x2(1, 0, -Slant, 1, 0, 0));
        // The slant shifts the bottom edge left by 0.35 of the height, so on 1280x720 the bars
        // share 1280 + 252 px, 191.5 each.
        var width = (Size.X + Size.Y * Slant) / Shutters;
        for (var i = 0; i < Shutters && cover > 0; i++)
        {
            // Later bars lag: at cover 0.5 the first gets 0.75 and the last 0.25 before easing. At
            // cover 1 the last gets exactly 1.
            var closed = Ease.InOut.At(cover * (1 + Stagger) - Stagger * i / (Shutters - 1));
            slanted.Fill(Box.From(i * width, 0, (width + 1) * closed, Size.Y), Tint, Tint);
        }
    }
}
