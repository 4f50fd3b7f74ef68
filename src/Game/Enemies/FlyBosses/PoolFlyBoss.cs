namespace Rustfall.Game;

/// <summary>The flying bosses' shots, rockets and explosions.</summary>
public sealed class PoolFlyBoss : Component
{
    public required NewObjectPoolerScript bulletFlyBoss;
    public required NewObjectPoolerScript rocket;
    public required NewObjectPoolerScript expbullet;

    public static PoolFlyBoss Instance { get; private set; } = null!;

    public void DeactivePool()
    {
        bulletFlyBoss.DeactivePool();
        rocket.DeactivePool();
        expbullet.DeactivePool();
    }

    protected override void OnWake() => Instance = this;
}
