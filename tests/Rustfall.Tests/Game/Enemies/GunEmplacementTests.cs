/*
 * Checks guns that hold a position, namely turret, cannon and tower, and a tank that drives in and
 * stops. Each test moves the player in or out of reach or view and counts shots through rig
 * events, or watches the health lost. Kills are then made to see what they release: the way past,
 * the exit or a blast.
 */
namespace Rustfall.Tests;

public class GunEmplacementTests
{
    [Fact]
    public void A_turret_finishes_its_burst_before_it_sinks_and_does_not_double_up_when_it_rises_again()
    {
        var game = TestGame.OnFlatGround();
        var turret = game.Place(FixedGuns.Turret(reach: 4), x: 3);
        var shots = 0;
        var rig = turret.Get<Skeleton>().On("shot", () => shots++);
        game.RunUntil(() => shots == 1, 3);
        // From 3 units away the player moves to 5, beyond the reach of 4, after one shot; the
        // burst must still reach its third before the turret sinks.
        game.Teleport(-2);
        game.RunUntil(() => rig.Base == "down", 5);
        Assert.Equal(3, shots);
        Assert.False(turret.Get<Collider>().Enabled);

        game.Teleport(0);
        game.RunUntil(() => shots == 4, 3);
        game.Run(2);
        // Two seconds bring one more shot. A firing routine left over from before the turret sank
        // would add extra ones.
        Assert.Equal(5, shots);
        game.Run(2);
        Assert.Equal(6, shots);
        Assert.True(game.HealthLost > 0);
    }

    [Fact]
    public void A_cannon_sleeps_until_it_is_in_view_then_fires_two_volleys_a_burst()
    {
        var game = TestGame.OnFlatGround();
        var stand = game.Place(FixedGuns.Cannon(), x: 20);
        var volleys = 0;
        stand.Get<Skeleton>().On("shoot", () => volleys++);
        game.Run(4);
        Assert.Equal(0, volleys);

        game.Teleport(15);
        game.Run(4);
        Assert.Equal(2, volleys);
        Assert.True(game.HealthLost > 0);

        Input.PostDown(Key.J);
        game.RunUntil(() => stand.IsDestroyed, 10);
    }

    /// <summary>
    /// An angle past the outermost preset takes that preset: 170 gives 60.
    /// </summary>
    [Theory]
    [InlineData(14, 0)]
    [InlineData(-45, -60)]
    [InlineData(170, 60)]
    public void A_cannon_takes_the_nearest_of_its_angles(float angle, float preset) =>
        Assert.Equal(preset, Canon.getAngle(angle));

    [Fact]
    public void A_tower_bars_the_way_and_shells_the_player_until_its_fall_opens_the_exit()
    {
        var game = TestGame.InStageOf(
            """
            { "theme": "city", "ground": [{ "x": [-20, 40], "y": 0 }], "start": 0, "exit": 14,
              "placed": [{ "kind": "tower", "at": 6, "winsStage": true }] }
            """
        );
        var exit = Scene.Root.AllInTree<DoorMissionComplete>().Single().Node;
        game.RunUntil(() => game.HealthLost > 0, 6);
        game.Hold(Key.D, 2);
        // Two seconds of walking right must leave the player short of the tower at 6; once it has
        // fallen, one second is enough to get past 7.
        Assert.True(game.Player.X < 6);
        Assert.False(exit.Active);

        var tower = Scene.Root.AllInTree<TowerEnemy>().Single();
        tower.TakeDamage(10000);
        // A shot at the wreck changes nothing, but brings its bar out again.
        tower.parenthealthBar.Active = false;
        tower.TakeDamage(10);
        Assert.True(tower.parenthealthBar.Active);
        Assert.Equal((true, 0), (tower.die, tower.healthEnemy));
        game.Hold(Key.D, 1);
        Assert.True(game.Player.X > 7);
        game.RunUntil(() => exit.Active, 5);
    }

    [Fact]
    public void A_tank_stops_inside_the_view_and_its_blast_hurts_enemies_but_not_the_player()
    {
        var game = TestGame.OnFlatGround();
        var tank = game.Spawn(SpawEnemy.ENEMY_TANK, x: 11);
        game.RunUntil(() => tank.Get<TankEnemy>().stStop, 10);
        Assert.Equal(View.Bounds.Max.X - 2, tank.X, 0.1f);

        tank.TakeDamage(10000);
        // The bystander and the player take their places after the kill, so the blast must come
        // later than the death to reach them.
        var bystander = game.Spawn(SpawEnemy.ENEMY_BERSEKER, tank.X + 1).Get<EnemyGeneral>();
        game.Teleport(tank.X - 2);
        game.Run(0.4f);
        Assert.Equal(60, bystander.healthEnemyStart - bystander.healthEnemy);
        Assert.Equal(0, game.HealthLost);
    }
}
