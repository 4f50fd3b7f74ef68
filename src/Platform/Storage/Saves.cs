namespace Rustfall.Platform;

/// <summary>Holds the save in memory and hands it to the medium only between frames, so a payment and what it bought land together.</summary>
public static class Saves
{
    private const int TicksBetweenWrites = Time.TicksPerSecond / 2;

    private static ISaveMedium medium = null!;
    private static long nextWrite;
    private static bool changed;

    internal static SaveState State { get; private set; } = new();

    /// <summary>Writes now and waits. Only a host calls it, between ticks.</summary>
    public static void Flush()
    {
        Write();
        medium.Flush();
    }

    internal static void Open(ISaveMedium from)
    {
        (medium, nextWrite, changed) = (from, 0, false);
        State = from.Read();
    }

    internal static void Changed() => changed = true;

    internal static void Hurry() => nextWrite = 0;

    internal static void EndFrame()
    {
        if (Time.Ticks >= nextWrite)
            Write();
    }

    private static void Write()
    {
        if (!changed)
            return;
        (changed, nextWrite) = (false, Time.Ticks + TicksBetweenWrites);
        medium.Write(State.Copy());
    }
}
