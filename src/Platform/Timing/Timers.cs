/*
 * Holds two lists that Step walks, delayed calls before routines. Cancelling or stopping only
 * marks an entry, and the sweep at the end of Step drops it. Run takes a routine to its first wait
 * at once, whereas Schedule leaves even a call without delay to Step.
 */
namespace Rustfall.Platform;

/// <summary>Keeps the delayed calls and the routines, and runs each in the order it was made.</summary>
internal static class Timers
{
    /// <summary>Keeps rounding from making a wait of whole ticks one tick longer.</summary>
    public const double Slack = 1e-5;

    private static readonly List<DelayedCall> Calls = [];
    private static readonly List<Routine> Routines = [];

    public static void Reset()
    {
        Calls.Clear();
        Routines.Clear();
    }

    public static Routine Run(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        Routines.Add(routine);
        routine.ResumeIfDue();
        return routine;
    }

    public static DelayedCall Schedule(Component owner, float delay, float? interval, Action action)
    {
        var call = new DelayedCall(owner, delay, interval, action);
        Calls.Add(call);
        return call;
    }

    public static void Cancel(Component owner, Action? action)
    {
        foreach (var call in Calls)
        {
            // A null action matches all calls of the owner.
            if (call.Owner == owner && (action == null || call.Action == action))
                call.Cancel();
        }
    }

    public static void Step()
    {
        // The count is taken beforehand, so a call scheduled by a running action waits for the
        // next Step.
        for (int i = 0, count = Calls.Count; i < count; i++)
            Calls[i].CallIfDue();
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].ResumeIfDue();
        Calls.RemoveAll(static call => !call.IsPending);
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
