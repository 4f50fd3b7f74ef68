/*
 * Checks walking enemies and two boss parts, a hit box and a gun, in small stages. Some stages are
 * written out as JSON where steps, pits or platforms matter; the rest use flat ground. Tests place
 * enemy and player at chosen distances, let the game run, and compare health, position or
 * animation. Enemies that only supply a health pool or a bomb are spawned far from the player so
 * that they do not interfere.
 */
namespace Rustfall.Tests;

public class GroundEnemyTests
{
    /// <summary>
    /// The ground drops from 1.5 to 0 at x = 3, and nothing lies between x = 9 and x = 13, which is
    /// the pit.
    /// </summary>
    private const string StepAndPit = """
        {
          "theme": "city", "start": 0, "exit": -25, "exitOpen": true, "reborn": [7, 15],
          "ground": [{ "x": [-30, 3], "y": 1.5 }, { "x": [3, 9], "y": 0 }, { "x": [13, 30], "y": 0 }]
        }
        """;

    [Theory]
    [InlineData(SpawEnemy.ENEMY_BLADE)]
    [InlineData(SpawEnemy.ENEMY_BOMBER1)]
    [InlineData(SpawEnemy.ENEMY_BERSEKER)]
    public void Its_percentage_holds_for_every_spawn_and_a_pit_kills_it(string kind)
    {
        var game = TestGame.InStageOf(StepAndPit, GameContext.HARD);
        // Two spawns with different shares show whether the first leaks into the second. On HARD a
        // start health of 100 gives 75 at 0.5 and then 300 at 2; a share kept from the first would
        // give 150.
        foreach (var percent in new[] { 0.5f, 2 })
        {
            // X = 11 lies inside the pit and -1 below its rim, so the enemy starts out falling.
            var enemy = game.Spawn(kind, x: 11, y: -1, percent).Get<EnemyGeneral>();
            game.Tick(2);
            // The berserker is left as its template made it.
            var share = kind == SpawEnemy.ENEMY_BERSEKER ? 1 : percent;
            Assert.Equal(enemy.startHealth * 1.5f * share, enemy.healthEnemy);

            game.RunUntil(() => !enemy.Node.IsActive);
            Assert.Equal(0, StateControl.numberEnemyOnScenes);
        }
        Assert.Equal(2, GameContext.totalEnemyDieInStage);
    }

    [Theory]
    [InlineData(SpawEnemy.ENEMY_BLADE)]
    [InlineData(SpawEnemy.ENEMY_BOMBER1)]
    [InlineData(SpawEnemy.ENEMY_BERSEKER)]
    public void It_jumps_on_to_a_step_and_keeps_out_of_a_pit(string kind)
    {
        var game = TestGame.InStageOf(StepAndPit);
        game.Teleport(-3, 1.5f);
        var near = game.Spawn(kind, x: 6);
        var far = game.Spawn(kind, x: 15);

        game.RunUntil(() => near.X < 2.5f && near.Get<CharacterMover>().IsGrounded);
        game.Run(3);

        Assert.Equal(1.5f, near.Y, 0.05f);
        // The far enemy starts at 15 with the pit between it and the player; 13 is the pit's right
        // edge, where it must stop.
        Assert.InRange(far.X, 13, 20);
    }

    [Fact]
    public void A_blade_walker_stands_under_a_player_who_is_above_it()
    {
        var game = TestGame.InStageOf(
            """
            {
              "theme": "city", "start": [0, 2], "exit": 25, "exitOpen": true,
              "ground": [{ "x": [-30, 30], "y": 0 }], "platforms": [{ "x": [-2, 2], "y": 2 }]
            }
            """
        );
        var blade = game.Spawn(SpawEnemy.ENEMY_BLADE, x: 4);

        game.Run(3);

        Assert.Equal("idle", blade.Get<Skeleton>().Base);
        // The player stands on a platform 2 units up, so the walker cannot reach them and must
        // settle close by instead of pacing underneath.
        Assert.InRange(blade.X, 1, 1.3f);
    }

    [Fact]
    public void A_berserker_is_harmless_until_hit_and_then_charges_and_rests_and_charges_back()
    {
        var game = TestGame.OnFlatGround();
        var berserker = game.Spawn(SpawEnemy.ENEMY_BERSEKER, x: 2);
        game.Run(4);
        // It started at 2 and has walked through the player without harm, so contact alone does
        // not hurt before it is hit.
        Assert.True(berserker.X < -1.5f);
        Assert.Equal(0, game.HealthLost);

        berserker.TakeDamage(1);
        game.RunUntil(() => berserker.Get<Skeleton>().Base == "idle");
        var wall = berserker.X;
        Assert.True(View.Sees(berserker));
        game.Run(1.9f);
        // An exact comparison: for nearly two seconds of rest it may not move at all.
        Assert.Equal(wall, berserker.X);

        game.Run(1.1f);
        // Three seconds after stopping, it must have covered 4.5 units back to the right, so the
        // rest ended during this last stretch.
        Assert.Equal(wall + 4.5f, berserker.X, 0.2f);
        game.RunUntil(() => game.HealthLost > 0);
    }

    [Fact]
    public void A_berserker_brought_from_the_left_walks_into_the_view()
    {
        var game = TestGame.OnFlatGround();
        var berserker = game.Spawn(SpawEnemy.ENEMY_BERSEKER, x: View.Bounds.Min.X - 2);

        game.Run(4);

        Assert.True(berserker.X > View.Bounds.Min.X);
    }

    [Fact]
    public void A_feral_girl_lurks_beyond_harm_and_is_removed_if_left_behind_unwoken()
    {
        var game = TestGame.OnFlatGround();
        var girl = game.Spawn(SpawEnemy.ENEMY_FERAL_GIRL, x: 6.5f);

        game.Hold(Key.J, 2);
        // Two seconds of the player's fire must neither move nor hurt her.
        Assert.Equal(6.5f, girl.X);
        Assert.Equal(girl.Get<FeralGirl>().startHealth, girl.Get<FeralGirl>().healthEnemy);

        game.Teleport(-10);
        Assert.False(girl.IsActive);
    }

    [Fact]
    public void A_boss_box_passes_hits_to_the_segmented_bar_and_hurts_once_a_second()
    {
        var game = TestGame.OnFlatGround();
        // At x = 50 the king's own body is out of the way, so the health lost below comes from the
        // limb.
        var king = game.Spawn(SpawEnemy.ENEMY_BLADE, x: 50).Get<EnemyGeneral>();
        (king.boss, king.listHealthBoss) = (true, [.. Enumerable.Range(0, 10).Select(_ => new Node())]);
        var limb = new Node();
        limb.AddTrigger(1, 1, y: 1);
        limb.Add(new BoneHealthBox { king = king.Node, stHowler = false });
        game.Place(limb, x: 0);

        limb.TakeDamage((int)(king.healthEnemy * 0.15f));
        game.Run(0.9f);
        // With 15% gone, 85% remains, and a partly filled segment still shows: 8.5 of 10 rounds up
        // to 9. TakeWhile also requires the lit ones to come first.
        Assert.Equal(9, king.listHealthBoss.TakeWhile(segment => segment.Active).Count());
        Assert.Equal(10, game.HealthLost);

        // In all 1.2 seconds have passed, so a second hurt of 10 has come but not a third.
        game.Run(0.3f);
        Assert.Equal(20, game.HealthLost);
    }

    [Fact]
    public void A_boss_gun_aims_over_a_player_on_its_right_and_holds_otherwise()
    {
        var game = TestGame.OnFlatGround();
        var king = game.Spawn(SpawEnemy.ENEMY_BLADE, x: 50);
        // Drawn facing left, as the ground enemies are, and turned to the player by mirroring.
        var body = game.Place(new Node { ScaleX = -1 }, x: -3, y: 1);
        var gun = body.Child("Gun");
        gun.Add(new LookGun { king = king, rotateSpeed = 6 });
        // The art faces left, so the barrel points against the node's forward direction.
        Vector2 Barrel() => -gun.Forward;

        game.Run(2);
        // The gun aims 2.5 units above the player's position. Both vectors have unit length, so a
        // dot product of 1 means that they point the same way.
        var aim = (game.Player.Position + new Vector2(0, 2.5f) - gun.Position).Unit();
        Assert.Equal(1, Vector2.Dot(aim, Barrel()), 0.001f);

        // The player is now left of the body at -3. The old aim is compared on purpose, as the gun
        // must hold it.
        game.Teleport(-6);
        game.Run(1);
        Assert.Equal(1, Vector2.Dot(aim, Barrel()), 0.001f);

        king.TakeDamage(100000);
        // The player is on the right again, but with the king dead the gun must still hold its old
        // aim.
        game.Teleport(3);
        game.Run(1);
        Assert.Equal(1, Vector2.Dot(aim, Barrel()), 0.001f);
    }

    /// <summary>
    /// Damage of 29 is stopped and 30 gets through, while from behind even 1 counts. Which side a
    /// hit comes from follows the player's position, hence the move to x = 9, past the bomber at 7.
    /// </summary>
    [Theory]
    [InlineData(29, false, false)]
    [InlineData(30, false, true)]
    [InlineData(1, true, true)]
    public void A_raised_shield_stops_light_hits_from_the_front(int damage, bool fromBehind, bool hurts)
    {
        var game = TestGame.OnFlatGround();
        var bomber = game.Spawn(SpawEnemy.ENEMY_BOMBER1, x: 7, canMove: false).Get<Bomber>();
        game.Run(1);
        if (fromBehind)
            game.Player.X = 9;

        bomber.TakeDamage(damage);

        Assert.Equal(hurts ? damage : 0, bomber.healthEnemyStart - bomber.healthEnemy);
    }

    [Fact]
    public void A_bomber_is_open_from_its_throw_until_it_has_rested()
    {
        var game = TestGame.OnFlatGround();
        var bomber = game.Spawn(SpawEnemy.ENEMY_BOMBER1, x: 3, canMove: false).Get<Bomber>();
        var shield = bomber.shield.Get<Collider>();

        game.RunUntil(() => bomber.Node.Get<Skeleton>().Base == bomber.openshield);
        // Stops 0.1 seconds before the rest ends; the next run ends 0.1 seconds after it, so the
        // two hits fall on either side of the shield's return.
        game.Run(bomber.timeidle - 0.1f);
        bomber.TakeDamage(1);
        Assert.False(shield.Enabled);
        Assert.Equal(1, bomber.healthEnemyStart - bomber.healthEnemy);

        game.Run(0.2f);
        bomber.TakeDamage(1);
        Assert.True(shield.Enabled);
        // The total is still 1, so the second hit was stopped.
        Assert.Equal(1, bomber.healthEnemyStart - bomber.healthEnemy);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-5)]
    public void A_bomb_reaches_the_player_from_any_height_and_is_gone(float fromY)
    {
        var game = TestGame.InStageOf(
            """
            {
              "theme": "city", "start": [0, 8], "exit": 25, "exitOpen": true,
              "ground": [{ "x": [-30, 30], "y": 0 }], "platforms": [{ "x": [-0.5, 0.5], "y": 8 }]
            }
            """
        );
        var bomber = game.Spawn(SpawEnemy.ENEMY_BOMBER1, x: 20, canMove: false).Get<Bomber>();
        // The player stands at height 8, so the bomb starts at 10 or at 3 and must come down or
        // climb to them.
        var bomb = game.Place(bomber.bom(), x: 4, y: 8 + fromY);

        game.Run(3);

        Assert.Equal(bomb.Get<BomBomber>().damage, game.HealthLost);
        Assert.True(bomb.IsDestroyed);
    }
}
