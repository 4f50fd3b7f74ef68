namespace Rustfall.Playtest;

// The home screen's gifts, missions and achievements.
public static partial class Gallery
{
    /// <summary>At home with something to claim everywhere, some seconds after pressing these buttons.</summary>
    private static void Rewards(float seconds, params string[] buttons)
    {
        var game = TestGame.InHome((PlayerPrefContext.NORMAL_MAX_LEVEL, 5));
        GameContext.totalEnemyDieInStage = 120;
        for (var kill = 0; kill < GameContext.totalEnemyDieInStage; kill++)
            AchievementManager.current.SetKillAchievement();
        DailyMissionManager.current.CheckDailyMissionOnScene();
        DailyMissionManager.current.SetKillBossMission();

        foreach (var button in buttons)
            game.Click(button);
        game.Run(seconds);
    }
}
