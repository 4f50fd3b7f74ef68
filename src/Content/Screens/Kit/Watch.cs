namespace Rustfall.Content;

/// <summary>Shows a number of the game's state on its first frame, and again whenever it changes.</summary>
public sealed class Watch(Func<int> read, Action<int> show) : Component
{
    private int? shown;

    protected override void OnLateFrame()
    {
        var now = read();
        if (now == shown)
            return;
        shown = now;
        show(now);
    }
}
