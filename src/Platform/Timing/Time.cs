namespace Rustfall.Platform;

/// <summary>Game time, which the time scale slows or stops, and real time, which only the ticks drive.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;
    public const float RealDelta = 1f / TicksPerSecond;

    /// <summary>Takes effect from the next tick.</summary>
    public static float Scale
    {
        get => IsHeld ? 0 : field;
        set;
    } = 1;

    /// <summary>The game time this tick covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of game time since launch.</summary>
    public static float Now => (float)Exact;

    public static float RealNow => (float)ExactReal;
    public static long Ticks { get; private set; }

    /// <summary>The wall-clock seconds between the host's last two pictures. It varies, so no rule may use it.</summary>
    public static float PictureDelta { get; set; } = RealDelta;

    /// <summary>Stops game time without forgetting the scale, which the game may go on setting meanwhile.</summary>
    internal static bool IsHeld { get; set; }

    internal static double Exact { get; private set; }
    internal static double ExactReal => (double)Ticks / TicksPerSecond;

    internal static void Reset()
    {
        (Scale, IsHeld) = (1, false);
        Delta = PictureDelta = RealDelta;
        Exact = Ticks = 0;
    }

    internal static void Advance()
    {
        Ticks++;
        Delta = Scale * RealDelta;
        Exact += (double)Scale / TicksPerSecond;
    }
}
