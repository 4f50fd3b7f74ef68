/*
 * Checks that pooled nodes are reused, both in the list pool, which hands out inactive nodes, and
 * in the named pools, where a timed effect returns by itself. Identity of the nodes is what proves
 * reuse.
 */
namespace Rustfall.Tests;

public class PoolingTests
{
    [Fact]
    public void The_list_pool_reuses_then_grows_or_refuses()
    {
        var pool = new NewObjectPoolerScript { pooledObject = () => new Node(), pooledAmout = 2 };
        TestGame.With(root => root.Add(pool));

        // The pool leaves activation to its caller, so each node is switched on here. The third
        // request exceeds the two made ahead and grows the list.
        for (var i = 0; i < 3; i++)
            pool.GetPooledObject()!.Active = true;
        Assert.Equal(3, pool.pooledObjects.Count);

        pool.willGrow = false;
        Assert.Null(pool.GetPooledObject());
        // With its nodes switched off again, the pool can serve the first one even though it may
        // not grow.
        pool.DeactivePool();
        Assert.Same(pool.pooledObjects[0], pool.GetPooledObject());
    }

    [Theory]
    [InlineData(PoolNames.Objects)]
    [InlineData(PoolNames.Effects)]
    public void A_timed_effect_goes_back_to_its_pool_in_every_life(string pool)
    {
        // Each pool is tried with its own kind of timed component, and both must last about 1
        // second.
        Node Puff()
        {
            var puff = new Node();
            puff.Add<Component>(
                pool == PoolNames.Objects ? new DestroyByTime { time = 1 } : new DestroyEffect { particlePool = true }
            );
            return puff;
        }
        var game = TestGame.With(root =>
            root.Add(new Pool(pool, new Dictionary<string, Func<Node>> { ["Puff"] = Puff }))
        );

        var lives = new HashSet<Node>();
        for (var life = 0; life < 2; life++)
        {
            var puff = GameUtil.objectPoolSpawn(pool, "Puff", Vector2.Zero);
            lives.Add(puff);
            game.Run(0.9f);
            Assert.True(puff.Active);
            // The total is now 1.1 seconds. A timer not restarted on reuse would fail in the
            // second life.
            game.Run(0.2f);
            Assert.False(puff.Active);
        }
        // A set holds a node once, so one entry after two spawns means that the same node was used
        // twice.
        Assert.Single(lives);
    }
}
