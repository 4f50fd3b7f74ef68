namespace Rustfall.Platform;

/// <summary>
/// A behaviour on a node. It wakes when its node first becomes active, is enabled right after, and starts once before
/// its first frame step, so whoever spawned it can still set it up.
/// </summary>
public abstract class Component
{
    private bool woken;

    public Node Node { get; internal set; } = null!;

    /// <summary>Its own switch: a disabled component gets no frame steps and no triggers, but its timers go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool Started { get; set; }
    internal bool InView { get; set; }

    /// <summary>Awake on an active node, whatever its own switch says.</summary>
    internal bool IsPresent => woken && !IsDestroyed && Node.IsActive;

    /// <summary>Among those that start together, lower goes first.</summary>
    protected internal virtual int StartOrder => 0;

    /// <summary>Rises to stop all its routines at once.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine up to its first wait now, and on from there. It stops when the node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Timers.Run(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls once after some game time, even if the node has been deactivated meanwhile.</summary>
    public DelayedCall After(float seconds, Action action) => Timers.Schedule(this, seconds, null, action);

    /// <summary>Calls after <paramref name="first"/> seconds of game time and then at every interval, once a tick at most.</summary>
    public DelayedCall Every(float first, float interval, Action action) =>
        Timers.Schedule(this, first, interval, action);

    /// <summary>Cancels its delayed and repeated calls of one method.</summary>
    public void Cancel(Action action) => Timers.Cancel(this, action);

    public void CancelCalls() => Timers.Cancel(this, null);

    /// <summary>Takes this component alone off its node, at the end of the frame.</summary>
    public void Remove()
    {
        Enabled = false;
        Scene.Removed.Add(this);
    }

    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    /// <summary>Every tick, also while game time stands still.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every tick in which game time moves, before bodies do.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Every tick, after everything has moved.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Another collider has begun to overlap one on this very node.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>Lets the engine's own kinds join their lists without using up <see cref="OnEnable"/>.</summary>
    private protected virtual void Enlist() { }

    internal void WakeOnce()
    {
        if (woken || !Node.IsActive)
            return;
        woken = true;
        OnWake();
    }

    internal void Sync()
    {
        SetLive(Enabled && IsPresent);
        if (this is IViewWatcher)
            View.Track(this);
    }

    private void SetLive(bool live)
    {
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            Scene.Enlist(this);
            Enlist();
            OnEnable();
        }
        else
        {
            Scene.HasLeavers = true;
            OnDisable();
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopRoutines();
        Sync();
        if (woken)
            OnDestroy();
    }
}
