namespace Rustfall.Desktop;

/// <summary>
/// Carries an exception from any other thread to the window's, which ends the game with it in good order: the save
/// written, the window closed, the player told. The failed thread waits meanwhile, as the process ends when it returns.
/// </summary>
/// <param name="askToQuit">Has the window's loop come to its end.</param>
/// <param name="patience">How long the window may take to answer before the failed thread ends the game itself.</param>
internal sealed class FailureElsewhere(Action askToQuit, TimeSpan patience)
{
    private readonly ManualResetEventSlim takenOver = new();
    private Exception? first;

    /// <summary>The failure that the window is to end the game with, if any.</summary>
    public Exception? Pending => Volatile.Read(ref first);

    /// <summary>Asks the window to end the game with <paramref name="error"/>; false if a failure came first.</summary>
    public bool Raise(Exception error)
    {
        if (Interlocked.CompareExchange(ref first, error, null) != null)
            return false;
        askToQuit();
        return true;
    }

    /// <summary>The window is ending the game: failed threads need not.</summary>
    public void TakeOver() => takenOver.Set();

    /// <summary>
    /// For the failed thread: waits for the window to end the game, or ends it with <paramref name="endHere"/> if the
    /// window does not answer in time. Returns only from <paramref name="endHere"/>, if that returns.
    /// </summary>
    public void EndWith(Exception error, Action<Exception> endHere)
    {
        if (Raise(error) && !takenOver.Wait(patience))
        {
            endHere(error);
            return;
        }
        // Whatever ends the game ends this thread.
        new ManualResetEventSlim().Wait();
    }
}
