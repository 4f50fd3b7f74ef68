using System.Collections.Concurrent;

namespace Rustfall.Platform;

/// <summary>Holds the save in memory and hands it to the medium only between frames, so a payment and what it bought land together.</summary>
public static class Saves
{
    private const int TicksBetweenWrites = Time.TicksPerSecond / 2;

    private static readonly SaveState LastWholeFrame = new();
    private static ISaveMedium medium = null!;
    private static long nextWrite;
    private static bool changed;
    private static bool unwritten;

    // The medium writes on a worker thread, and the game tells the player between frames.
    private static readonly ConcurrentQueue<SaveNews> News = new();

    internal static SaveState State { get; private set; } = new();

    /// <summary>Passes news of the medium on to the game. Safe from any thread.</summary>
    public static void Tell(SaveNews news) => News.Enqueue(news);

    /// <summary>The oldest news that the game has not yet heard.</summary>
    public static bool TryTakeNews(out SaveNews news) => News.TryDequeue(out news!);

    /// <summary>Writes now and waits. Only a host calls it, between ticks.</summary>
    public static void Flush()
    {
        Settle();
        FlushLastWholeFrame();
    }

    /// <summary>For a host whose tick has thrown: what that tick changed may be half a purchase, and is left out.</summary>
    public static void FlushLastWholeFrame()
    {
        Write();
        medium?.Flush();
    }

    internal static void Open(ISaveMedium from)
    {
        (medium, nextWrite, changed, unwritten) = (from, 0, false, false);
        State = from.Read();
    }

    internal static void Changed() => changed = true;

    internal static void Hurry() => nextWrite = 0;

    internal static void EndFrame()
    {
        Settle();
        if (Time.Ticks >= nextWrite)
            Write();
    }

    private static void Settle()
    {
        if (!changed)
            return;
        (changed, unwritten) = (false, true);
        State.CopyTo(LastWholeFrame);
    }

    private static void Write()
    {
        if (!unwritten)
            return;
        (unwritten, nextWrite) = (false, Time.Ticks + TicksBetweenWrites);
        medium.Write(LastWholeFrame.Copy());
    }
}
