/*
 * Gives the chase boss, its shots and their bursts one shared place to take pooled nodes from,
 * through Instance, which is set on waking and must be there before anything is released.
 */
namespace Rustfall.Game;

/// <summary>The pools of the chase boss.</summary>
public sealed class PoolHellHowler : PoolRegistry
{
    public required NewObjectPoolerScript smokeEffect;
    public required NewObjectPoolerScript bulletGun;
    public required NewObjectPoolerScript expbullet;

    public static PoolHellHowler Instance { get; private set; } = null!;

    protected override NewObjectPoolerScript[] Pools => [smokeEffect, bulletGun, expbullet];

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy()
    {
        // Leaves Instance alone if another registry has since taken its place.
        if (Instance == this)
            Instance = null!;
    }
}
