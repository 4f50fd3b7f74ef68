/*
 * Plays soldiers on flat ground through a whole test game and checks their health, deaths,
 * freezing, hints and gunfire. The tests spawn a kind by name, let game time pass with Run or
 * RunUntil, then read the enemy's component or the game's counters. Expected health and damage
 * come from the loaded enemy table, so a change of balance there does not break them. The player
 * stands near x 0, which is why spawn positions also decide who gets hit and which way a soldier
 * faces.
 */
namespace Rustfall.Tests;

public class SoldierTests
{
    [Theory]
    [InlineData(GameContext.NORMAL, 1, 1)]
    [InlineData(GameContext.HELL, 2, 3)]
    public void A_walker_is_scaled_once_by_difficulty_and_at_every_spawn_by_its_percentage(
        int difficulty,
        int healthTimes,
        int damageTimes
    )
    {
        var game = TestGame.OnFlatGround(difficulty);
        var row = SaveDataEnemy.enemyContainer!.enemys.Single(enemy => enemy.EnemyID == 1);

        // In the HELL case the walker gets the row's health times 2 for its percentage and times 2
        // for difficulty, so four times the row.
        var walker = game.Spawn(SpawEnemy.ENEMY_SPIDER, x: 3, percentHP: 2).Get<Enemy1>();
        game.RunUntil(() => game.HealthLost > 0);
        Assert.Equal(row.HealthEnemy * 2 * healthTimes, walker.health);
        Assert.Equal(row.DamageEnemy * damageTimes, game.HealthLost);

        // The walker has to go inactive before the next spawn, or the pool would have no node to
        // hand back and Assert.Same would fail.
        walker.TakeDamage(9999);
        game.RunUntil(() => !walker.Node.IsActive);
        Assert.Same(walker.Node, game.Spawn(SpawEnemy.ENEMY_SPIDER, x: 6, percentHP: 0.5f));
        // In HELL this is 0.5 times 2, the row's own health. A difficulty factor applied again on
        // reuse would give twice that.
        Assert.Equal(row.HealthEnemy * 0.5f * healthTimes, walker.health);
    }

    [Theory]
    [InlineData(SpawEnemy.ENEMY_SPIDER)]
    [InlineData(SpawEnemy.ENEMY_SHOOTER1)]
    public void A_pit_or_a_new_way_kills_a_soldier_once(string kind)
    {
        var game = TestGame.OnFlatGround();
        game.Place(new Node("Pit").Tagged(Tags.Abyss), x: 7).AddTrigger(1, 1, layer: Layers.Marker);
        var fallen = game.Spawn(kind, x: 7, y: 2).Get<Enemys>();
        var standing = game.Spawn(kind, x: -7).Get<Enemys>();

        game.RunUntil(() => fallen.isDie);
        Assert.False(standing.isDie);
        // The event reaches the soldier who already died in the pit as well, so a total of 2 shows
        // that his death is not counted again.
        EventDispatcher.Instance.PostEvent(EventID.DestroyEnemy, StateControl.current, null);

        Assert.True(standing.isDie);
        Assert.Equal(2, GameContext.totalEnemyDieInStage);
    }

    [Fact]
    public void A_frozen_soldier_stands_still_and_can_be_hurt()
    {
        var game = TestGame.OnFlatGround();
        var walker = game.Spawn(SpawEnemy.ENEMY_SPIDER, x: 7).Get<Enemy1>();
        game.Run(0.3f);

        walker.Node.TakeFreezing(2);
        var x = walker.Node.X;
        walker.Node.TakeDamage(5);
        // Stops just short of the 2 second freeze, and the later 0.5 seconds carry the walker past
        // its end.
        game.Run(1.9f);
        Assert.Equal(x, walker.Node.X);
        Assert.Equal(walker.startHealth - 5, walker.health);

        game.Run(0.5f);
        Assert.True(walker.Node.X < x);
    }

    [Theory]
    [InlineData(Tags.CanJump, true)]
    [InlineData(Tags.CanotJump, false)]
    public void A_walker_jumps_or_turns_back_at_a_hint(string hint, bool jumps)
    {
        var game = TestGame.OnFlatGround();
        game.Place(new Node("Hint").Tagged(hint), x: 4).AddTrigger(0.2f, 1, y: 0.5f, layer: Layers.Marker);
        var walker = game.Spawn(SpawEnemy.ENEMY_SPIDER, x: 6).Get<Enemy1>();

        // Ends on a jump or a turn, whichever comes first, so a walker that still faces left
        // afterwards must have jumped.
        game.RunUntil(() => walker.Node.Y > 1 || !walker.faceIsLeft, seconds: 2);

        Assert.Equal(jumps, walker.faceIsLeft);
    }

    /// <summary>
    /// From 0.3, 4 the straight line to the player's feet is about -94 degrees, yet the shot is
    /// expected at -90, the nearest sector.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 180)]
    [InlineData(-4, 0, 0)]
    [InlineData(3, 3, -135)]
    [InlineData(-3, 3, -45)]
    [InlineData(0.3f, 4, -90)]
    public void A_gunner_fires_a_burst_along_the_nearest_of_its_sectors_and_then_rests(float x, float y, float degrees)
    {
        var game = TestGame.OnFlatGround();
        game.Player.Get<PlayerController>().isImmortal = true;
        game.Place(new Node("Perch"), x, y).AddTrigger(1, 0.2f, y: -0.1f, layer: Layers.OneWay);
        game.Spawn(SpawEnemy.ENEMY_SHOOTER1, x, y);

        game.RunUntil(() => Scene.FindAll<BulletEnemyNormal>().Any());
        var shot = Scene.FindAll<BulletEnemyNormal>().First().Node;
        var from = shot.Position;
        // Two ticks move the bullet far enough to read its direction from the change in position.
        game.Tick(2);
        Assert.Equal(0, Maths.Turn(degrees, (shot.Position - from).Angle()), tolerance: 0.5f);

        // The count of 3 here and 6 after another 1.5 seconds shows a burst of three, a rest, and
        // a second burst.
        game.Run(2.8f);
        Assert.Equal(3, game.Audio.Effects["enemyShot"]);
        game.Run(1.5f);
        Assert.Equal(6, game.Audio.Effects["enemyShot"]);
    }
}
