namespace Rustfall.Platform;

/// <summary>Drives something from share 0 to share 1 over time. It ends with its node.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Action<float> apply;
    private Ease ease = Ease.Out;
    private float delay;
    private int passes = 1;
    private bool yoyo;
    private bool realTime;
    private Action? completed;
    private Action? rewound;
    private double elapsed;
    private int direction = 1;

    internal Tween(Node node, string? id, float duration, Action<float> apply)
    {
        Node = node;
        Id = id;
        this.duration = MathF.Max(duration, 1e-4f);
        this.apply = apply;
        IsPlaying = id == null;
    }

    public bool IsPlaying { get; private set; }

    internal Node Node { get; }
    internal string? Id { get; }
    internal bool IsOver
    {
        get => field || Node.IsDestroyed;
        private set;
    }

    /// <summary>It belongs to a scene that is still loading behind the present one.</summary>
    internal bool IsBackstage => Scene.Background?.Built is { } coming && Node.IsUnder(coming);

    private double End => passes < 0 ? double.MaxValue : delay + (double)duration * passes;

    public Tween Eased(Ease how)
    {
        ease = how;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays that many passes, or for ever; with <paramref name="yoyo"/> every second one goes back.</summary>
    public Tween Looped(int passes = -1, bool yoyo = false)
    {
        (this.passes, this.yoyo) = (passes, yoyo);
        return this;
    }

    /// <summary>Goes on while game time is slowed or stopped.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Called when playing backwards has reached the start.</summary>
    public Tween WhenRewound(Action action)
    {
        rewound += action;
        return this;
    }

    /// <summary>Plays forwards from where it is.</summary>
    public Tween Play()
    {
        direction = 1;
        IsPlaying = elapsed < End;
        return this;
    }

    public void PlayBackwards()
    {
        direction = -1;
        elapsed = Math.Min(elapsed, delay + (double)duration * Math.Max(passes, 1));
        IsPlaying = true;
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Shows its start, and waits there.</summary>
    public Tween Rewind()
    {
        elapsed = 0;
        IsPlaying = false;
        apply(0);
        return this;
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Ends it where it is, without its completion call.</summary>
    public void Stop()
    {
        IsPlaying = false;
        IsOver = true;
    }

    internal void Step()
    {
        var delta = realTime ? Time.RealDelta : Time.Delta;
        if (!IsPlaying || IsOver || delta == 0 || IsBackstage || (passes < 0 && !Node.IsActive))
            return;

        elapsed += delta * direction;
        var arrived = direction > 0 ? elapsed + Timers.Slack >= End : elapsed - Timers.Slack <= delay;
        if (arrived)
            elapsed = direction > 0 ? End : 0;
        else if (elapsed < delay)
            return;

        var played = Math.Max(0, elapsed - delay) / duration;
        var pass = passes < 0 ? (long)played : Math.Min((long)played, passes - 1);
        var share = arrived && direction > 0 ? 1 : (float)(played - pass);
        apply(ease.At(yoyo && pass % 2 == 1 ? 1 - share : share));
        if (!arrived)
            return;

        IsPlaying = false;
        IsOver = Id == null;
        (direction > 0 ? completed : rewound)?.Invoke();
    }
}
