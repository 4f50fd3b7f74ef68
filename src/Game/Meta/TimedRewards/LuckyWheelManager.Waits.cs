/*
 * Turns two countdowns into the flags, labels, buttons and badges of the wheel. OnStart takes the
 * time away off the saved seconds and OnFrame ticks what is left. Each change goes through
 * WaitForFreeSpin or WaitForVideoSpin, which work out the whole state from the seconds they are
 * given, so starting, ticking and running out share one path.
 */
namespace Rustfall.Game;

// The waits for the next free spin (timer) and the next video spin (timer2).
public sealed partial class LuckyWheelManager
{
    public const string firstTimeFreeSpin = "FirstTimeFreeSpin";
    public const string numberFreeSpin = "NumberFreeSpin";
    public const string numberVideoAdsToSPin = "NumberVideoAdsToSpin";
    public const string saveTimeCountdownVideoAds = "SaveCurrentSecondVideoAdsToFreeSpin";

    // In minutes.
    public int distanceTimeToFreeSpin = 20;
    public float distanceTimeVideoAdsToSpin = 1;
    public float deltaTimeVideoAdsToSpin = 1;

    public int maxTimeFreeSpin = 10;

    public required Label textTime;
    public required Label textTime2;
    public required Button btnVideoAdsToSpin;
    public required Image imgBtnVideoAdsToSpin;
    public required Sprite sprActiveBtnVideoAdsToSpin;
    public required Sprite sprDisableBtnVideoAdsToSpin;

    private int countFreeSpin;
    private float timer;
    private float timer2;
    private bool isSetTime;
    private bool isSetTime2;
    private DateTime currentDate;

    public void SaveTimeCountDown()
    {
        Prefs.SetFloat(PlayerPrefContext.SAVE_TIME_COUNDOWN_FREE_SPIN, timer);
        Prefs.SetFloat(saveTimeCountdownVideoAds, timer2);
        Log.Write("save time count down lucky wheel");
    }

    public void FreeSpinCollectItemSuccess()
    {
        // The count goes to CountOne by reference before WaitForFreeSpin compares it with the
        // limit. Below the limit the new wait is 20 * 60 = 1200 seconds.
        RewardCalendar.CountOne(ref countFreeSpin, numberFreeSpin, firstTimeFreeSpin);
        WaitForFreeSpin(distanceTimeToFreeSpin * 60);
        // Saved at once, so the new wait is in Prefs even if the app ends without a pause or quit
        // call.
        SaveTimeCountDown();
    }

    public void SetTime()
    {
        // Feeds the ticked value back in. When it reaches zero, the same call turns on the free
        // spin and its badge.
        if (CountdownText.Tick(ref timer))
            WaitForFreeSpin(timer);
    }

    public void SetTime2()
    {
        if (CountdownText.Tick(ref timer2))
            WaitForVideoSpin(timer2);
    }

    protected override void OnStart()
    {
        var away = RewardCalendar.SecondsAway(currentDate, ref GameContext.LuckyWheel_IsFirstTime);
        // The counts are reset before countFreeSpin is read below, so a new day starts with the
        // full number of free spins.
        if (RewardCalendar.IsNewDay(currentDate, firstTimeFreeSpin))
        {
            Prefs.SetInt(numberFreeSpin, 0);
            Prefs.SetInt(numberVideoAdsToSPin, 0);
        }

        countFreeSpin = Prefs.GetInt(numberFreeSpin);
        // With 600 seconds saved and 900 spent away the result is -300, which WaitForFreeSpin
        // raises to 0, so the spin is ready.
        WaitForFreeSpin(Prefs.GetFloat(PlayerPrefContext.SAVE_TIME_COUNDOWN_FREE_SPIN) - away);
        WaitForVideoSpin(Prefs.GetFloat(saveTimeCountdownVideoAds) - MathF.Abs(away));
    }

    protected override void OnFrame()
    {
        if (isSetTime)
            SetTime();
        if (isSetTime2)
            SetTime2();
    }

    private static void ShowBadges(WarningManager.WarningUpgrade spin)
    {
        Badges.ShowWarningLuckyWheel();
        Badges.ShowWarningLuckyWheel(spin);
    }

    private void SetTimeVideoAdsToSpin()
    {
        var count = Prefs.GetInt(numberVideoAdsToSPin) + 1;
        Prefs.SetInt(numberVideoAdsToSPin, count);
        // The wait grows with each video spin of the day. With both settings at 1, the first is
        // followed by (1 + 1 * 1) * 60 = 120 seconds and the second by 180.
        WaitForVideoSpin((distanceTimeVideoAdsToSpin + count * deltaTimeVideoAdsToSpin) * 60);
    }

    private void WaitForFreeSpin(float seconds)
    {
        // When the spins are used up, timer is 0 but no spin is free, so a zero timer alone does
        // not mean ready. Ask isFreeSpin instead.
        var usedUp = countFreeSpin >= maxTimeFreeSpin;
        timer = usedUp ? 0 : MathF.Max(0, seconds);
        isSetTime = timer > 0;
        isFreeSpin = !usedUp && !isSetTime;
        textTime.Text =
            usedUp ? "Max"
            : isFreeSpin ? "00:00"
            : CountdownText.Minutes(timer);
        // Reads isFreeSpin, so it has to follow the assignment above to show the right button.
        CheckFreeRound();
        if (isFreeSpin)
            ShowBadges(WarningManager.WarningUpgrade.FreeSpinLuckyWheel);
    }

    private void WaitForVideoSpin(float seconds)
    {
        timer2 = MathF.Max(0, seconds);
        // The label is shown only while waiting, and the same flag keeps the button locked and
        // OnFrame ticking.
        textTime2.Node.Active = isSetTime2 = timer2 > 0;
        textTime2.Text = CountdownText.Minutes(timer2);
        btnVideoAdsToSpin.Interactable = !isSetTime2;
        imgBtnVideoAdsToSpin.Sprite = isSetTime2 ? sprDisableBtnVideoAdsToSpin : sprActiveBtnVideoAdsToSpin;
        if (!isSetTime2)
            ShowBadges(WarningManager.WarningUpgrade.VideoToSpinLuckyWheel);
    }
}
