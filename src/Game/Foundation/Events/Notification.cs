namespace Rustfall.Game;

/// <summary>The one toast. It runs in real time, so it also answers presses while the game is paused.</summary>
public sealed class Notification : Component
{
    public const string TweenId = "NOTIFY";

    private const float ShownSeconds = 2;
    private const float ClosingSeconds = 1;

    private static Notification? mInstance;

    public required Label lblNotification;
    public required Image imgFade;

    private Routine? hiding;

    public static Notification Instance =>
        (mInstance.Exists() ? mInstance : Scene.FindAll<Notification>().FirstOrDefault())
        ?? throw new InvalidOperationException("no scene so far has held the toast");

    public void ShowMessenger(string messenger) => ShowNotification(messenger);

    public void ShowNotification(string notification)
    {
        imgFade.Node.Active = true;
        lblNotification.Text = notification;
        Tweens.Restart(TweenId);
        hiding?.Stop();
        hiding = Run(DelayHideNotification());
    }

    public IEnumerable<Wait> DelayHideNotification()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        Tweens.PlayBackwards(TweenId);
        yield return Wait.RealSeconds(ClosingSeconds);
        HideComplete();
    }

    public void HideComplete() => imgFade.Node.Active = false;

    protected override void OnWake() => this.KeepFirst(ref mInstance);
}
