namespace Rustfall.Game;

/// <summary>The pools that belong to one fight or one part of a scene.</summary>
public abstract class PoolRegistry : Component
{
    protected abstract NewObjectPoolerScript[] Pools { get; }

    public void DeactivePool()
    {
        foreach (var pool in Pools)
            pool.DeactivePool();
    }
}
