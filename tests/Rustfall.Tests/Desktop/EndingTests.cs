/*
 * Checks that Ending gives its reason, tries to close, and ends the process when closing hangs.
 * The list records the order, and the test's own end action completes a task instead of stopping
 * the process.
 */
using Rustfall.Desktop;

namespace Rustfall.Tests;

public sealed class EndingTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task The_reason_comes_before_a_close_that_never_returns_and_the_process_ends_all_the_same()
    {
        List<string> happened = [];
        var ended = new TaskCompletionSource<int>();
        var stuck = new ManualResetEventSlim();
        var ending = new Ending(code =>
        {
            // The steps may run on different threads, so the list is locked.
            lock (happened)
                happened.Add("end");
            ended.TrySetResult(code);
        });

        var closing = Task.Run(() =>
            ending.Close(
                1,
                "the game's data is damaged",
                line =>
                {
                    lock (happened)
                        happened.Add(line);
                },
                () =>
                {
                    lock (happened)
                        happened.Add("close");
                    // Blocks until the test is over, well past the 100 ms allowed.
                    stuck.Wait();
                },
                TimeSpan.FromMilliseconds(100)
            )
        );

        Assert.Equal(1, await ended.Task.WaitAsync(Patience));
        Assert.Equal(["the game's data is damaged", "close", "end"], happened);
        // Still blocked in close, so the end did not wait for it.
        Assert.False(closing.IsCompleted);
        stuck.Set();
    }
}
