namespace Rustfall.Platform;

/// <summary>A call that is still to come, once or again and again; keep it to cancel it singly.</summary>
public sealed class DelayedCall
{
    private readonly float? interval;
    private double due;
    private bool ended;

    internal DelayedCall(Component owner, float delay, float? interval, Action action)
    {
        Owner = owner;
        Action = action;
        this.interval = interval;
        due = Time.Exact + delay;
    }

    public bool IsPending => !ended && !Owner.IsDestroyed;

    internal Component Owner { get; }
    internal Action Action { get; }

    public void Cancel() => ended = true;

    internal void CallIfDue()
    {
        if (!IsPending || Time.Delta == 0 || Time.Exact + Timers.Slack < due)
            return;
        if (interval is { } again)
            due = Math.Max(due + again, Time.Exact);
        else
            ended = true;
        Action();
    }
}
