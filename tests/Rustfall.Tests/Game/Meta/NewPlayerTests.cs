/*
 * Plays a newcomer's whole path in one game: the comic, the intro stage, stage 1-1, an upgrade, a
 * restart and the same stage again. WinAndGoHome carries the player from a loading stage back to
 * the home scene, so the steps must keep this order.
 */
namespace Rustfall.Tests;

public class NewPlayerTests
{
    [Fact]
    public void From_the_comic_to_a_stronger_gun_that_is_still_there_after_a_restart()
    {
        var game = new TestGame(Scenes.All);
        game.Run(3);
        game.ClickAll("SKIP", "ACCEPT", "START");
        WinAndGoHome(game, SceneNames.IntroStage);

        game.ClickAll("1-1", "Start");
        WinAndGoHome(game, "Stage 1-1");

        // Taken before the upgrade, to show that it both cost coins and raised the damage.
        var (earned, damage) = (CacheGame.GetTotalCoins(), GunConfig.M_damageBullet);
        game.ClickAll("INVENTORY", "Upgrade damage");
        var (left, upgraded) = (CacheGame.GetTotalCoins(), GunConfig.M_damageBullet);
        Assert.True(left < earned && upgraded > damage, $"{earned} coins bought nothing");

        game.Restart(away: TimeSpan.FromHours(1));
        game.Click("START");
        game.RunUntil(() => Scene.Name == SceneNames.Home);
        // Opening a stage's loadout puts the coin total on screen, where the amount left must have
        // outlived the restart.
        game.Click("1-2");
        Assert.Contains($"{left}", game.Texts);

        game.ClickAll("Back", "1-1", "Start");
        game.RunUntil(() => Scene.Name == "Stage 1-1");
        Assert.Equal(upgraded, GunConfig.M_damageBullet);
    }

    /// <summary>
    /// Expects the stage to have been started already. Health is not topped up, so the hero must
    /// win on her own, and a null Failure means that she did.
    /// </summary>
    private static void WinAndGoHome(TestGame game, string stage)
    {
        game.RunUntil(() => Scene.Name == stage);
        Assert.Null(
            new StageRun(game) { TopsUpHealth = false }
                .Play()
                .Failure
        );

        game.RunUntil(() => game.CanClick("HOME"));
        game.Click("HOME");
        game.RunUntil(() => Scene.Name == SceneNames.Home);
    }
}
