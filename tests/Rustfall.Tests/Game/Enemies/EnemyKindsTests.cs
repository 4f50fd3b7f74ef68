namespace Rustfall.Tests;

/// <summary>What every kind that a spawner can bring must do, new and reused.</summary>
public class EnemyKindsTests
{
    private const float Patience = 30;

    /// <summary>The kind, and the height it comes in at.</summary>
    public static TheoryData<string, float> Kinds =>
        new()
        {
            { SpawEnemy.ENEMY_SPIDER, 0 },
            { SpawEnemy.ENEMY_SPIDERCAVE, 0 },
            { SpawEnemy.ENEMY_SHOOTER1, 0 },
            { SpawEnemy.ENEMY_SHOOTER2, 0 },
            { SpawEnemy.ENEMY_BLADE, 0 },
            { SpawEnemy.ENEMY_BLADE_HARD, 0 },
            { SpawEnemy.ENEMY_BOMBER1, 0 },
            { SpawEnemy.ENEMY_BOMBER1_HARD, 0 },
            { SpawEnemy.ENEMY_BERSEKER, 0 },
            { SpawEnemy.ENEMY_FERAL_GIRL, 0 },
            { SpawEnemy.ENEMY_DEATH, 0 },
            { SpawEnemy.ENEMY_TANK, 0 },
            { SpawEnemy.ENEMY_FLY_WORM, 3.5f },
            { SpawEnemy.ENEMY_WORMFLYFOLLOW, 3.5f },
            { SpawEnemy.ENEMY_DRONEONE, 3.5f },
            { SpawEnemy.ENEMY_FLY_BOMBER, 3.5f },
            { SpawEnemy.ENEMY_FLY_SHOTTER_ROCKET, 3.5f },
        };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_comes_and_hurts_the_player_and_is_shot_down_and_counted_twice_over(string kind, float height)
    {
        var game = TestGame.OnFlatGround();
        var counted = SpawEnemy.Kinds[kind].Counted ? 1 : 0;
        // Another enemy of the way, so that a death reported twice or wrongly shows in the count.
        StateControl.numberEnemyOnScenes = 1;

        for (var life = 0; life < 2; life++)
        {
            game.Teleport(0);
            game.Player.AddHealth(1000);
            var enemy = game.Spawn(kind, x: 9, height);
            Assert.Equal(1 + counted, StateControl.numberEnemyOnScenes);

            game.RunUntil(() => View.Sees(enemy), Patience);
            Provoke(game, enemy);
            game.RunUntil(() => game.HealthLost > 0, Patience);

            ShootDown(game, enemy);
            Assert.Equal(1, StateControl.numberEnemyOnScenes);
            game.Run(3);
        }
    }

    [Theory]
    [InlineData(SpawEnemy.ENEMY_DEATH)]
    [InlineData(SpawEnemy.ENEMY_TANK)]
    public void A_heavy_one_climbs_a_step_to_reach_the_fight_and_dies_in_a_pit(string kind)
    {
        var game = TestGame.InStageOf(
            """
            { "theme": "city", "start": 0, "exit": -30, "exitOpen": true, "reborn": [18, 27],
              "ground": [{ "x": [-40, 10], "y": 0 }, { "x": [10, 20], "y": -1.5 }, { "x": [25, 30], "y": 0 }] }
            """
        );
        game.Spawn(kind, x: 13, y: -1.5f);
        game.RunUntil(() => game.HealthLost > 0, Patience);

        game.Spawn(kind, x: 22.5f, y: -3);
        game.RunUntil(() => StateControl.numberEnemyOnScenes == 1, 5);
    }

    /// <summary>Two kinds leave the player alone until they are disturbed.</summary>
    private static void Provoke(TestGame game, Node enemy)
    {
        if (enemy.Name == SpawEnemy.ENEMY_BERSEKER)
            enemy.TakeDamage(1);
        else if (enemy.Name == SpawEnemy.ENEMY_FERAL_GIRL)
            game.Teleport(enemy.X - 4);
    }

    private static void ShootDown(TestGame game, Node enemy)
    {
        var aimedAt = false;
        game.AfterTick = () =>
        {
            game.Player.AddHealth(1000);
            aimedAt |= game.Player.Get<PlayerController>().currentTarget?.IsUnder(enemy) == true;
        };
        Input.PostDown(Key.J);
        game.RunUntil(() => !enemy.IsActive, Patience);
        Input.PostUp(Key.J);
        game.AfterTick = null;
        Assert.True(aimedAt, "the auto-aim never picked it");
    }
}
