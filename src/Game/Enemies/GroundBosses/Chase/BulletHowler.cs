namespace Rustfall.Game;

/// <summary>A shot of the chase boss's fan. It bursts on the player or the ground.</summary>
public sealed class BulletHowler : Component
{
    public int damageStart = 10;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Node.Active || !Hero.ShotLands(other, damageStart))
            return;

        Node.Active = false;
        PoolHellHowler.Instance.expbullet.Release(Node.Position);
    }
}
