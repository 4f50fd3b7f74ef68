/*
 * Counts the stage's seconds and writes them to one or two labels. OnFrame gathers frame time in
 * timer unless the game is paused, and rewrites the labels when the whole second changes.
 * SetMinusTime keeps a separate countdown in totalTime, but shares the same labels.
 */
namespace Rustfall.Game;

/// <summary>The stage clock.</summary>
public sealed class TimeManager : Component
{
    public static TimeManager current = null!;

    public required Label lblTime;
    public Label? lblTime2;
    public float slowDownFactor = 0.5f;
    public float slowDownLength = 2;
    public float totalTime = 500;
    public int totalSecond;

    private double timer;

    public void DoSlowmotion() => Time.Scale = slowDownFactor;

    public void StopSlowmotion() => Time.Scale = Maths.Clamp01(Time.RealDelta / slowDownLength);

    /// <summary>One frame of a clock that runs down.</summary>
    public void SetMinusTime()
    {
        totalTime = MathF.Max(0, totalTime - Time.Delta);
        // 125.7 seconds left reads "02:05".
        Show($"{(int)totalTime / 60:00}:{(int)totalTime % 60:00}");
    }

    /// <summary>
    /// 3725 seconds read "1:02:05". The hours wrap to 0 after 24.
    /// </summary>
    public void ShowTime() => Show($"{totalSecond / 3600 % 24}:{totalSecond / 60 % 60:00}:{totalSecond % 60:00}");

    protected override void OnWake()
    {
        current = this;
        ShowMinutes();
    }

    protected override void OnDestroy()
    {
        // A clock that has since taken over as current is left in place.
        if (current == this)
            current = null!;
    }

    protected override void OnFrame()
    {
        if (GameContext.isPause)
            return;
        timer += Time.Delta;
        if ((int)timer == totalSecond)
            return;
        totalSecond = (int)timer;
        ShowMinutes();
    }

    /// <summary>
    /// Minutes run on past the hour, so 3725 seconds read "62:05".
    /// </summary>
    private void ShowMinutes() => Show($"{totalSecond / 60}:{totalSecond % 60:00}");

    private void Show(string text)
    {
        lblTime.Text = text;
        lblTime2?.Text = text;
    }
}
