namespace Rustfall.Desktop;

/// <summary>
/// The last steps of a run. Closing the window can deadlock in the graphics driver's own shutdown, so the player is told
/// why the game ends before it closes, and the process ends a little later whether or not the close ever returns.
/// </summary>
/// <param name="end">Ends the process with an exit code, at once.</param>
internal sealed class Ending(Action<int> end)
{
    /// <summary>A close that works takes well under a second.</summary>
    public static readonly TimeSpan CloseGrace = TimeSpan.FromSeconds(3);

    /// <summary>How long a game asked to quit by a signal may take to quit in good order.</summary>
    public static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(5);

    private readonly Lock arming = new();
    private Timer? deadline;

    /// <summary>Says <paramref name="reason"/>, if any, then closes; the process ends with <paramref name="code"/> by the grace.</summary>
    public int Close(int code, string? reason, Action<string> say, Action close, TimeSpan grace)
    {
        if (reason != null)
            say(reason);
        Console.Error.Flush();
        EndBy(grace, code);
        close();
        return code;
    }

    /// <summary>Ends the process after <paramref name="grace"/> unless it has ended by then. Only the first call counts.</summary>
    public void EndBy(TimeSpan grace, int code)
    {
        lock (arming)
            deadline ??= new Timer(_ => end(code), null, grace, Timeout.InfiniteTimeSpan);
    }
}
