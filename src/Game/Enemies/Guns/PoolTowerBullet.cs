namespace Rustfall.Game;

/// <summary>The scene's shells, their explosions and the towers' side bombs.</summary>
public sealed class PoolTowerBullet : Component
{
    public required NewObjectPoolerScript bullet;
    public required NewObjectPoolerScript expbullet;
    public required NewObjectPoolerScript bomtowerLeft;
    public required NewObjectPoolerScript bomtowerRight;

    private static PoolTowerBullet instance = null!;

    public static PoolTowerBullet Instance => instance;

    /// <summary>Puts an aimed shell at the muzzle of a shooter with that x scale.</summary>
    public BulletTowerBoss? FireShell(Node muzzle, float scaleX)
    {
        if (bullet.GetPooledObject()?.Get<BulletTowerBoss>() is not { } shell)
            return null;
        shell.Node.Position = muzzle.Position;
        (shell.stFollowPlayer, shell.xPosBullet, shell.xTower) = (true, muzzle.X, scaleX);
        shell.Node.Active = true;
        return shell;
    }

    public void DeactivePool()
    {
        foreach (var pool in new[] { bullet, expbullet, bomtowerLeft, bomtowerRight })
            pool.DeactivePool();
    }

    protected override void OnWake() => instance = this;
}
