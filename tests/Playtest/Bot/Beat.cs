namespace Rustfall.Playtest;

/// <summary>The bot's unit of time: it looks and moves its fingers once a beat, the shortest that a key can be held.</summary>
public static class Beat
{
    public const int Ticks = Input.ShortestHold;
    public const float TickSeconds = 1f / Time.TicksPerSecond;
    public const float Seconds = Ticks * TickSeconds;
}
