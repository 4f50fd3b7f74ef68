namespace Rustfall.Tests;

public class FlyerTests
{
    [Theory]
    [InlineData(SpawEnemy.ENEMY_FLY_WORM)]
    [InlineData(SpawEnemy.ENEMY_FLY_SHOTTER_ROCKET)]
    public void One_that_has_passed_the_player_comes_back_and_reused_it_flies_in_from_the_other_side(string kind)
    {
        var game = TestGame.OnFlatGround();
        var flyer = game.Spawn(kind, x: 10, y: 3.5f);
        game.RunUntil(() => flyer.X < -4, 20);
        game.RunUntil(() => flyer.X > 1, 20);
        flyer.TakeDamage(1000);
        game.Tick(2);

        Assert.Same(flyer, game.Spawn(kind, x: -10, y: 3.5f));
        game.Run(1);
        Assert.InRange(flyer.X, -8.5f, -7);
    }

    [Fact]
    public void A_bat_hit_again_once_it_is_put_away_dies_once_and_lives_its_next_spawn()
    {
        var game = TestGame.OnFlatGround();
        StateControl.numberEnemyOnScenes = 1;
        var bat = game.Spawn(SpawEnemy.ENEMY_FLY_WORM, x: 8, y: 3.5f);
        bat.TakeDamage(1000);
        game.Tick(2);
        bat.TakeDamage(1000);
        Assert.Equal(1, StateControl.numberEnemyOnScenes);

        Assert.Same(bat, game.Spawn(SpawEnemy.ENEMY_FLY_WORM, x: 8, y: 3.5f));
        game.Run(1);
        Assert.True(bat.IsActive);
        Assert.Equal(2, StateControl.numberEnemyOnScenes);
    }

    [Fact]
    public void A_bats_dive_bottoms_out_just_over_the_players_feet()
    {
        var game = TestGame.OnFlatGround();
        var bat = game.Spawn(SpawEnemy.ENEMY_FLY_WORM, x: 8, y: 3.5f);
        var lowest = bat.Position;
        game.AfterTick = () => lowest = bat.Y < lowest.Y ? bat.Position : lowest;
        game.Run(4);

        Assert.Equal(game.Player.Y + 0.2f, lowest.Y, 0.05f);
        Assert.Equal(game.Player.X, lowest.X, 0.2f);
    }

    [Fact]
    public void A_bomber_that_flies_off_alive_leaves_the_count_alone_and_comes_back_with_a_bomb()
    {
        var game = TestGame.OnFlatGround();
        StateControl.numberEnemyOnScenes = 1;
        for (var pass = 1; pass <= 2; pass++)
        {
            var bomber = game.Spawn(SpawEnemy.ENEMY_FLY_BOMBER, x: 10, y: 3.5f);
            game.RunUntil(() => !bomber.IsActive, 10);
            Assert.Equal(12 * pass, game.HealthLost);
        }
        Assert.Equal(1, StateControl.numberEnemyOnScenes);
        Assert.Single(Scene.Root.AllInTree<BoomFlyBoomer>());
    }
}
