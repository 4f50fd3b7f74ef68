namespace Rustfall.Game;

/// <summary>The pools of the cave king's fight.</summary>
public sealed class PoolKingOfCave : Component
{
    private static PoolKingOfCave instance = null!;

    public required NewObjectPoolerScript salivaEffect;
    public required NewObjectPoolerScript salivaBullet;
    public required NewObjectPoolerScript warningRock;
    public required NewObjectPoolerScript rockKing;
    public required NewObjectPoolerScript rockBreak;

    public static PoolKingOfCave Instance => instance;

    public void DeactivePool()
    {
        foreach (var pool in new[] { salivaEffect, salivaBullet, warningRock, rockKing, rockBreak })
            pool.DeactivePool();
    }

    protected override void OnWake() => instance = this;
}
