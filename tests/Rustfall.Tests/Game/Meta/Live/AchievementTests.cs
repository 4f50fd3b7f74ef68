/*
 * Checks how kills, ranks and cleared chapters fill the achievement lists, how finished records
 * are claimed, and what survives a restart. Most tests feed AchievementManager directly and then
 * read a list's data or claim through the panel; one plays a real stage to cover the path from
 * shot to counter. There is one list per kind and difficulty. The helpers look up the current
 * manager on each call, so they still work after ComeBack has restarted the game.
 */
using static Rustfall.Tests.LivePlay;

namespace Rustfall.Tests;

public class AchievementTests
{
    [Fact]
    public void Kills_count_by_difficulty_across_restarts_but_not_in_the_try_room()
    {
        var game = AtHome();
        Kill(20, GameContext.HARD);
        game.ComeBack(day: 0, hour: 13);
        Kill(6, GameContext.HARD);
        Kill(3, GameContext.NORMAL);
        GameContext.isTryRoom = true;
        Kill(50, GameContext.NORMAL);

        // Each kill advances the records of its difficulty together, and each record stops at its
        // own goal. Hard gets 20 + 6 = 26, so the first record stays at 25 and is the one
        // finished, while the second shows 26. The 50 try room kills appear nowhere.
        Assert.Equal([3, 3], List(AchievementKind.Kills, GameContext.NORMAL).progress[..2]);
        Assert.Equal([25, 26], List(AchievementKind.Kills, GameContext.HARD).progress[..2]);
        Assert.Equal(1, AchievementContext.numberTotalFinish);
    }

    [Fact]
    public void A_lost_first_save_flag_keeps_the_progress_in_the_records()
    {
        var game = AtHome();
        Kill(20, GameContext.HARD);
        // The flag is normally the number 1, so text under its key makes it unreadable as a
        // number. The restart must write the flag again without resetting the 20 kills.
        Prefs.SetString(AchievementContext.stringSaveDataAchievement, "damaged");

        game.ComeBack(day: 0, hour: 13);

        Assert.Equal([20, 20], List(AchievementKind.Kills, GameContext.HARD).progress[..2]);
        Assert.Equal(1, Prefs.GetInt(AchievementContext.stringSaveDataAchievement));
    }

    [Fact]
    public void A_stage_counts_a_soldier_shot_and_a_skill_used()
    {
        var game = TestGame.OnFlatGround(GameContext.HARD);
        game.Spawn(SpawEnemy.ENEMY_SPIDER, 5, 0);

        // Kill and skill go through the keyboard and the running stage, which shows that play
        // itself reaches both counters.
        game.Hold(Key.J, seconds: 6);
        game.Tap(Key.E);

        Assert.Equal(1, List(AchievementKind.Kills, GameContext.HARD).progress[0]);
        Assert.Equal(1, DailyMissionContext.numberSkill);
    }

    [Fact]
    public void Ranks_count_once_and_are_paid_in_the_order_they_were_earned()
    {
        var game = AtHome();
        // Five ranks finish three records. The second 10 repeats a stage, and 2 falls in the same
        // first five stages as 3. The rewards of 300, 100 and 400 follow the order 10, 3, 15, not
        // the order of the stages.
        foreach (var stage in (int[])[10, 3, 10, 2, 15])
            AchievementManager.current.AddAchievementRankingA(stage);
        var get = $"Get achievement {Achievement.Number(AchievementKind.RankA, GameContext.NORMAL)}";

        foreach (var total in (int[])[300, 400, 800])
        {
            // One frame lets the badge catch up with the ranks just added or the claim just made.
            game.Tick();
            Assert.True(The<OpenAchivement>().warning.Active);
            game.Click("ACHIEVEMENTS");
            game.Click(get);
            Assert.Equal((total, 0), Balance);
            game.Tap(Key.Escape);
        }

        // Claimed records must come back as finished and claimed, so there is nothing to collect
        // and no badge.
        game.ComeBack(day: 0, hour: 13);
        game.Click("ACHIEVEMENTS");
        game.Run(1);
        Assert.False(game.CanClick(get));
        Assert.False(The<OpenAchivement>().warning.Active);
        Assert.Equal(3, Scene.FindAll<LoadInfoRowAchievement>().Count(row => row.achievementFinish));
    }

    [Fact]
    public void A_list_can_be_claimed_to_its_end_and_starts_again_when_the_data_is_cleared()
    {
        var game = AtHome();
        var get = $"Get achievement {Achievement.Number(AchievementKind.Chapters, GameContext.NORMAL)}";
        foreach (var stage in (int[])[5, 10, 15])
            AchievementManager.current.AddAchievementClearChapter(stage);
        game.Click("ACHIEVEMENTS");
        for (var claim = 0; claim < 3; claim++)
            game.Click(get);
        Assert.Equal((1500, 30), Balance);
        Assert.False(game.CanClick(get));

        // Clearing sends the player back to the intro stage, so the counters are read only once
        // that scene has loaded.
        HomeScreenManager.current.ClearData();
        game.RunUntil(() => Scene.Name == SceneNames.IntroStage, seconds: 20);
        game.Tick(2);

        Assert.Equal(0, List(AchievementKind.Chapters, GameContext.NORMAL).numberFinish);
        Assert.Equal(0, AchievementContext.numberTotalReceived);
    }

    /// <summary>
    /// A kind and difficulty without a list fails here with a null reference instead of passing
    /// quietly.
    /// </summary>
    private static Achievement.DataAchivement List(AchievementKind kind, int difficulty) =>
        AchievementManager.current.List(Achievement.Number(kind, difficulty))!.data;

    /// <summary>
    /// numHard decides which list receives the kills, and it keeps this value after the call.
    /// </summary>
    private static void Kill(int count, int difficulty)
    {
        GameContext.numHard = difficulty;
        for (var kill = 0; kill < count; kill++)
            AchievementManager.current.SetKillAchievement();
    }
}
