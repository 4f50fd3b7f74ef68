/*
 * Carries a grenade from throw to burst. ThrowBomb frees the kinematic body and pushes it;
 * OnTriggerEnter picks the explosion for what was met and calls DestroyBomb, which damages
 * everything in range. One that falls out below the view goes back to the pool without a blast.
 */
namespace Rustfall.Game;

/// <summary>The grenade: thrown in an arc, it bursts on the ground or on an enemy.</summary>
public sealed class Bomb : Component
{
    private const float LostBelowView = 3;
    private static readonly Vector2 Push = new(90, 150);

    public required LayerMask layerEnemy;
    public float rangeTakeDamage = 1.5f;
    public float damage = 10;
    public bool playerIsLeft;

    private readonly List<Collider> found = [];
    private Body myRigid = null!;

    public void ThrowBomb()
    {
        myRigid.Kinematic = false;
        myRigid.Push(playerIsLeft ? Push with { X = -Push.X } : Push);
    }

    public void DestroyBomb()
    {
        DesSpawnObj();
        CameraManager.current.ShakeExplosion();
        TakeDamageEnemy();
        GameContext.isBomb = false;
        SoundManager.current.PlaySound(AudioClips.current.grenadeHit);
    }

    public void DesSpawnObj()
    {
        // Two contacts can come in together, and the check keeps the node from being returned to
        // the pool twice.
        if (Node.IsActive)
            GameUtil.ObjectPoolDespawn(Node);
        myRigid.Kinematic = true;
    }

    public void TakeDamageEnemy()
    {
        foreach (var collider in Collisions.OverlapCircle(Node.Position, rangeTakeDamage, layerEnemy, found))
            SendDamage(collider.Node);
    }

    public void SendDamage(Node enemy) => enemy.TakeAreaDamage(damage);

    public void SpawEffectExpolosion() => GameUtil.ObjectPoolSpawn("Explosion3", Node.Position);

    public void SpawEffectExpolosion2() => GameUtil.ObjectPoolSpawn("Explosion1", Node.Position);

    protected override void OnWake() => myRigid = Node.Get<Body>();

    protected override void OnFrame()
    {
        if (Node.Y < View.Bounds.Min.Y - LostBelowView)
            DesSpawnObj();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A one-way platform counts only when the grenade isn't rising, so it can be thrown up
        // through one and land on top.
        var landed = Layers.OneWay.Has(other.Layer) ? myRigid.Velocity.Y <= 0 : other.Tag == Tags.Ground;
        if (!landed && !other.IsEnemyOrBoss())
            return;

        if (landed)
            SpawEffectExpolosion();
        else
            SpawEffectExpolosion2();
        DestroyBomb();
    }
}
