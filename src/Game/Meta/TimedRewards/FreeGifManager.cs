/*
 * Counts down to the next gift and shows the time left, the gift's amount or "Max". OnStart takes
 * the time away off the saved countdown, then either makes the gift ready or resumes the wait,
 * which OnFrame ticks down until MakeReady. isSetTime marks a running countdown and isFreeGiff a
 * gift that can be claimed. After a claim the popup code clears isFreeGiff and calls
 * StartCountdown.
 */
namespace Rustfall.Game;

/// <summary>Coins or gems for a video, every few minutes and a limited number of times a day.</summary>
public sealed partial class FreeGifManager : Component
{
    public const string firstTimeFreeGiff = "FirstTimeFreeGiff";
    public const string numberRewardFreeGiff = "NumberFreeGiff";
    public const string saveTimeCountdown = "SaveCurrentSecond";

    public const string ReadyTween = "NOTIFY_FREE_GIFF";
    private const float CountdownLabelX = -4;
    private const float RewardLabelX = -20;

    public static FreeGifManager current = null!;

    public int numberCoinReward = 2000;
    public int numberGemReward = 50;
    public int percentRewardCoin = 60;

    /// <summary>In minutes.</summary>
    public int distanceTimeToFreeGiff = 5;
    public int maxTimeFreeGiff = 10;

    public required Label textTime;
    public required Node iconCoin2;
    public required Node iconGem2;

    /// <summary>
    /// True when the next ready gift must be drawn. Once drawn, a gift keeps its currency until it
    /// is claimed.
    /// </summary>
    private bool needRandomFreeGiff = true;
    private bool isRewardCoin;
    private bool isSetTime;
    private bool isFreeGiff;
    private float timer;
    private DateTime currentDate;

    /// <summary>
    /// Worked out from isRewardCoin at each read, so a payout has to be read before the next roll
    /// changes it.
    /// </summary>
    private Payout Reward => isRewardCoin ? Payout.Coins(numberCoinReward) : Payout.Gems(numberGemReward);

    public void SaveTimeCountDown()
    {
        Prefs.SetFloat(saveTimeCountdown, timer);
        Log.Write("save time count down free gift");
    }

    public void SetTime()
    {
        // Tick works on timer by reference. When it returns false, neither the label nor the state
        // is touched in this frame.
        if (!CountdownText.Tick(ref timer))
            return;
        if (timer <= 0)
            MakeReady();
        else
            textTime.Text = CountdownText.Minutes(timer);
    }

    protected override void OnWake()
    {
        current = this;
        currentDate = Clock.Now;
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so an old instance destroyed after a
        // new one has woken does not wipe out the new one.
        if (current == this)
            current = null!;
    }

    protected override void OnStart()
    {
        var distanceSecond = RewardCalendar.SecondsAway(currentDate, ref GameContext.FreeGiff_IsFirstTime);
        // The reset has to come before the limit check, or a count from the day before would still
        // show "Max".
        if (RewardCalendar.IsNewDay(currentDate, firstTimeFreeGiff))
            Prefs.SetInt(numberRewardFreeGiff, 0);
        if (Prefs.GetInt(numberRewardFreeGiff) >= maxTimeFreeGiff)
        {
            ShowWithoutReward("Max");
            return;
        }

        // With 200 seconds saved and 150 spent away, 50 are left to wait. With 300 away the result
        // is -100 and the gift is ready at once.
        var left = Prefs.GetFloat(saveTimeCountdown) - distanceSecond;
        Log.Write($"timer {left}");
        if (left <= 0)
            MakeReady();
        else
            StartCountdown(left);
    }

    protected override void OnFrame()
    {
        if (isSetTime)
            SetTime();
    }

    /// <summary>
    /// Runs whether the app is being paused or resumed, so the quit time and the countdown are
    /// saved both times.
    /// </summary>
    protected override void OnAppPause(bool paused) => OnAppQuit();

    protected override void OnAppQuit()
    {
        CacheGame.SaveTimeQuitGame();
        SaveTimeCountDown();
    }

    private void MakeReady()
    {
        (timer, isSetTime, isFreeGiff) = (0, false, true);
        Tweens.Play(ReadyTween);
        // A roll below percentRewardCoin means coins: at 60, a 59 gives coins and a 60 gives gems.
        if (needRandomFreeGiff)
            isRewardCoin = Dice.Rules.Whole(0, 100) < percentRewardCoin;
        needRandomFreeGiff = false;

        textTime.Text = $"+{Reward.Amount}";
        textTime.Node.LocalX = RewardLabelX;
        (iconCoin2.Active, iconGem2.Active) = (isRewardCoin, !isRewardCoin);
    }

    /// <summary>
    /// Leaves isFreeGiff alone, so it must already be false. It is at start-up, and
    /// RewardVideoSuccess clears it before coming here.
    /// </summary>
    private void StartCountdown(float seconds)
    {
        (timer, isSetTime) = (seconds, true);
        ShowWithoutReward(CountdownText.Minutes(timer));
    }

    private void ShowWithoutReward(string text)
    {
        textTime.Text = text;
        textTime.Node.LocalX = CountdownLabelX;
        iconCoin2.Active = iconGem2.Active = false;
    }
}
