namespace Rustfall.Game;

/// <summary>A falling bomb that bursts on the player or the ground.</summary>
public sealed class BoomFlyBoomer : Component, IViewWatcher
{
    public int damageStart = 10;

    /// <summary>It came from the pool of enemy shots, not from a flyer's claws.</summary>
    public bool objPool = true;

    public event Action? Burst;

    // Below the view it has gone down a pit.
    public void OnBecameInvisible()
    {
        if (Node.IsActive && (objPool || Node.Y < View.Bounds.Min.Y))
            End();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Hero.ShotLands(other, damageStart))
            return;

        GameUtil.ObjectPoolSpawn("Explosion1", Node.Position);
        Burst?.Invoke();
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
