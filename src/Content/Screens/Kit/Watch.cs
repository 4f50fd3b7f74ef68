namespace Rustfall.Content;

/// <summary>Shows a number of the game's state on its first frame, and again whenever it changes.</summary>
public sealed class Watch(Func<int> read, Action<int> show) : Component
{
    private int? shown;

    /// <summary>The same for a yes or no.</summary>
    public Watch(Func<bool> read, Action<bool> show)
        : this(() => read() ? 1 : 0, now => show(now == 1)) { }

    protected override void OnEnable() => shown = null;

    protected override void OnLateFrame()
    {
        var now = read();
        if (now == shown)
            return;
        shown = now;
        show(now);
    }
}
