using Rustfall.Desktop;

namespace Rustfall.Tests;

public sealed class FailureElsewhereTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_failed_thread_asks_the_window_to_end_the_game_and_waits_for_it_and_the_first_failure_counts()
    {
        var asked = 0;
        var elsewhere = new FailureElsewhere(() => Interlocked.Increment(ref asked), Patience);
        var first = new InvalidOperationException("first");
        var endedHere = false;
        var failed = Failing(() => elsewhere.EndWith(first, _ => endedHere = true));

        // The window is asked only once the failure is recorded, so wait for the asking.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref asked) == 1, Patience));
        Assert.False(elsewhere.Raise(new InvalidOperationException("second")));
        elsewhere.TakeOver();

        Assert.Same(first, elsewhere.Pending);
        Assert.Equal(1, asked);
        // The window ends the game; the failed thread must not go on to do it too, nor return and end it at once.
        Assert.False(failed.Join(TimeSpan.FromMilliseconds(200)));
        Assert.False(endedHere);
    }

    [Fact]
    public void A_window_that_does_not_answer_leaves_the_failed_thread_to_end_the_game()
    {
        var elsewhere = new FailureElsewhere(() => { }, TimeSpan.FromMilliseconds(50));
        var error = new InvalidOperationException("the window hung");
        Exception? endedWith = null;

        var failed = Failing(() => elsewhere.EndWith(error, ended => endedWith = ended));

        Assert.True(failed.Join(Patience));
        Assert.Same(error, endedWith);
    }

    private static Thread Failing(Action fail)
    {
        var thread = new Thread(() => fail()) { IsBackground = true };
        thread.Start();
        return thread;
    }
}
