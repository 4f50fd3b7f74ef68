/*
 * Static counters shared by the achievement code, with the Prefs keys they are stored under.
 * AchievementManager loads them at start and raises them as entries finish, the panel rows raise
 * the claimed total, and OpenAchivement compares the two totals to show its badge.
 */
namespace Rustfall.Game;

/// <summary>The totals over all achievement lists, and their keys.</summary>
public static class AchievementContext
{
    public const string stringNumberKillEnemyNormal = "stringNumberKillEnemyNormal";
    public const string stringNumberKillEnemyHard = "stringNumberKillEnemyHard";
    public const string stringNumberKillEnemyHell = "stringNumberKillEnemyHell";
    public const string stringNumberTotalFinish = "stringNumberTotalFinish";
    public const string stringNumberTotalReceived = "stringNumberTotalReceived";
    public const string stringSaveDataAchievement = "stringSaveDataAchievement";

    public static int numberKillEnemyNormal;
    public static int numberKillEnemyHard;
    public static int numberKillEnemyHell;
    public static int numberTotalFinish;
    public static int numberTotalReceived;

    /// <summary>
    /// Reads the stored totals over those in memory, so a raised total has to be written to Prefs
    /// at once.
    /// </summary>
    public static void LoadTotals()
    {
        numberTotalFinish = Prefs.GetInt(stringNumberTotalFinish);
        numberTotalReceived = Prefs.GetInt(stringNumberTotalReceived);
    }
}
