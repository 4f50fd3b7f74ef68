/*
 * Checks flying enemies by spawning them into a simulated game on flat ground and running it tick
 * by tick. Each test steers the flight through the player's position, a kill or the passing of
 * time, then reads positions, animations or the static counters that enemies share. Several hook
 * AfterTick to sample a value on each tick, because the moment that matters falls somewhere inside
 * a longer run. The counters are set by hand before a spawn, so that a wrong extra change shows
 * up.
 */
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
        // The killed flyer needs these ticks to be put away; only then can the next spawn hand
        // back the same object.
        game.Tick(2);

        Assert.Same(flyer, game.Spawn(kind, x: -10, y: 3.5f));
        game.Run(1);
        // Starting from -10, one second of flight to the right must cover 1.5 to 3 units. A reused
        // flyer that kept its old heading would be moving away from this range.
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
        // This hit lands on a bat that is already dead and put away. The first death left the
        // count at 1, so counting a second death would make it 0, and the respawn below would then
        // not reach 2.
        bat.TakeDamage(1000);
        Assert.Equal(1, StateControl.numberEnemyOnScenes);

        Assert.Same(bat, game.Spawn(SpawEnemy.ENEMY_FLY_WORM, x: 8, y: 3.5f));
        game.Run(1);
        Assert.True(bat.IsActive);
        Assert.Equal(2, StateControl.numberEnemyOnScenes);
    }

    [Theory]
    [InlineData(SpawEnemy.ENEMY_FLY_SHOTTER_ROCKET)]
    [InlineData(SpawEnemy.ENEMY_FLY_BOMBER)]
    public void A_shot_at_a_downed_sine_flyer_brings_its_bar_out_and_nothing_more(string kind)
    {
        var game = TestGame.OnFlatGround();
        StateControl.numberEnemyOnScenes = 2;
        var flyer = game.Spawn(kind, x: 6, y: 3.5f).Get<FlyFrameGeneral>();
        game.Tick();

        flyer.TakeDamage(1000);
        // Both counters are read after the kill, so the comparison below covers the second hit
        // alone.
        var (alive, killed) = (StateControl.numberEnemyOnScenes, GameContext.totalEnemyDieInStage);
        // Hiding the bar first means that only the next hit can have brought it out.
        flyer.parentBar.Active = false;
        flyer.TakeDamage(10);

        Assert.Equal((true, 0f), (flyer.parentBar.Active, flyer.healthEnemy));
        Assert.Equal((alive, killed), (StateControl.numberEnemyOnScenes, GameContext.totalEnemyDieInStage));
    }

    [Fact]
    public void A_bats_dive_bottoms_out_just_over_the_players_feet()
    {
        var game = TestGame.OnFlatGround();
        var bat = game.Spawn(SpawEnemy.ENEMY_FLY_WORM, x: 8, y: 3.5f);
        var lowest = bat.Position;
        // Keeps the whole position of the lowest point, so that the height and the place of the
        // dive's bottom can both be checked after the run.
        game.AfterTick = () => lowest = bat.Y < lowest.Y ? bat.Position : lowest;
        game.Run(4);

        Assert.Equal(game.Player.Y + 0.2f, lowest.Y, 0.05f);
        Assert.Equal(game.Player.X, lowest.X, 0.2f);
    }

    // How far beyond its reach the player is, along its flight: the last puts the player 4 units behind it.
    [Theory]
    [InlineData(-0.1f, true)]
    [InlineData(0.1f, false)]
    [InlineData(-7, true)]
    public void A_bat_dives_at_a_player_just_ahead_of_it_or_behind_it(float beyondReach, bool dives)
    {
        var game = TestGame.OnFlatGround();
        var node = game.Spawn(SpawEnemy.ENEMY_FLY_WORM, x: game.Player.X + 8, y: 3.5f);
        var bat = node.Get<BatEnemy>();
        game.Tick();
        // Eight units away the bat must still be flying level; otherwise the check after the move
        // could pass on a dive begun earlier.
        Assert.NotEqual(bat.flydown, node.Get<Skeleton>().Base);

        // The bat flies left, so a positive distance puts the player ahead of it. With -7 the sum
        // turns negative and the player lands on its right, already passed.
        game.Player.X = node.X - (bat.distancePlayer + beyondReach);
        game.Tick();

        Assert.Equal(dives, node.Get<Skeleton>().Base == bat.flydown);
    }

    [Fact]
    public void A_gunship_fires_as_it_comes_into_view_and_then_every_two_seconds_while_in_view()
    {
        var game = TestGame.OnFlatGround();
        var node = game.Spawn(SpawEnemy.ENEMY_FLY_SHOTTER_ROCKET, x: 12, y: 3.5f);
        var gunship = node.Get<FlyShooterRocket>();
        var shots = new List<(float At, bool Seen)>();
        float? seenAt = null;
        gunship.Fired += () => shots.Add((Time.Now, View.Sees(node)));
        // Once set, the time stays: the view is consulted only while seenAt is null, so this holds
        // the first tick in view.
        game.AfterTick = () => seenAt ??= View.Sees(node) ? Time.Now : null;

        game.RunUntil(() => seenAt != null && !View.Sees(node), 20);

        Assert.NotNull(seenAt);
        Assert.True(shots.Count >= 3, $"{shots.Count} shots");
        // Allows two and a half ticks at 60 a second, about 0.04 seconds, between coming into view
        // and the first shot.
        Assert.InRange(shots[0].At - seenAt.Value, 0, 2.5f / 60);
        // Pairs each shot with the next, so three shots give two intervals to compare with
        // timeRate.
        foreach (var (earlier, later) in shots.Zip(shots.Skip(1)))
            Assert.Equal(gunship.timeRate, later.At - earlier.At, 0.05f);
        Assert.All(shots, shot => Assert.True(shot.Seen));
    }

    // Reaching past both edges of the view, it can only choose points straight over the player.
    [Theory]
    [InlineData(2, false)]
    [InlineData(40, true)]
    public void A_drone_picks_its_points_over_the_player_and_inside_the_view(float xAdd, bool overThePlayer)
    {
        var game = TestGame.OnFlatGround();
        var drone = game.Spawn(SpawEnemy.ENEMY_DRONEONE, x: 6, y: 3.5f).Get<DroneOneEyeFly>();
        drone.xAdd = xAdd;
        var points = new HashSet<Vector2>();
        game.AfterTick = () => points.Add(drone.dirNewPos);

        game.Run(9);

        // A zero vector is not counted as a chosen point. The minimum count below then keeps the
        // checks on all points from passing on an empty set.
        points.Remove(Vector2.Zero);
        Assert.True(points.Count >= 4, $"{points.Count} points");
        Assert.All(points, point => Assert.InRange(point.X - game.Player.X, -xAdd, xAdd));
        Assert.All(points, point => Assert.InRange(point.Y, game.Player.Y + 1, View.Bounds.Max.Y));
        // With a reach of 2, at least one point must lie off the player's own X, or the drone
        // would merely be hovering overhead.
        Assert.Equal(overThePlayer, points.All(point => point.X == game.Player.X));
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
            // HealthLost adds up over the passes: 12 after the first and 24 after the second, so
            // the returning bomber must hit once more.
            Assert.Equal(12 * pass, game.HealthLost);
        }
        Assert.Equal(1, StateControl.numberEnemyOnScenes);
        Assert.Single(Scene.Root.AllInTree<BoomFlyBoomer>());
    }
}
