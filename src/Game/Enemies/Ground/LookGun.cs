namespace Rustfall.Game;

/// <summary>A boss's gun, drawn pointing right, that aims over the head of a player on that side.</summary>
public sealed class LookGun : Component
{
    private static readonly Vector2 AimAbove = new(0, 2.5f);

    public required float rotateSpeed;
    public required Node king;

    private EnemyGeneral ene = null!;

    protected override void OnWake() => ene = king.Get<EnemyGeneral>();

    protected override void OnFrame()
    {
        if (ene.die || Hero.X < Node.X)
            return;

        Node.SwivelTo((Hero.Position + AimAbove - Node.Position).Angle(), rotateSpeed);
    }
}
