namespace Rustfall.Game;

/// <summary>A laser bolt that sheds two more soon after leaving the muzzle.</summary>
public sealed class BulletLPlus : BulletL
{
    private const float SplitDelay = 0.12f;

    public required Node bulletL1;
    public required Node bulletL2;
    public required Node effectSplit;
    public bool isLeft;

    /// <summary>Mirrors the whole bolt, and with it the points it splits from.</summary>
    public override void SetFlipBullet(bool isLeft)
    {
        this.isLeft = isLeft;
        Node.ScaleX = vectorMove.X = isLeft ? -1 : 1;
    }

    public void Move() => MoveBullet();

    public void SpawThreeBulletL()
    {
        effectSplit.Active = true;
        SpawBulletL(bulletL1);
        SpawBulletL(bulletL2);
    }

    public void SpawBulletL(Node posSpaw) =>
        GameUtil.objectPoolSpawn("Bullet L", posSpaw.Position, posSpaw.Angle).Get<BulletL>().SetFlipBullet(isLeft);

    protected override void OnEnable()
    {
        effectSplit.Active = false;
        Run(Split());
    }

    protected override void OnFrame() => Move();

    private IEnumerable<Wait> Split()
    {
        yield return Wait.Seconds(SplitDelay);
        SpawThreeBulletL();
    }
}
