namespace Rustfall.Game;

// Sharing, and the wait after it, which counts down in every scene.
public sealed partial class CommunityManager
{
    /// <summary>In hours.</summary>
    public const float distanceTimeToShare = 5;

    private const float SecondsInHour = 3600;

    private float timer;

    private bool shareFB => timer <= 0;

    public void Share()
    {
        if (AsksToLogIn())
            return;
        if (shareFB)
            FBShare();
        else
            Notification.Instance.ShowMessenger("Wait for next time");
    }

    public void SaveTimeCountDown()
    {
        Prefs.SetFloat(PlayerPrefContext.SAVE_TIME_COUNDOWN_SHARE_FB, timer);
        Log.Write($"save time count down share fb {timer}");
    }

    protected override void OnFrame()
    {
        if (!shareFB)
            SetTime();
    }

    protected override void OnAppPause(bool paused)
    {
        base.OnAppPause(paused);
        SaveTimeCountDown();
    }

    protected override void OnAppQuit() => SaveTimeCountDown();

    private void FBShareSuccess()
    {
        timer = distanceTimeToShare * SecondsInHour;

        // The wait is measured from when the app was last left. After a long absence it would be over before it began.
        if (RewardCalendar.SecondsSinceAppLeft(Clock.Now) >= timer)
            CacheGame.SaveTimeQuitGame();
        SaveTimeCountDown();
        Give(Reward.Share, "Share FB Success, ");
    }

    private void CheckTimeToShare()
    {
        var elapsed = RewardCalendar.SecondsSinceAppLeft(Clock.Now);
        var saved = Prefs.GetFloat(PlayerPrefContext.SAVE_TIME_COUNDOWN_SHARE_FB);
        Log.Write($"second saved {saved}|| second {elapsed}");
        timer = MathF.Max(0, saved - elapsed);
    }

    private void SetTime()
    {
        if (!CountdownText.Tick(ref timer))
            return;
        timer = MathF.Max(0, timer);
        if (panel.Exists())
            ShowShare(panel);
    }
}
