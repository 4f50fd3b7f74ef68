namespace Rustfall.Game;

/// <summary>Meii's skill shot. It does no harm itself, but opens into a field at its range or at what it touches.</summary>
public sealed class BulletSkillMeii : Bullet
{
    public float range = 3;
    public Vector2 startPosition;

    /// <summary>It is still in flight, and has not opened yet.</summary>
    private bool needUpdate = true;

    public void SetNeedUpdate() => needUpdate = true;

    public void CheckDistance()
    {
        if (Vector2.Distance(startPosition, Node.Position) >= range)
            DestroyBullet();
    }

    public void DestroyBullet()
    {
        SpawEnergyOb();
        Despaw();
    }

    public void SpawEnergyOb()
    {
        if (!needUpdate)
            return;
        needUpdate = false;
        GameUtil.objectPoolSpawn("EffectSkillMeii", Node.Position).Get<EffectSkill>().DelayActiveObjOb();
    }

    public void Despaw() => DespawBullet();

    /// <summary>It opens even past the edge of the view.</summary>
    public override void OnBecameInvisible() { }

    protected override void OnFrame()
    {
        CheckDistance();
        if (needUpdate)
            MoveBullet();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsEnemyOrBoss() || other.Tag == Tags.Ground)
            DestroyBullet();
    }
}
