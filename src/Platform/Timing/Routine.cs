/*
 * Runs an iterator step by step: each resume goes on to the next yield, whose Wait sets the clock
 * and the time for the resume after it.
 */
namespace Rustfall.Platform;

/// <summary>A running sequence of steps and waits; keep it to stop it singly.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private bool ended;
    private long waitingSince = -1;
    private double due;
    private bool inRealTime;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
        ended = !owner.Node.IsActive;
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    private double Now => inRealTime ? Time.ExactReal : Time.Exact;

    public void Stop() => ended = true;

    internal void ResumeIfDue()
    {
        // The tick check stops a routine that a delayed call has just started from moving on again
        // later in the same step.
        if (!IsRunning || waitingSince == Time.Ticks || Now + Timers.Slack < due)
            return;

        waitingSince = Time.Ticks;
        if (!steps.MoveNext())
        {
            ended = true;
            return;
        }
        // The clock is switched first, because Now reads it on the next line.
        inRealTime = steps.Current.InRealTime;
        due = Now + steps.Current.Duration;
    }
}
