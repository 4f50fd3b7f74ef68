namespace Rustfall.Tests;

/// <summary>The steps that the tests of the live features share.</summary>
internal static class LivePlay
{
    public static (int Coins, int Gems) Balance => (CacheGame.GetTotalCoins(), CacheGame.GetTotalGems());

    public static T The<T>()
        where T : Component => Scene.FindAll<T>().Single();

    /// <summary>A player past the intro stage, at home at noon on 5 March.</summary>
    public static TestGame AtHome(int maxLevel = 1) => TestGame.InHome((PlayerPrefContext.NORMAL_MAX_LEVEL, maxLevel));

    /// <summary>Quits, and is back at home that many days after 5 March, at that hour.</summary>
    public static void ComeBack(this TestGame game, int day, double hour)
    {
        game.Restart(new DateTime(2027, 3, 5).AddDays(day).AddHours(hour) - game.Now);
        game.ReturnHome();
    }

    public static void CollectDailyGift(this TestGame game)
    {
        game.Click("DAILY GIFT");
        game.Click("COLLECT");
        game.RunUntil(() => game.CanClick("DAILY GIFT"));
    }

    public static void SetMissions(params (int Kind, int Row)[] missions)
    {
        for (var number = 1; number <= missions.Length; number++)
        {
            Prefs.SetInt(DailyMissionContext.strIDMission + number, missions[number - 1].Kind);
            Prefs.SetInt(DailyMissionContext.strNumberMission + number, missions[number - 1].Row);
        }
    }
}
