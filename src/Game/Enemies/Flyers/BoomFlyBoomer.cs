namespace Rustfall.Game;

/// <summary>A falling bomb that bursts on the player or the ground.</summary>
public sealed class BoomFlyBoomer : Component, IViewWatcher
{
    public int damageStart = 10;

    /// <summary>It came from the pool of enemy shots, not from a flyer's claws.</summary>
    public bool objPool = true;

    public event Action? Burst;

    public void OnBecameVisible() { }

    // Below the view it has gone down a pit.
    public void OnBecameInvisible()
    {
        if (Node.IsActive && (objPool || Node.Y < View.Bounds.Min.Y))
            End();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not (Tags.HealPlayer or Tags.Ground))
            return;

        GameUtil.ObjectPoolSpawn("Explosion1", Node.Position);
        Burst?.Invoke();
        if (other.Tag == Tags.HealPlayer)
            other.Node.TakeDamage(HardLevel.current.SetDamageStart(damageStart));
        End();
    }

    private void End()
    {
        if (objPool)
            GameUtil.ObjectPoolDespawnBulletEnemy(Node);
        else
            Node.Active = false;
    }
}
