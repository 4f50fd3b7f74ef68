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

    [Fact]
    public void After_a_fall_it_expects_to_be_put_back_where_it_was_seen_put_back_and_until_then_where_it_stood()
    {
        var game = TestGame.InStageOf(
            """
            { "theme": "city", "start": 3, "exitOpen": true, "exit": 26, "reborn": [8, 15],
              "ground": [{ "x": [0, 10], "y": 0 }, { "x": [14, 30], "y": 0 }] }
            """
        );
        var (respawns, legs) = (new Respawns(), game.Player.Get<PlayerMovement>());
        var stoodOn = new Vector2(9, 0);
        Assert.Equal(stoodOn, respawns.From(12.5f, stoodOn));

        game.Teleport(12.5f, 1);
        for (var beat = 0; beat < 3 * Time.TicksPerSecond / Beat.Ticks; beat++)
        {
            respawns.Watch(legs);
            game.Tick(Beat.Ticks);
        }

        Assert.Equal(1, respawns.Count);
        Assert.True(Vector2.Distance(new Vector2(15, 0), respawns.From(12.5f, stoodOn)) < 0.05f);
        Assert.Equal(stoodOn, respawns.From(40, stoodOn));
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
