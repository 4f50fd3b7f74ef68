namespace Rustfall.Game;

/// <summary>The gunship: it passes to and fro, and fires at the player while it is in view.</summary>
public sealed class FlyShooterRocket : FlyFrameGeneral
{
    /// <summary>Its barrel lies along its -x.</summary>
    public required Node gun;
    public required Node posBullet;
    public required float rotateSpeed;
    public float timeRate = 2;

    private Cadence timeFire;

    public event Action? Fired;

    protected override void OnFrame()
    {
        // Asked every frame, so that one that slipped out over the top of the view comes back too.
        if (HasPassed)
            SetDefauft();
        MoveSin();
        LookRotation();
        if (InSight && SetStateEnm())
            SpawBullet();
        if (die)
            DesSpawObj();
    }

    private bool SetStateEnm() => timeFire.IsDue(timeRate);

    private void LookRotation()
    {
        var side = MathF.Sign(Node.ScaleX);
        gun.ScaleX = side;
        gun.SwivelTo(GameUtil.AngleInDeg(Hero.Position, gun.Position) * side, rotateSpeed);
    }

    private void SpawBullet()
    {
        GameUtil.ObjectPoolSpawnBulletEnemy("BulletFlyShooter", posBullet.Position, gun.Angle);
        Fired?.Invoke();
    }

    /// <summary>Turns for a new pass.</summary>
    private void SetDefauft()
    {
        fTime = 0;
        firstPos.X = Node.X;
        Node.ScaleX = -Node.ScaleX;
    }
}
