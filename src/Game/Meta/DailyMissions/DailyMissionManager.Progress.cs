/*
 * Turns events in play into progress on the mission records. A won stage goes through
 * CheckDailyMissionOnScene, which adds what was counted in that stage, while the other public
 * methods complete a single row outright. Both ways change the data held by listDailyMission, stop
 * at the row's goal and save the live record at once.
 */
using static Rustfall.Game.DailyMissionContext;

namespace Rustfall.Game;

// How play advances the missions. Every kind advances, whether or not it is in today's set.
public sealed partial class DailyMissionManager
{
    private const int WinsThatAlwaysClear = 3;

    /// <summary>The share of health, in percent, that each endurance row asks to keep.</summary>
    private static readonly int[] HealthToKeep = [90, 50, 40];

    /// <summary>
    /// The row is numHard less one. Outside NORMAL to HELL it is null, and the clearance and boss
    /// missions are then left untouched.
    /// </summary>
    private static int? DifficultyRow =>
        GameContext.numHard is >= GameContext.NORMAL and <= GameContext.HELL ? GameContext.numHard - 1 : null;

    /// <summary>A stage has been won.</summary>
    public void CheckDailyMissionOnScene()
    {
        for (var row = 0; row < listDailyMission[DAILY_MISSION_EXTERMINATE].data.numberQuest; row++)
            Advance(DAILY_MISSION_EXTERMINATE, row, GameContext.totalEnemyDieInStage);

        // The third win on a difficulty completes its row even if the goal is higher: with a goal
        // of 5, progress goes 1, 2, 3 and then straight to 5. A goal below 3 is already met by the
        // cap in Advance.
        if (DifficultyRow is { } cleared && Advance(DAILY_MISSION_CLEARRANCE, cleared, 1) >= WinsThatAlwaysClear)
            MissionClearRance(cleared);

        for (var row = 0; row < HealthToKeep.Length; row++)
        {
            // Losing 30 percent leaves 70, which completes the rows for 50 and 40 but not the one
            // for 90.
            if (100 - HealPlayerManager.percentHealthLost >= HealthToKeep[row])
                SetMissionFinish(DAILY_MISSION_EDURANCE, row);
        }

        Advance(DAILY_MISSION_SKILL, 0, numberSkill);
        Advance(DAILY_MISSION_GRENADE, 0, numberGrenade);
        // Must follow the two Advance calls, or the next win would count the same uses again.
        numberSkill = numberGrenade = 0;
    }

    public void SetKillBossMission()
    {
        if (DifficultyRow is { } row)
            SetMissionFinish(DAILY_MISSION_KILLBOSS, row);
    }

    /// <summary>
    /// Lifts the row to its goal whatever it had reached, so calling it again for a finished row
    /// changes nothing.
    /// </summary>
    public DailyMission SetMissionFinish(int id, int numberMission)
    {
        var mission = listDailyMission[id];
        mission.data.progress[numberMission] = mission.data.progressed[numberMission];
        mission.SaveDailyMission();
        return mission;
    }

    public void MissionExterminate(int numberMission) => SetMissionFinish(DAILY_MISSION_EXTERMINATE, numberMission);

    public void MissionClearRance(int numberMission) => SetMissionFinish(DAILY_MISSION_CLEARRANCE, numberMission);

    public void SetMissionWeapon() => SetMissionFinish(DAILY_MISSION_WEAPONMASTERY, 0);

    public void SetMissionFunBox() => SetMissionFinish(DAILY_MISSION_DOUBLEFUN, 0);

    public void MissionGrenadeFinish() => SetMissionFinish(DAILY_MISSION_GRENADE, 0);

    public void MissionSkillFinish() => SetMissionFinish(DAILY_MISSION_SKILL, 0);

    private int Advance(int kind, int row, int amount)
    {
        var mission = listDailyMission[kind];
        var data = mission.data;
        // The cap keeps the label and slider from running past the goal: 8 of 10 plus 5 is stored
        // as 10.
        data.progress[row] = Math.Min(data.progress[row] + amount, data.progressed[row]);
        mission.SaveDailyMission();
        return data.progress[row];
    }
}
