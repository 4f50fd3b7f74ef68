namespace Rustfall.Game;

/// <summary>A flying boss's rocket or shot, which bursts on the player or on the ground.</summary>
public sealed class BomBossFly : Component, IViewWatcher
{
    public int damageStart = 10;

    /// <summary>What it deals after difficulty, worked out again at each touch.</summary>
    public int damageLv = 10;
    public float speed = 3;
    public Vector2 direction = Vector2.UnitX;

    /// <summary>It belongs to a pattern, whose emitter moves it, and it outlives the boss.</summary>
    public bool stBulletHell;

    /// <summary>It leaves an explosion when it hits.</summary>
    public bool stExp = true;

    public void OnBecameInvisible() => Node.Active = false;

    protected override void OnFrame()
    {
        if (stBulletHell)
            return;
        Node.MoveAlong(direction * speed * Time.Delta);
        if (FlyBossGeneral.stBossFlyDie)
            Burst(explodes: true);
    }

    protected override void OnStart() => damageLv = HardLevel.current.SetDamageStart(damageStart);

    protected override void OnTriggerEnter(Collider other)
    {
        damageLv = HardLevel.current.SetDamageStart(damageStart);
        if (other.Tag == Tags.HealPlayer)
            other.Node.TakeDamage(damageLv);
        if (other.Tag is Tags.HealPlayer or Tags.Ground)
            Burst(stExp);
    }

    private void Burst(bool explodes)
    {
        if (explodes)
            PoolFlyBoss.Instance.expbullet.Release(Node.Position);
        Node.Active = false;
    }
}
