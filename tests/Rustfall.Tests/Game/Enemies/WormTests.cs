/*
 * Runs the crawling worms, their saliva drops, the lair that lets worms out and the burrowing worm
 * in small stages. Crawlers need a ceiling to climb, so they get a stage of their own, while most
 * other tests use flat ground. Teleport brings the player near or far to set off or calm an enemy,
 * and the run times are chosen to fall between two phases of its behaviour. Where
 * numberEnemyOnScenes is set to 1 first, the test later checks that a worm's death left that count
 * alone.
 */
namespace Rustfall.Tests;

public class WormTests
{
    /// <summary>
    /// The floor is at 0 and the ceiling at 4. A worm's centre sits 0.22 from its surface, so it
    /// reads 0.22 on the floor and 3.78 on the ceiling.
    /// </summary>
    private const string LowCeiling = """
        {
          "theme": "city", "start": 0, "exit": 25, "exitOpen": true,
          "ground": [{ "x": [-30, 30], "y": 0 }], "ceilings": [{ "x": [-30, 30], "y": 4 }]
        }
        """;

    /// <summary>
    /// Spent drops are filtered out by IsLive, so a count covers those still in play.
    /// </summary>
    private static List<SalivaBullet> Drops => [.. Scene.FindAll<SalivaBullet>().Where(drop => drop.IsLive)];

    [Theory]
    [InlineData(SpawEnemy.ENEMY_FLY_SMALL_WORM, false)]
    [InlineData(SpawEnemy.ENEMY_FLY_SMALL_WORM2, true)]
    public void A_worm_crawls_to_the_player_and_bursts_uncounted_new_and_reused(string kind, bool climbs)
    {
        var game = TestGame.InStageOf(LowCeiling);
        StateControl.numberEnemyOnScenes = 1;
        // The second life repeats the same checks after the first worm has gone inactive, to catch
        // state left over from its burst.
        for (var life = 0; life < 2; life++)
        {
            var worm = game.Spawn(kind, x: 6);
            game.Run(2);
            Assert.Equal(climbs ? 3.78f : 0.22f, worm.Y, 0.05f);

            // The climbing kind too ends at floor height, so it has come down from the ceiling
            // before it bursts.
            game.RunUntil(() => !worm.IsActive);
            Assert.Equal(0.22f, worm.Y, 0.05f);
            Assert.Equal(5, Drops.Count(drop => !drop.stBelow));
            // Waits for the drops to clear, or the next life would count them on top of its own
            // five.
            game.RunUntil(() => Drops.Count == 0);
        }
        Assert.Equal(1, StateControl.numberEnemyOnScenes);
    }

    [Fact]
    public void A_worm_shot_on_the_ceiling_rains_drops()
    {
        var game = TestGame.InStageOf(LowCeiling);
        var worm = game.Spawn(SpawEnemy.ENEMY_FLY_SMALL_WORM2, x: 6, y: 3);
        game.Run(0.5f);

        // The key goes down and is not released, so the gun keeps firing until the worm is gone.
        Input.PostDown(Key.J);
        game.RunUntil(() => !worm.IsActive);

        Assert.Equal(5, Drops.Count(drop => drop.stBelow));
    }

    [Fact]
    public void A_drop_hurts_once_and_one_that_misses_the_stage_is_taken_back()
    {
        var game = TestGame.OnFlatGround();
        var pool = PoolSavila.Instance.salivaBulletMini;
        var drop = pool.Release(new Vector2(0, 1)).Get<SalivaBullet>();
        // This one is released far to the side, where it meets neither player nor ground, and has
        // to be taken back within the 11 seconds.
        pool.Release(new Vector2(200, 0));

        game.Run(11);

        Assert.Equal(drop.damage, game.HealthLost);
        Assert.Empty(Drops);
    }

    [Fact]
    public void A_lair_lets_out_worms_only_while_it_lives_and_the_player_is_near()
    {
        var game = TestGame.OnFlatGround();
        var lair = game.Place(Worms.Lair(ceilingWorms: false), x: 12);
        var worms = 0;
        lair.Get<LairWormEnemy>().Spawned += () => worms++;

        game.Run(5);
        Assert.Equal(0, worms);

        // The player is now 7 from the lair instead of 12, near enough for two worms in 4 seconds.
        game.Teleport(5);
        game.Run(4);
        Assert.Equal(2, worms);

        lair.TakeDamage(999);
        game.Run(4);
        Assert.Equal(2, worms);
        Assert.False(lair.IsActive);
    }

    [Fact]
    public void A_burrowing_worm_bites_once_and_hides_and_then_travels()
    {
        var game = TestGame.OnFlatGround();
        var worm = game.Place(Worms.BurrowWorm(), x: 0).Get<BurrowWorm>();

        // The worm lies right under the player. Health lost equals one bite exactly, so a second
        // bite in this time would fail the test.
        game.Run(2.2f);
        Assert.Equal(worm.damageEnemyStart, game.HealthLost);

        // With the player moved away, the worm has hidden by the end of these 2 seconds but has
        // not yet left x 0.
        game.Teleport(3);
        game.Run(2);
        Assert.Equal(0, worm.Node.X);
        Assert.False(worm.targetEnemy.IsActive);

        game.Run(1.3f);
        // It has gone about 1 to the left although the player stands to the right, so travelling
        // is not a chase.
        Assert.Equal(-1, worm.Node.X, 0.2f);
    }

    [Fact]
    public void A_burrowing_worm_can_be_shot_only_once_it_is_up()
    {
        var game = TestGame.OnFlatGround();
        StateControl.numberEnemyOnScenes = 1;
        var worm = game.Place(Worms.BurrowWorm(), x: 3).Get<BurrowWorm>();
        // The shots pass over the worm while it is still underground, so its health must stay at
        // the start value.
        game.Hold(Key.J, 1);
        Assert.Equal(worm.startHealth, worm.healthEnemy);

        // Stepping onto the worm and back again brings it up, after which the same held fire kills
        // it.
        game.Teleport(3);
        game.Teleport(0);
        game.Hold(Key.J, 3.5f);

        Assert.False(worm.Node.IsActive);
        Assert.Equal(1, StateControl.numberEnemyOnScenes);
    }

    [Fact]
    public void A_travelling_worm_turns_back_at_a_hint()
    {
        var game = TestGame.InStageOf(
            """
            {
              "theme": "caves", "start": 12, "exit": 25, "exitOpen": true,
              "ground": [{ "x": [-30, 30], "y": 0 }],
              "placed": [
                { "kind": "burrow-worm", "at": 0, "travels": true },
                { "kind": "hint", "at": -2, "tag": "Rotate" }, { "kind": "hint", "at": 2, "tag": "Rotate" }
              ]
            }
            """
        );
        // The stage file places the worm, so it is looked up in the scene. The player starts at
        // 12, well away from its path.
        var worm = Scene.FindAll<BurrowWorm>().Single();
        // Both extremes start at 0, so a worm that went just one way, or did not move, would fail
        // one of the range checks.
        var (least, most) = (0f, 0f);
        for (var second = 0; second < 20; second++)
        {
            game.Run(1);
            (least, most) = (MathF.Min(least, worm.Node.X), MathF.Max(most, worm.Node.X));
        }

        // It feels ahead of itself, so it turns a little before the hint.
        Assert.InRange(least, -2, -0.5f);
        Assert.InRange(most, 0.5f, 2);
    }
}
