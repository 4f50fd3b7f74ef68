namespace Rustfall.Platform;

/// <summary>What a routine yields. Every wait lasts until the next tick at least.</summary>
public readonly record struct Wait(float Duration, bool InRealTime)
{
    public static Wait Frame => new(0, true);

    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}
