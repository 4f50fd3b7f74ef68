/*
 * Names the preferences that store the day's set and holds the working copy of it in static
 * fields. DailyMissionManager fills the fields from the store in LoadDataOld, and the views then
 * find their mission through Mission. A change to the store alone is not seen here, so code that
 * changes numberFinish must write both.
 */
namespace Rustfall.Game;

/// <summary>Today's set of missions, and what has been used towards them since the last win.</summary>
public static class DailyMissionContext
{
    /// <summary>
    /// These numbers are also the indexes into listDailyMission and into DailyMission's record
    /// names, so all three must keep the same order.
    /// </summary>
    public const int DAILY_MISSION_EXTERMINATE = 0;
    public const int DAILY_MISSION_CLEARRANCE = 1;
    public const int DAILY_MISSION_WEAPONMASTERY = 2;
    public const int DAILY_MISSION_KILLBOSS = 3;
    public const int DAILY_MISSION_EDURANCE = 4;
    public const int DAILY_MISSION_DOUBLEFUN = 5;
    public const int DAILY_MISSION_GRENADE = 6;
    public const int DAILY_MISSION_SKILL = 7;

    public const int MissionsInSet = 3;

    // These four are followed by the mission's number in the set, 1 to 3.
    public const string strIDMission = "strIDMission";
    public const string strNumberMission = "strNumberMission";
    public const string stStatusMission = "stStatusMission";
    public const string stProgressMission = "stProgressMission";

    public const string stOpenMission = "stOpenMission";
    public const string stNumberFinish = "stNumberFinish";
    public const string stDailyMissionSuccess = "stDailyMissionSuccess";
    public const string stringDayEndDM = "stringDayEndDM";
    public const string stringGetGemDaily = "stringGetGemDaily";

    public static int idMission1;
    public static int idMission2;
    public static int idMission3;
    public static int rowMission1;
    public static int rowMission2;
    public static int rowMission3;

    /// <summary>Claims made in this set.</summary>
    public static int numberFinish;

    /// <summary>
    /// Both counts are added to their missions at a win and then zeroed, and a newly drawn set
    /// zeroes them too.
    /// </summary>
    public static int numberGrenade;
    public static int numberSkill;

    public static bool IsUnlocked => Prefs.GetInt(stDailyMissionSuccess) == 1;
    public static int ClaimsLeft => MissionsInSet - numberFinish;

    /// <summary>
    /// Numbers run from 1. Anything but 1 or 2 falls through to the third mission.
    /// </summary>
    public static (int Kind, int Row) Mission(int number) =>
        number switch
        {
            1 => (idMission1, rowMission1),
            2 => (idMission2, rowMission2),
            _ => (idMission3, rowMission3),
        };
}
