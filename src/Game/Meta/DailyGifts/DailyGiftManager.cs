/*
 * Keeps the streak of daily gifts and shows it on the week's tiles. GetGift loads the saved state,
 * decides whether a gift is due, stores the day on offer and has LoadDailyGift draw the tiles and
 * the preview. Collecting, in GetGiftDay, sets endDate and clears the waiting flag, and the next
 * GetGift builds on both.
 */
namespace Rustfall.Game;

/// <summary>Works out which day of the week of gifts is due.</summary>
public sealed partial class DailyGiftManager : Component
{
    /// <summary>A new day's gift is not offered before this hour.</summary>
    public int hourGift = 4;
    public required IReadOnlyList<DayObj> dayObj;
    public required IReadOnlyList<Node> dayGiftDemoObj;

    /// <summary>What calls the player to the gift on the home screen.</summary>
    public required Node canvasDailyGift;

    /// <summary>A gift can be collected now.</summary>
    public bool stReceived;

    private DateTime endDate;

    private static bool IsDayWaiting => Prefs.GetInt(DailyGift.stringDayWaiting) == 1;
    private static int DaysCollected => DailyGift.numberDayReceived - (IsDayWaiting ? 1 : 0);

    public void GetGift()
    {
        DailyGift.stReceived = Prefs.GetInt(DailyGift.stringStReceived);
        DailyGift.numberDayReceived = Prefs.GetInt(DailyGift.stringNumberDayReceived);
        endDate = TimeText.Load(DailyGift.stringDayEnd) ?? default;
        if (DailyGift.stReceived == 0)
        {
            Prefs.SetInt(DailyGift.stringStReceived, DailyGift.stReceived = 1);
            Prefs.SetString(DailyGift.stringDayEnd, TimeText.Write(endDate));
        }

        var now = Clock.Now;
        // After a gift collected on Monday at 23:00, the next is due on Tuesday from 04:00 with
        // the default hourGift, not from midnight.
        stReceived = endDate == default || (now.Date > endDate.Date && now.Hour >= hourGift);
        if (stReceived)
        {
            // Days drops the fraction, so the streak holds until 48 hours have passed since the
            // last collection. With no end date the gap is huge and the count starts at day 1.
            var streakGoesOn = (now - endDate).Days <= 1;
            // With day 3 still waiting, DaysCollected is 2 and day 3 is offered again; once it is
            // collected, the next is 4. Day 7 leads back to 1.
            DailyGift.numberDayReceived = streakGoesOn ? DaysCollected % DailyGift.DaysInWeek + 1 : 1;
            Prefs.SetInt(DailyGift.stringNumberDayReceived, DailyGift.numberDayReceived);
            // Set after the day is worked out, because DaysCollected reads this flag.
            Prefs.SetInt(DailyGift.stringDayWaiting, 1);
        }
        LoadDailyGift();
    }

    public void LoadDailyGift()
    {
        for (var tile = 0; tile < dayObj.Count; tile++)
        {
            dayObj[tile].ResetDay();
            if (tile < DaysCollected)
                dayObj[tile].SetDayReceived();
            else if (tile == DaysCollected && stReceived)
                dayObj[tile].SetToDay();
        }
        ShowNextDay();
    }

    public void GetButtonDemo(int day) => ShowOnly(dayGiftDemoObj, day);

    protected override void OnStart()
    {
        if (Prefs.GetString(PlayerPrefContext.INTRO_GAME) != "")
            GetGift();
    }

    /// <summary>
    /// Days count from 1; one outside the list turns all the nodes off.
    /// </summary>
    private static void ShowOnly(IReadOnlyList<Node> days, int day)
    {
        for (var index = 0; index < days.Count; index++)
            days[index].Active = index == day - 1;
    }

    private void ShowNextDay()
    {
        canvasDailyGift.Active = stReceived;
        textPreview.Text = stReceived ? "TODAY'S GIFT" : "NEXT GIFT";
        GetButtonDemo(DaysCollected % DailyGift.DaysInWeek + 1);
    }
}
