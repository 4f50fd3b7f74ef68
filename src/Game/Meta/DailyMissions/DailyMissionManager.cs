/*
 * Decides whether the stored set of missions still holds and draws a new one when it does not. The
 * first frame writes the templates through FirstLoad and then calls DailyMissionStart, which also
 * runs each time the panel is opened. That either reloads the stored set and live records, or
 * resets the records and lets SetDataOpen draw three kinds. The set lives in the preferences, with
 * a working copy in DailyMissionContext.
 */
using static Rustfall.Game.DailyMissionContext;

namespace Rustfall.Game;

/// <summary>Keeps the day's set of three missions, and draws the next.</summary>
public sealed partial class DailyMissionManager : Component
{
    private const int NewDayHour = 2;
    private const int UnlockingStage = 5;

    public static DailyMissionManager current = null!;

    public int totalDailyMission = 8;
    public required IReadOnlyList<DailyMission> listDailyMission;
    public bool check;

    public void FirstLoad()
    {
        // The templates must be written while data is still as the scene set it up. After
        // DailyMissionStart it may hold the player's progress, which every later reset would then
        // bring back.
        foreach (var mission in listDailyMission)
            mission.SaveAchievementDefaulf();
        DailyMissionStart();
    }

    public void DailyMissionStart()
    {
        var now = Clock.Now;
        if (Prefs.GetInt(stOpenMission) == 1)
        {
            LoadDataOld();
            var endDate = TimeText.Load(stringDayEndDM) ?? default;
            // stringDayEndDM holds the time of the last draw. A set drawn on Monday is kept at
            // 01:30 on Tuesday and replaced by the first call from 02:00 on. With no stored time
            // the date can't match, so only the early hours keep the set.
            if (endDate.Date == now.Date || now.Hour < NewDayHour)
            {
                foreach (var mission in listDailyMission)
                    mission.LoadDMDataNew();
                return;
            }
        }

        Prefs.SetInt(stOpenMission, 1);
        TimeText.SaveNow(stringDayEndDM);
        ResetDataDefault();
        SetDataOpen();
    }

    public void SetDataOpen()
    {
        // Lets BarDailyMission pay its bonus again for the new set.
        Prefs.SetInt(stringGetGemDaily, 0);
        Prefs.SetInt(stNumberFinish, 0);
        numberGrenade = numberSkill = 0;

        // Nothing in play advances the double-fun kind.
        var kinds = Enumerable.Range(0, totalDailyMission).Where(kind => kind != DAILY_MISSION_DOUBLEFUN).ToList();
        for (var number = 1; number <= MissionsInSet; number++)
        {
            var kind = Dice.Rules.Pick(kinds);
            // Taking the drawn kind out of the list keeps the three missions of a set different
            // from each other.
            kinds.Remove(kind);
            Prefs.SetInt(strIDMission + number, kind);
            Prefs.SetInt(strNumberMission + number, Dice.Rules.Whole(0, listDailyMission[kind].data.numberQuest));
            Prefs.SetInt(stStatusMission + number, 0);
            Prefs.SetInt(stProgressMission + number, 0);
        }
        // Brings the values just stored into the static fields, which the views read.
        LoadDataOld();
    }

    public void LoadDataOld()
    {
        (idMission1, rowMission1) = Stored(1);
        (idMission2, rowMission2) = Stored(2);
        (idMission3, rowMission3) = Stored(3);
        numberFinish = Prefs.GetInt(stNumberFinish);

        static (int, int) Stored(int number) =>
            (Prefs.GetInt(strIDMission + number), Prefs.GetInt(strNumberMission + number));
    }

    public void ResetDataDefault()
    {
        foreach (var mission in listDailyMission)
            mission.ResetData();
    }

    /// <summary>Opens the missions, with no progress, the first time the player has come far enough.</summary>
    public void UnlockAt(int stage)
    {
        // The stored flag makes this happen once. Without that check each visit to the home screen
        // would wipe the day's progress.
        if (stage < UnlockingStage || IsUnlocked)
            return;
        Prefs.SetInt(stDailyMissionSuccess, 1);
        ResetDataDefault();
    }

    protected override void OnWake() => current = this;

    protected override void OnDestroy()
    {
        // A newer manager may already have taken over current, and it must not be dropped.
        if (current == this)
            current = null!;
    }

    protected override void OnFrame()
    {
        if (check)
            return;
        check = true;
        FirstLoad();
    }
}
