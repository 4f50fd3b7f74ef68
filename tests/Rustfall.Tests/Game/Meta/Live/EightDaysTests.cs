/*
 * Plays through a week of daily gifts and then a day of missions and achievements, checking that
 * the features pay correctly side by side. The first part restarts the game several times a day
 * and collects once. The second part fixes the three missions, wins a stage three times, claims
 * everything and returns late that day to see that the claims were saved.
 */
using static Rustfall.Game.DailyMissionContext;
using static Rustfall.Tests.LivePlay;

namespace Rustfall.Tests;

public class EightDaysTests
{
    [Fact]
    public void Eight_days_of_gifts_missions_and_achievements_end_with_Gordon_and_the_right_balances()
    {
        var game = AtHome(maxLevel: 5);
        for (var day = 0; day < 7; day++)
        {
            // Looking in without collecting must not move the week on.
            game.ComeBack(day, hour: 13);
            game.ComeBack(day, hour: 14);
            // Checked before collecting, so it also shows on the last pass that six gifts are not
            // enough for Gordon.
            Assert.Equal(0, Prefs.GetInt(PlayerPrefContext.CHAR_GORDON_UNLOCK));
            game.CollectDailyGift();
            game.ComeBack(day, hour: 20);
            game.CollectDailyGift();
            Assert.Equal("Today's gift already received", game.Toast);
        }
        Assert.Equal(1, Prefs.GetInt(PlayerPrefContext.CHAR_GORDON_UNLOCK));
        // Four gifts paid coins, two paid gems and the seventh was Gordon.
        Assert.Equal((300 + 500 + 800 + 1500, 5 + 10), Balance);

        game.ComeBack(day: 7, hour: 9);
        game.CollectDailyGift();
        // The eighth gift is 300 coins again: the week has started over.
        Assert.Equal((3400, 15), Balance);

        SetMissions((DAILY_MISSION_CLEARRANCE, 0), (DAILY_MISSION_EDURANCE, 0), (DAILY_MISSION_GRENADE, 0));
        // Exactly enough for three wins with two grenades each.
        Prefs.SetInt(PlayerPrefContext.TOTAL_GRENADE, 6);
        Prefs.SetInt(PlayerPrefContext.TUTORIAL_LEVEL_1, 2);
        for (var win = 0; win < 3; win++)
            WinWithTwoGrenades(game);
        game.ComeBack(day: 7, hour: 11);
        // Read after the wins, so whatever the stages paid is left out of the sums below.
        var (coins, gems) = Balance;

        game.Click("DAILY MISSION");
        for (var number = 1; number <= 3; number++)
            game.Click($"Claim mission {number}");
        game.Run(2);
        game.Tap(Key.Escape);
        game.Click("ACHIEVEMENTS");
        game.Click($"Get achievement {Achievement.Number(AchievementKind.RankA, GameContext.NORMAL)}");
        game.Click($"Get achievement {Achievement.Number(AchievementKind.RankSS, GameContext.NORMAL)}");
        var expected = (coins + 350 + 500 + 400 + 100, gems + 5 + 2);
        Assert.Equal(expected, Balance);

        // Still the same mission day, so the rows must stay claimed and both badges dark.
        game.ComeBack(day: 7, hour: 23);
        Assert.False(The<DailyMissionWarning>().warning.Active);
        Assert.False(The<OpenAchivement>().warning.Active);
        game.Click("DAILY MISSION");
        game.Run(2);
        Assert.Equal(3, game.Texts.Count(text => text == "CLAIMED"));
        Assert.Equal(expected, Balance);
    }

    /// <summary>
    /// Level and scene index have to be set before the loading scene starts. The stage is ready
    /// once the grenade button can be clicked, and the pause gives each throw time to finish.
    /// </summary>
    private static void WinWithTwoGrenades(TestGame game)
    {
        GameContext.currentLevel = 1;
        ScenesIndex.sceneIndex = ScenesIndex.OfStage(1);
        Scene.Load(SceneNames.Loading);
        game.RunUntil(() => game.CanClick("Grenade"), seconds: 20);
        for (var thrown = 0; thrown < 2; thrown++)
        {
            game.Click("Grenade");
            game.Run(1.5f);
        }
        game.Win();
    }
}
