/*
 * Leads from a death to a second chance or a defeat. PlayerDie pauses the game and starts the
 * death animation, and ShowDialogRevive then opens the offer and its counter. Accepting goes
 * through HideDialogReviveToReady and the shared countdown to ReiveNow; refusing, or letting the
 * counter reach zero, goes through NoThank to the defeat dialog. Both answers stop the counter
 * first.
 */
namespace Rustfall.Game;

// The offer to come back after a death.
public sealed partial class UIGameScreenManager
{
    /// <summary>
    /// The count is tested before it is raised, so deaths 1 to 11 bring an offer and the 12th goes
    /// straight to defeat.
    /// </summary>
    private const int MostOffers = 11;
    private const int OfferSeconds = 10;
    private const float ReviveFoldSeconds = 0.25f;

    public Node dialogRevive = null!;
    public Label textNumberCoinRevive = null!;
    public Label textCoundownDisplayDialogRevivePlayer = null!;
    public bool isShowDialogRevive;

    private int coutNumberShowDialogRevive;
    private int timeDisplay = OfferSeconds;
    private Routine? counter;

    /// <summary>A death is waiting for its offer. A second death animation's end finds it cleared.</summary>
    private bool offerIsDue;

    public void PlayerDie()
    {
        // A stray shot cannot undo a stage that is already won or left.
        if (GameContext.isMissionComplete || GSM.IsLeaving)
            return;
        DropDialogPause();
        GameContext.isPause = GameContext.playerDie = offerIsDue = true;
        GSM.PlayDefeatMusic();
        GSM.SetDieAnimation();
    }

    public void ShowDialogRevive()
    {
        if (!offerIsDue)
            return;
        offerIsDue = false;
        GameContext.numberDefeat++;
        if (coutNumberShowDialogRevive >= MostOffers)
        {
            ShowDialogDefeat();
            return;
        }

        coutNumberShowDialogRevive++;
        GameContext.isPause = isShowDialogRevive = true;
        GSM.priceRevivePlayer = GameContext.GEM_REVIVE;
        textNumberCoinRevive.Text = $"{GameContext.GEM_REVIVE}";
        ShowTimeDisplay(OfferSeconds);
        ShowFade();
        // Time stops only once the dialog is open, because unfolding runs on game time and would
        // hang halfway.
        dialogRevive.Unfold(ReviveFoldSeconds).Then(() => Time.Scale = 0);
        counter = Run(Counter());
        HideHUD();
    }

    public void StartCounter()
    {
        Log.Write($"time display {timeDisplay}");
        // Stops the old counter first, since two at once would count double. The new one goes on
        // from timeDisplay, not from ten.
        counter?.Stop();
        counter = Run(Counter());
    }

    /// <summary>Holds the counter while something lies over the offer.</summary>
    public void CheckIsShowingDialogRevive()
    {
        if (isShowDialogRevive)
            counter?.Stop();
    }

    public void HideDialogReviveToReady()
    {
        // Folding ends the unfolding motion that would have stopped time, so time is stopped here
        // as well. The fold and the countdown both run in real time, and the countdown sets time
        // going again.
        Time.Scale = 0;
        FoldReviveDialog().Then(() => Run(CountDownToPlay(GSM.ReiveNow)));
    }

    public void NoThank()
    {
        Time.Scale = 1;
        FoldReviveDialog().Then(ShowDialogDefeat);
    }

    private Tween FoldReviveDialog()
    {
        counter?.Stop();
        isShowDialogRevive = false;
        return dialogRevive.Fold(ReviveFoldSeconds);
    }

    /// <summary>
    /// Counts frames, not game time, because the game is frozen under the offer. A frame counts
    /// only while the dialog is fully open and no advert is showing, so one second goes for every
    /// Time.TicksPerSecond such frames.
    /// </summary>
    private IEnumerable<Wait> Counter()
    {
        var ticks = 0;
        while (timeDisplay > 0)
        {
            yield return Wait.Frame;
            var offerIsInView = dialogRevive.ScaleY >= 1 && !Ads.Service.IsShowing;
            if (offerIsInView && ++ticks % Time.TicksPerSecond == 0)
                ShowTimeDisplay(timeDisplay - 1);
        }
        NoThank();
    }

    private void ShowTimeDisplay(int seconds)
    {
        timeDisplay = seconds;
        textCoundownDisplayDialogRevivePlayer.Text = $"{seconds}";
    }
}
