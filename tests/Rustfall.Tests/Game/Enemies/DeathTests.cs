/*
 * Checks the enemy Death in play: its return to the pool and reuse, the damage of its shroud, and
 * how long it stays frozen. Each test builds a flat stage and advances game time itself, so the
 * timings are exact to a few ticks.
 */
namespace Rustfall.Tests;

public class DeathTests
{
    [Fact]
    public void Killed_in_mid_strike_it_is_left_alone_in_the_pool_and_comes_back_clean()
    {
        var game = TestGame.OnFlatGround();
        var node = game.Spawn(SpawEnemy.ENEMY_DEATH, x: 3);
        var death = node.Get<Death>();
        // Waits for the strike, so that the kill leaves its damage area switched on to be cleaned
        // up.
        game.RunUntil(() => death.damageEnemy.Node.Active, 10);
        var full = death.health;
        node.TakeDamage(1000);
        game.RunUntil(() => !node.IsActive, 3);

        // One other enemy is counted; an event naming the pooled one must not lower that.
        StateControl.numberEnemyOnScenes = 1;
        EventDispatcher.Instance.PostEvent(EventID.ChangeData, death);
        Assert.Equal(1, StateControl.numberEnemyOnScenes);

        // The same node has to come back, or the checks on leftovers would prove nothing.
        Assert.Same(node, game.Spawn(SpawEnemy.ENEMY_DEATH, x: -7, percentHP: 0.5f));
        game.Run(1);
        Assert.Equal(full / 2, death.health);
        Assert.False(death.damageEnemy.Node.Active);
        Assert.True(node.X > -6, "it does not walk");

        // In play again, the same event does kill it, and the count ends at the one other enemy.
        EventDispatcher.Instance.PostEvent(EventID.ChangeData, death);
        Assert.Equal(1, StateControl.numberEnemyOnScenes);
        Assert.True(death.isDie);
    }

    [Fact]
    public void Its_shroud_hurts_at_once_and_every_half_second_until_the_player_is_out()
    {
        var game = TestGame.OnFlatGround();
        // The player's flinch after a hit would hide the beat of the shroud.
        game.PlayerHealth.timeHurt = 0.1f;
        var shroud = new Node();
        shroud.AddTrigger(1, 1, y: 1);
        shroud.Add(new BoxDameEnemyDeath());
        game.Place(shroud, game.Player.X);

        game.Run(1.2f);
        // Hits of 3 fall at about 0, 0.5 and 1 second, so 1.2 seconds hold three of them.
        Assert.Equal(3 * 3, game.HealthLost);

        shroud.X += 10;
        game.Run(1);
        Assert.Equal(3 * 3, game.HealthLost);
    }

    [Fact]
    public void It_thaws_after_three_seconds_whatever_was_asked()
    {
        var game = TestGame.OnFlatGround();
        var node = game.Spawn(SpawEnemy.ENEMY_DEATH, x: 7);
        game.Run(0.5f);
        node.TakeFreezing(5);
        var frozenAt = node.X;
        // Still frozen at 2.9 seconds and moving by 3.4, though 5 were asked for.
        game.Run(2.9f);
        Assert.Equal(frozenAt, node.X);
        game.Run(0.5f);
        Assert.True(node.X < frozenAt);
    }
}
