namespace Rustfall.Game;

/// <summary>Drifts from one point over the player to the next, firing its emitter's pattern.</summary>
public sealed class DroneOneEyeFly : EnemyFlyGeneral, IDamageable, IViewWatcher
{
    private const float TurnSlack = 0.1f;
    private const float LowestOverPlayer = 1;

    /// <summary>Carries the emitter.</summary>
    public required Node posBullet;

    /// <summary>Seconds between two points, which lie up to <see cref="xAdd"/> to either side of the player.</summary>
    public float timeRate = 2;
    public float xAdd = 2;
    public Vector2 dirNewPos;

    private Cadence timeFire;

    public void TakeDamage(int hel) => SetHealthBar(hel);

    public void OnBecameVisible() => posBullet.Get<BulletEmitter>().StartShot();

    protected override void OnEnable() => timeFire = default;

    protected override void OnFrame()
    {
        if (timeFire.IsDue(timeRate))
            PickPoint();
        direction = Node.Position - dirNewPos;
        Move();
        FacePlayer(TurnSlack);
        if (die)
            Setdie(PoolNames.Objects, "Explosion1");
    }

    private void PickPoint()
    {
        var edges = SetPositionObjectFollowSizeCamera.current;
        var minX = Hero.X - xAdd < edges.LeftEdge ? Hero.X : Hero.X - xAdd;
        var maxX = Hero.X + xAdd > edges.RightEdge ? Hero.X : Hero.X + xAdd;
        dirNewPos = new Vector2(
            Dice.Rules.Range(minX, maxX),
            Dice.Rules.Range(Hero.Y + LowestOverPlayer, View.Bounds.Max.Y)
        );
    }
}
