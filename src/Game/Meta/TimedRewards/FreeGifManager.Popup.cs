/*
 * Offers a coin or gem gift for a rewarded video. ShowPopup refuses while the popup is open, once
 * the daily limit is reached or before a gift is ready. OKWatchVideo starts the video, and
 * RewardVideoSuccess uses up the offer, pays it and begins the next wait. The readiness flag and
 * the chosen currency come from MakeReady in the countdown code.
 */
namespace Rustfall.Game;

// The offer, and taking it.
public sealed partial class FreeGifManager
{
    public const string PopupTween = "FREEGIF";

    private const float CloseSeconds = 0.5f;

    public required Node objPopup;
    public required Node fade;
    public required Label textNumberCoinGemReward;
    public required Node iconCoin;
    public required Node iconGem;

    /// <summary>
    /// Stays true through the closing animation until FinishClosing runs, so the popup cannot be
    /// reopened halfway through closing.
    /// </summary>
    private bool isShowPopup;
    private int countRewardVideo;

    public void ShowPopup()
    {
        if (isShowPopup)
            return;

        countRewardVideo = Prefs.GetInt(numberRewardFreeGiff);
        if (countRewardVideo >= maxTimeFreeGiff)
        {
            Notification.Instance.ShowMessenger("You reached the video reward limit today. (5/5)");
            return;
        }
        if (!isFreeGiff)
        {
            Notification.Instance.ShowMessenger(
                $"Video rewards will be available every {distanceTimeToFreeGiff} minutes."
            );
            return;
        }

        isShowPopup = fade.Active = objPopup.Active = true;
        Tweens.Restart(PopupTween);
        Tweens.Pause(ReadyTween);
        textNumberCoinGemReward.Text = $"{Reward.Amount}";
        (iconCoin.Active, iconGem.Active) = (isRewardCoin, !isRewardCoin);
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.FreeGift);
    }

    public void OKWatchVideo()
    {
        if (!isFreeGiff)
            return;
        GameContext.VIDEO_ACTION = GameContext.ACTION_VIDEO_ADS.FREE_GIF;
        RewardedVideo.Watch(RewardVideoSuccess);
    }

    public void NoWatchVideo() => HidePopup();

    public void HidePopup()
    {
        // ShowPopup paused this tween. It plays on only if the gift is still unclaimed; after a
        // claim isFreeGiff is already false and the tween stays paused.
        if (isFreeGiff)
            Tweens.Play(ReadyTween);
        fade.Active = false;
        Tweens.PlayBackwards(PopupTween);
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.None);
        // Drops a close that is still pending, so after two quick calls FinishClosing runs once,
        // timed from the later one.
        Cancel(FinishClosing);
        After(CloseSeconds, FinishClosing);
    }

    public void RewardVideoSuccess()
    {
        // Checked again because the video ends long after the button was pressed. Clearing the
        // flag next means a second success for the same offer pays nothing.
        if (!isFreeGiff)
            return;
        isFreeGiff = false;
        RewardCalendar.CountOne(ref countRewardVideo, numberRewardFreeGiff, firstTimeFreeGiff);

        // Only asks for a new roll at the next MakeReady. isRewardCoin keeps its value until then,
        // so Reward below still pays what the popup showed.
        needRandomFreeGiff = true;
        Tweens.Restart(ReadyTween);
        Tweens.Pause(ReadyTween);
        HidePopup();

        Reward.Pay();
        Notification.Instance.ShowMessenger(Reward.Notice);
        // With 5 minutes between gifts the next wait is 300 seconds. At the limit no countdown
        // starts, and isSetTime is still false from MakeReady, so nothing overwrites "Max".
        if (countRewardVideo >= maxTimeFreeGiff)
            ShowWithoutReward("Max");
        else
            StartCountdown(distanceTimeToFreeGiff * 60);
    }

    private void FinishClosing() => isShowPopup = objPopup.Active = false;
}
