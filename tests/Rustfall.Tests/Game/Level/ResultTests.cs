/*
 * Checks what winning a stage gives: the grade, the coins, an unlocked gun, the saved progress and
 * where the dialog's buttons lead. A test calls the inherited `Start` with a level and an action
 * that prepares the save, wins through `Game.Win`, and usually waits for a dialog button before it
 * clicks. Results are read from static state such as `GameContext`, `CacheGame` and `Prefs`, so a
 * test sets the values it relies on there while it starts the stage.
 */
using Rank = Rustfall.Game.DialogVictory.Rank;

namespace Rustfall.Tests;

public class ResultTests : StageScreenTest
{
    [Theory]
    [InlineData(0, 19, Rank.SS, 1.5f)]
    [InlineData(20, 95, Rank.S, 1.4f)]
    [InlineData(40, 19, Rank.A, 1.3f)]
    [InlineData(54, 60, Rank.B, 1.2f)]
    [InlineData(80, 0, Rank.C, 1.1f)]
    [InlineData(100, 2000, Rank.D, 1)]
    public void Health_and_time_make_the_rank(float lost, int seconds, Rank rank, float multiplier) =>
        Assert.Equal(new Grade(rank, multiplier), Grade.For(lost, seconds));

    /// <summary>
    /// The words in `player` choose the branches: "waits and leaves" takes both of the later ones,
    /// "leaves at once" clicks HOME as soon as it can be clicked, and "quits before the rank"
    /// restarts without waiting for the dialog.
    /// </summary>
    [Theory]
    [InlineData("waits")]
    [InlineData("leaves at once")]
    [InlineData("waits and leaves")]
    [InlineData("quits before the rank")]
    public void The_bonus_is_paid_exactly_once(string player)
    {
        Start(arrange: () =>
        {
            GameContext.numHard = GameContext.HARD;
            CacheGame.SaveCoin(0);
        });
        Level.AddCoin(37);
        Health.TakeDamage(45);
        Game.Win();

        if (player.StartsWith("quits"))
            Game.Restart();
        else
            WaitForButton("HOME");
        if (player.Contains("waits"))
        {
            Game.Run(1);
            Assert.Superset(new HashSet<string> { "45%", "1.2", "55" }, Game.Texts.ToHashSet());
        }
        if (player.Contains("leaves"))
        {
            Game.Click(Hud.dialogVictory.btnHome!.Position);
            Game.RunUntil(() => Scene.Name == SceneNames.Loading);
        }

        // 37 coins at the multiplier 1.2 give 44.4, counted as 44. With the 48 that makes 92, and
        // less the 37 it is 55, the bonus shown on the dialog. The balance began at 0, so a second
        // payment would show here.
        Assert.Equal(44 + 48 - 37, CacheGame.GetTotalCoins());
    }

    [Fact]
    public void The_first_win_of_the_first_boss_stage_unlocks_a_gun_and_leads_home_for_a_rating()
    {
        // The saved progress equals the stage played, so this win moves it on to 6.
        Start(5, () => Prefs.SetInt(PlayerPrefContext.NORMAL_MAX_LEVEL, 5));

        Game.Win();
        Assert.Contains("GUN H", Game.Texts);
        Game.Click("OK");
        WaitForButton("HOME");

        Assert.True(CacheGame.GetStateUnlockGun(GameContext.GUN_H));
        Assert.Equal(6, CacheGame.GetMaxLevel3Difficult());
        Assert.Equal(["HOME"], Game.Buttons.Select(button => button.Node.Name));
        Assert.True(GameContext.needShowPopupRating);
    }

    [Fact]
    public void Replaying_an_old_stage_keeps_the_progress_and_steps_back_once_on_a_double_click()
    {
        Start(4, () => Prefs.SetInt(PlayerPrefContext.NORMAL_MAX_LEVEL, 9));
        Game.Win();
        WaitForButton("REPLAY");
        Game.Run(0.5f);

        // The position is read once, so the second click lands on the same spot whatever the first
        // has done to the button. If both clicks stepped back, the level would end below 4.
        var replay = Hud.dialogVictory.btnReplay!.Position;
        Game.Click(replay);
        Game.Click(replay);

        Assert.Equal((4, 9), (GameContext.currentLevel, CacheGame.GetMaxLevel3Difficult()));
    }

    /// <summary>
    /// For stage 3 `arrival` is both the loadout's title and the name of the scene reached; for
    /// stage 15 it is the scene name alone.
    /// </summary>
    [Theory]
    [InlineData(3, ScenesIndex.STAGE4, "Stage 1-4")]
    [InlineData(15, ScenesIndex.HOME, SceneNames.Home)]
    public void Continue_leads_through_the_loadout_to_the_next_stage_or_home_after_the_last(
        int level,
        int scene,
        string arrival
    )
    {
        Start(level);
        Game.Win();
        WaitForButton("CONTINUE");

        Game.Click("CONTINUE");
        Game.Run(1);

        // After stage 15 the saved progress is 16, one past the last stage.
        Assert.Equal((scene, level + 1), (ScenesIndex.sceneIndex, CacheGame.GetMaxLevel3Difficult()));
        Assert.True(LoadoutManager.current.loadout.Active);
        // The title names the next stage, and after the last there is no title plate at all.
        var title = LoadoutManager.current.textLevel;
        Assert.Equal(level < 15 ? (true, arrival) : (false, ""), (title.Node.Parent!.IsActive, title.Text));
        Game.Click("Start");
        Game.RunUntil(() => Scene.Name == arrival, 15, arrival);
    }

    [Fact]
    public void Winning_the_intro_only_marks_it_as_played()
    {
        Start(1, () => GameContext.isSceneIntro = true);
        Level.AddCoin(10);
        // Counted after the 10 coins are added, so a bonus paid by the win would show as a
        // difference.
        var coins = CacheGame.GetTotalCoins();

        Game.Win();
        WaitForButton("HOME");
        Game.Click("HOME");

        Assert.Equal("intro", Prefs.GetString(PlayerPrefContext.INTRO_GAME));
        Assert.Equal(
            (1, coins, false),
            (GameContext.currentLevel, CacheGame.GetTotalCoins(), GameContext.isSceneIntro)
        );
    }
}
