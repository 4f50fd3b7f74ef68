namespace Rustfall.Tests;

/// <summary>What the bot learns by watching, checked against what then happens.</summary>
public class BotSensesTests
{
    [Fact]
    public void An_enemy_that_goes_in_the_middle_of_the_view_is_down_and_one_left_behind_out_of_it_is_not()
    {
        var game = TestGame.OnFlatGround();
        var (eyes, shot) = (new Eyes(), game.Spawn(SpawEnemy.ENEMY_SPIDER, 6, canMove: false));
        game.Spawn(SpawEnemy.ENEMY_SPIDER, 8, canMove: false);
        Look(game, eyes, seconds: 1);

        shot.TakeDamage(99999);
        Look(game, eyes, seconds: 3);
        game.Teleport(60);
        Look(game, eyes, seconds: 1);

        Assert.Equal(1, eyes.Downed);
    }

    private static void Look(TestGame game, Eyes eyes, float seconds)
    {
        for (var beat = 0; beat < MathF.Round(seconds / Beat.Seconds); beat++)
        {
            game.Tick(Beat.Ticks);
            eyes.Look();
        }
    }
}
