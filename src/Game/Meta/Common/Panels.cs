namespace Rustfall.Game;

/// <summary>
/// Opens and closes panels. A closing panel stays on while it animates out, and opening it again meanwhile keeps it
/// on. The wait is in real time, so it also ends in a frozen stage.
/// </summary>
public static class Panels
{
    public static void Open(this Node panel, string? tweenId = null)
    {
        panel.StopTweens();
        panel.Active = true;
        if (tweenId != null)
            Tweens.Restart(tweenId);
    }

    public static void Close(this Node panel, string tweenId, float seconds)
    {
        Tweens.PlayBackwards(tweenId);
        panel.HideAfter(seconds);
    }

    public static void HideAfter(this Node panel, float seconds)
    {
        panel.StopTweens();
        panel.Animate(seconds, static _ => { }).InRealTime().Then(() => panel.Active = false);
    }
}
