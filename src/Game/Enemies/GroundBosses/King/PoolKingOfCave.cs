/*
 * Gives the cave king, its rocks and their warning marks one shared place to take pooled nodes
 * from, through Instance, which is set on waking and must be there before the first attack.
 */
namespace Rustfall.Game;

/// <summary>The pools of the cave king's fight.</summary>
public sealed class PoolKingOfCave : PoolRegistry
{
    public required NewObjectPoolerScript salivaEffect;
    public required NewObjectPoolerScript salivaBullet;
    public required NewObjectPoolerScript warningRock;
    public required NewObjectPoolerScript rockKing;
    public required NewObjectPoolerScript rockBreak;

    public static PoolKingOfCave Instance { get; private set; } = null!;

    protected override NewObjectPoolerScript[] Pools => [salivaEffect, salivaBullet, warningRock, rockKing, rockBreak];

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy()
    {
        // An older registry that is destroyed late must not clear the Instance of a newer one.
        if (Instance == this)
            Instance = null!;
    }
}
