/*
 * Starts spins and settles them once the wheel has stopped. Each way to spin checks its own
 * condition, then Spin notes the kind, sets isPlaying and starts the wheel. LuckyWheelReward pays
 * the prize and calls CheckTypeSpin, which clears isPlaying and begins the wait that belongs to
 * that kind. Gems are charged when a spin starts, while the free and video waits begin only when
 * it ends.
 */
namespace Rustfall.Game;

/// <summary>The three ways to spin the wheel: free now and then, for a video, and for gems.</summary>
public sealed partial class LuckyWheelManager : Component
{
    public static LuckyWheelManager current = null!;
    /// <summary>
    /// Written by WaitForFreeSpin. Being static, it outlives the wheel and holds its last value
    /// until another wheel starts.
    /// </summary>
    public static bool isFreeSpin;

    public int priceGemToRound = 10;
    public required PrizeWheel miniGame_Controller;
    public required Node buttonFree;
    public required Node buttonGemAds;

    /// <summary>The highlight of the last prize won.</summary>
    public Node? objSelected;
    public bool isPlaying;

    private TYPE_SPIN currentTypeSpin;

    public enum TYPE_SPIN
    {
        Free,
        Video_Ads,
        Gem,
    }

    private static WarningManager Badges => WarningManager.current;

    public void StartRound()
    {
        if (isPlaying || !isFreeSpin)
            return;
        Spin(TYPE_SPIN.Free);
        Badges.HideWarningLuckyWheel(WarningManager.WarningUpgrade.FreeSpinLuckyWheel);
    }

    public void VideoAdsToSpin()
    {
        if (isPlaying || isSetTime2)
            return;
        GameContext.VIDEO_ACTION = GameContext.ACTION_VIDEO_ADS.LUCKY_WHEEL;
        HideObjSellected();
        RewardedVideo.Watch(VideoAdsToSpinSuccess);
    }

    public void VideoAdsToSpinSuccess()
    {
        // Both conditions are checked again because the state may have changed while the video
        // played.
        if (isPlaying || isSetTime2)
            return;
        Spin(TYPE_SPIN.Video_Ads);
        Badges.HideWarningLuckyWheel(WarningManager.WarningUpgrade.VideoToSpinLuckyWheel);
    }

    public void GemToSpin()
    {
        if (isPlaying)
            return;
        if (CacheGame.GetTotalGems() < priceGemToRound)
        {
            Notification.Instance.ShowNotification("Not Enough Gems");
            return;
        }

        Spin(TYPE_SPIN.Gem);
        // The check above ensures the balance covers the price, so it cannot go below zero here:
        // 25 gems become 15 at a price of 10.
        CacheGame.SaveGem(CacheGame.GetTotalGems() - priceGemToRound);
        // LuckyWheelItemReward reads this total to decide when its best prizes become rarer.
        GameContext.totalGemsPayedLuckyWheel += priceGemToRound;
    }

    /// <summary>A spin that is cut short still pays.</summary>
    public void FinishSpin() => miniGame_Controller.Finish();

    public void HideObjSellected() => objSelected?.Active = false;

    /// <summary>The wheel has stopped.</summary>
    public void CheckTypeSpin()
    {
        isPlaying = false;
        // A gem spin matches neither case and starts no wait, so it can be repeated as long as
        // there are gems.
        if (currentTypeSpin == TYPE_SPIN.Video_Ads)
            SetTimeVideoAdsToSpin();
        else if (currentTypeSpin == TYPE_SPIN.Free)
            FreeSpinCollectItemSuccess();

        // Comes after the waits have been updated. The general badge goes only when neither a free
        // nor a video spin is available.
        if (!isFreeSpin && isSetTime2)
            Badges.HideWarningLuckyWheel();
    }

    public void CheckFreeRound() => (buttonFree.Active, buttonGemAds.Active) = (isFreeSpin, !isFreeSpin);

    protected override void OnWake()
    {
        current = this;
        currentDate = Clock.Now;
    }

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }

    protected override void OnAppPause(bool paused) => SaveTimeCountDown();

    protected override void OnAppQuit()
    {
        // The spin is finished before saving, so that a wait it sets off is part of what is saved.
        // SetTimeVideoAdsToSpin does not save timer2 itself.
        FinishSpin();
        SaveTimeCountDown();
    }

    private void Spin(TYPE_SPIN kind)
    {
        HideObjSellected();
        // The kind and isPlaying are set before the wheel starts, so CheckTypeSpin finds them
        // right however soon the wheel stops.
        currentTypeSpin = kind;
        isPlaying = true;
        miniGame_Controller.Spin();
    }
}
