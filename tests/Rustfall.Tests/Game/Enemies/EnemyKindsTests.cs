namespace Rustfall.Tests;

/// <summary>What every kind that a spawner can bring must do, new and reused.</summary>
public class EnemyKindsTests
{
    private const float Patience = 30;

    private const float FlyingHeight = 3.5f;

    public static TheoryData<string> Kinds => [.. SpawEnemy.Kinds.Keys];

    /// <summary>The spawner leaves their health as their template made it, whatever share the entry asks for.</summary>
    private static readonly string[] AsTheyCome =
    [
        SpawEnemy.ENEMY_BERSEKER,
        SpawEnemy.ENEMY_DRONEONE,
        SpawEnemy.ENEMY_FERAL_GIRL,
        SpawEnemy.ENEMY_FLY_SMALL_WORM,
        SpawEnemy.ENEMY_FLY_SMALL_WORM2,
        SpawEnemy.ENEMY_TANK,
    ];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_comes_and_hurts_the_player_and_is_shot_down_and_counted_twice_over(string kind)
    {
        var game = TestGame.OnFlatGround();
        var counted = SpawEnemy.Kinds[kind].Counted ? 1 : 0;
        // Another enemy of the way, so that a death reported twice or wrongly shows in the count.
        StateControl.numberEnemyOnScenes = 1;
        var fullHealth = new float[2];
        var firstLife = new HashSet<Node>();

        for (var life = 0; life < 2; life++)
        {
            game.Teleport(0);
            game.Player.AddHealth(1000);
            // A spawner may ask for a share of the usual health, and the first start must not undo it.
            var enemy = Bring(game, kind, x: 9, percentHP: life == 0 ? 0.5f : 1);
            Assert.Equal(1 + counted, StateControl.numberEnemyOnScenes);
            // The second comes back out of the pool, with whatever its first life left on it.
            if (life == 1)
                Assert.Contains(enemy, firstLife);
            game.Tick();
            fullHealth[life] = FullHealth(enemy);

            game.RunUntil(() => View.Sees(enemy), Patience);
            Provoke(game, enemy);
            game.RunUntil(
                () =>
                {
                    // A worm spends itself on one spray, which may miss, so there is always another.
                    if (enemy.Find<SmallWorm>() != null && !enemy.IsActive)
                        enemy = Bring(game, kind, x: 5);
                    if (life == 0)
                        firstLife.Add(enemy);
                    return game.HealthLost > 0;
                },
                2 * Patience
            );
            ShootDown(game, enemy);
            Assert.Equal(1, StateControl.numberEnemyOnScenes);
            game.Run(3);
        }
        Assert.Equal((AsTheyCome.Contains(kind) ? 1 : 2) * fullHealth[0], fullHealth[1]);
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

    [Fact]
    public void A_long_fight_against_every_kind_piles_up_no_objects()
    {
        var game = TestGame.OnFlatGround();
        game.KeepHealthFull();
        game.Place(Artillery.Tower(winsStage: false, aimed: true, bombs: true), x: 7).Get<TowerEnemy>().startHealth =
            1e9f;
        game.Place(FixedGuns.Turret(), x: -5).Get<Turret>().startHealth = 1e9f;
        Input.PostDown(Key.J);

        var settled = ObjectsAfter(rounds: 4);

        // The pools of shots may still grow a little, at an unusually busy moment.
        Assert.InRange(ObjectsAfter(rounds: 10), 0, settled + 9);

        int ObjectsAfter(int rounds)
        {
            for (var round = 0; round < rounds; round++)
            {
                var enemies = SpawEnemy
                    .Kinds.Keys.Select(kind => Bring(game, kind, x: round % 2 == 0 ? 5 : -5))
                    .ToList();
                game.Run(10);
                enemies.ForEach(enemy => enemy.TakeDamage(99999));
                game.Run(5);
                // Coins wait for the player, who is not going to fetch them.
                game.Live<ItemCoin>().ForEach(coin => coin.SetDesCoin());
            }
            return Scene.Root.AllInTree<Collider>().Count(box => box.Node.Find<ItemCoin>() == null);
        }
    }

    private static Node Bring(TestGame game, string kind, float x, float percentHP = 1) =>
        game.Spawn(kind, x, SpawEnemy.Kinds[kind].Flies ? FlyingHeight : 0, percentHP);

    private static float FullHealth(Node enemy) =>
        enemy.Find<TemplateEnemy>() is { } template ? template.healthEnemyStart : enemy.Get<TableEnemy>().startHealth;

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
        var (aimedAt, killed) = (false, false);
        enemy.Find<TemplateEnemy>()?.Died += () => killed = true;
        enemy.Find<TableEnemy>()?.Died += () => killed = true;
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
        Assert.True(killed, "it left alive");
    }
}
