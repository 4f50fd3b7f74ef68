namespace Rustfall.Platform;

/// <summary>The calendar clock, as the host tells it.</summary>
public static class Clock
{
    public static DateTime Now => App.Host.Now();
}
