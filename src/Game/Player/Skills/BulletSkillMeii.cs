namespace Rustfall.Game;

/// <summary>Meii's skill shot. It does no harm itself, but opens into a field at its range or at what it touches.</summary>
public sealed class BulletSkillMeii : Bullet
{
    public float range = 3;
    public Vector2 startPosition;

    public void DestroyBullet()
    {
        DespawBullet();
        GameUtil.objectPoolSpawn("EffectSkillMeii", Node.Position, 0).Get<EffectSkill>().DelayActiveObjOb();
    }

    /// <summary>It opens even past the edge of the view.</summary>
    public override void OnBecameInvisible() { }

    protected override void OnFrame()
    {
        if (Vector2.Distance(startPosition, Node.Position) >= range)
            DestroyBullet();
        else
            MoveBullet();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsEnemyOrBoss() || other.Tag == Tags.Ground)
            DestroyBullet();
    }
}
