namespace Rustfall.Game;

/// <summary>The pools of the chase boss.</summary>
public sealed class PoolHellHowler : Component
{
    private static PoolHellHowler instance = null!;

    public required NewObjectPoolerScript smokeEffect;
    public required NewObjectPoolerScript bulletGun;
    public required NewObjectPoolerScript expbullet;

    public static PoolHellHowler Instance => instance;

    public void DeactivePool()
    {
        smokeEffect.DeactivePool();
        bulletGun.DeactivePool();
        expbullet.DeactivePool();
    }

    protected override void OnWake() => instance = this;
}
