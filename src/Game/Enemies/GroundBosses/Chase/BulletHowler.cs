namespace Rustfall.Game;

/// <summary>A shot of the chase boss's fan. It bursts on the player or the ground.</summary>
public sealed class BulletHowler : Component
{
    public int damageStart = 10;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not (Tags.HealPlayer or Tags.Ground) || !Node.Active)
            return;
        if (other.Tag == Tags.HealPlayer)
            other.Node.TakeDamage(HardLevel.current.SetDamageStart(damageStart));
        Node.Active = false;
        PoolHellHowler.Instance.expbullet.Release(Node.Position);
    }
}
