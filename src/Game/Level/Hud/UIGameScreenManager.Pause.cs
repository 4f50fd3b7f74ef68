namespace Rustfall.Game;

// The pause dialog, and the countdown that unfreezes the game.
public sealed partial class UIGameScreenManager
{
    private const float PauseFoldSeconds = 0.2f;

    public Node dialogPause = null!;
    public Label textNumberReady = null!;
    public int timeToReady = 3;

    private bool pauseIsOpen;

    /// <summary>The countdown has shown its next number.</summary>
    public event Action? CountdownTicked;

    public void ShowDialogPause()
    {
        if (GameContext.isPause || GameContext.playerDie || GameContext.isMissionComplete || GSM.IsLeaving)
            return;

        // The countdown after the shop runs on a frozen game that no longer counts as paused.
        if (textNumberReady.Node.Active)
            return;
        RequestInterstitial();
        GSM.SaveBullet();
        GameContext.isPause = pauseIsOpen = true;
        ShowFade();
        dialogPause.Unfold(PauseFoldSeconds).Then(() => Time.Scale = 0);
        Setting.current.SetAudio();
    }

    public void HideDialogPause()
    {
        if (!pauseIsOpen)
            return;
        Time.Scale = 1;
        HideFade();
        FoldPauseDialog().Then(() => GameContext.isPause = GSM.IsLeaving).Then(GSM.OnJoystickMoveEnd2);
    }

    public void HideDialogPauseToReady()
    {
        if (!pauseIsOpen)
            return;
        Time.Scale = 0;
        FoldPauseDialog().Then(StartDelayReady);
    }

    /// <summary>
    /// Time still runs while the pause dialog opens and closes. Whatever takes the screen in that moment calls this,
    /// so that the dialog neither freezes nor unfreezes the game behind it.
    /// </summary>
    public void DropDialogPause()
    {
        if (!dialogPause.Active)
            return;
        dialogPause.StopTweens();
        dialogPause.ScaleY = 0;
        dialogPause.Active = pauseIsOpen = false;
        HideFade();
    }

    public void StartDelayReady()
    {
        // The shade keeps the keys from the HUD, where a skill would set time going before the count is over.
        ShowFade();
        Run(CountDownToPlay(ReleaseSticks));
    }

    public void ShowTextCountDownReady() => textNumberReady.Node.Active = true;

    public void HideTextCountDownReady()
    {
        textNumberReady.Node.Active = false;
        textNumberReady.Text = $"{timeToReady}";
    }

    /// <summary>It closes the pause dialog only: whatever else holds the game has its own way on.</summary>
    private void OnBackKey()
    {
        if (pauseIsOpen)
            HideDialogPause();
        else
            ShowDialogPause();
    }

    private Tween FoldPauseDialog()
    {
        pauseIsOpen = false;
        Setting.current.SaveVolume();
        return dialogPause.Fold(PauseFoldSeconds);
    }

    private IEnumerable<Wait> CountDownToPlay(Action then)
    {
        ShowTextCountDownReady();
        for (var left = timeToReady; left > 0; left--)
        {
            textNumberReady.Text = $"{left}";
            CountdownTicked?.Invoke();
            yield return Wait.RealSeconds(1);
        }
        HideFade();
        HideTextCountDownReady();
        Time.Scale = 1;
        GameContext.isPause = false;
        then();
    }

    private void ReleaseSticks()
    {
        GSM.OnJoystickMoveEnd2();
        GSM.OnJoystickFireTouchUp();
    }
}
