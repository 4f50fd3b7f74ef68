/*
 * Publishes itself as Instance on waking, which is how the gun and rocket skills reach their
 * pools.
 */
namespace Rustfall.Game;

/// <summary>The flying bosses' shots, rockets and explosions.</summary>
public sealed class PoolFlyBoss : PoolRegistry
{
    public required NewObjectPoolerScript bulletFlyBoss;
    public required NewObjectPoolerScript rocket;
    public required NewObjectPoolerScript expbullet;

    public static PoolFlyBoss Instance { get; private set; } = null!;

    protected override NewObjectPoolerScript[] Pools => [bulletFlyBoss, rocket, expbullet];

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy()
    {
        // A newer pool may have taken Instance over already, and its registration must survive.
        if (Instance == this)
            Instance = null!;
    }
}
