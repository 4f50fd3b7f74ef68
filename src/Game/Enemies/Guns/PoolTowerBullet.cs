namespace Rustfall.Game;

/// <summary>The scene's shells, their explosions and the towers' side bombs.</summary>
public sealed class PoolTowerBullet : PoolRegistry
{
    public required NewObjectPoolerScript bullet;
    public required NewObjectPoolerScript expbullet;
    public required NewObjectPoolerScript bomtowerLeft;
    public required NewObjectPoolerScript bomtowerRight;

    public static PoolTowerBullet Instance { get; private set; } = null!;

    protected override NewObjectPoolerScript[] Pools => [bullet, expbullet, bomtowerLeft, bomtowerRight];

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

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }
}
