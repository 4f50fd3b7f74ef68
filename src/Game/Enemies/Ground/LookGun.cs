namespace Rustfall.Game;

/// <summary>
/// A boss's gun, drawn pointing left as its boss is, that aims over the head of a player on its right. The boss faces
/// that player mirrored, which turns a local turn the other way, so the gun turns by the aim's angle negated.
/// </summary>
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

        Node.SwivelTo(-(Hero.Position + AimAbove - Node.Position).Angle(), rotateSpeed);
    }
}
