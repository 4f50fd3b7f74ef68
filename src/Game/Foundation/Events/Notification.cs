/*
 * Puts a line of text on a toast and takes it away again after a wait in real seconds. Showing
 * sets the text, restarts the tween and replaces the pending hide routine. That routine waits,
 * plays the tween backwards, waits for it to close, and then switches the fade's node off.
 */
namespace Rustfall.Game;

/// <summary>The one toast. It runs in real time, so it also answers presses while the game is paused.</summary>
public sealed class Notification : Component
{
    public const string TweenId = "NOTIFY";

    /// <summary>
    /// SaveNotices adds this to its own wait, so its next line starts after the last has closed.
    /// </summary>
    public const float ClosingSeconds = 1;

    private const float ShownSeconds = 2;

    private static Notification? mInstance;

    public required Label lblNotification;
    public required Image imgFade;

    private Routine? hiding;

    public static Notification Instance =>
        (mInstance.Exists() ? mInstance : Scene.FindAll<Notification>().FirstOrDefault())
        ?? throw new InvalidOperationException("no scene so far has held the toast");

    public void ShowMessenger(string messenger) => ShowNotification(messenger);

    public void ShowNotification(string notification) => ShowNotification(notification, ShownSeconds);

    /// <summary>For news that matters more than a count or a refusal.</summary>
    public void ShowNotification(string notification, float seconds)
    {
        imgFade.Node.Active = true;
        lblNotification.Text = notification;
        Tweens.Restart(TweenId);
        // Left running, the routine of a line shown 1.5 seconds ago would start closing this one
        // after half a second.
        hiding?.Stop();
        hiding = Run(DelayHideNotification(seconds));
    }

    public IEnumerable<Wait> DelayHideNotification() => DelayHideNotification(ShownSeconds);

    private IEnumerable<Wait> DelayHideNotification(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Tweens.PlayBackwards(TweenId);
        yield return Wait.RealSeconds(ClosingSeconds);
        HideComplete();
    }

    public void HideComplete() => imgFade.Node.Active = false;

    protected override void OnWake() => this.KeepFirst(ref mInstance);
}
