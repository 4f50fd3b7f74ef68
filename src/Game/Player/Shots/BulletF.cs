namespace Rustfall.Game;

/// <summary>A patch of fire that burns whatever stays in it.</summary>
public sealed class BulletF() : DamageArea(tick: 0.05f)
{
    private const float IgnitionDelay = 0.5f;

    public required Node boxCollier;

    public override void SendDamage(Node enemy) => enemy.TakeAreaDamage(damage);

    public void EnableBoxCollider() => After(IgnitionDelay, () => boxCollier.Active = true);

    public void DisableBoxCollider() => boxCollier.Active = false;
}
