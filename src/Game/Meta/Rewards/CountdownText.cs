namespace Rustfall.Game;

/// <summary>How the waits for rewards are written.</summary>
public static class CountdownText
{
    public static string Minutes(float seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    public static string Hours(float seconds) =>
        $"{(int)seconds / 3600 % 24}:{(int)seconds / 60 % 60:00}:{(int)seconds % 60:00}";

    /// <summary>Takes this frame off a timer; true if it has run out or reads differently now.</summary>
    public static bool Tick(ref float timer)
    {
        var before = (int)timer;
        timer -= Time.Delta;
        return timer <= 0 || (int)timer != before;
    }
}
