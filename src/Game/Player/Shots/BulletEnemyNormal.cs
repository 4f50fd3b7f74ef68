namespace Rustfall.Game;

/// <summary>The enemies' plain shot. Whoever fires it sets its damage and speed.</summary>
public sealed class BulletEnemyNormal : Bullet
{
    protected override void OnFrame() => MoveBullet();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is Tags.HealPlayer or Tags.Ground)
            DespawBullet();
        if (other.Tag == Tags.HealPlayer)
            SendDamage(other.Node);
    }
}
