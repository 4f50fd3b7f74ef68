namespace Rustfall.Game;

/// <summary>A pooled shot that flies straight along its own axis and is spent on the first thing it hits.</summary>
public class Bullet : Component, IViewWatcher
{
    /// <summary>A shot that is never seen can't leave the view, so it is given up this far outside it.</summary>
    private const float LostBeyond = 8;

    /// <summary>The gun whose damage and speed it takes.</summary>
    public int bulletID;
    public int damage = 2;
    public float speedMove = 15;
    public Vector2 vectorMove = Vector2.UnitX;
    public bool isBulletEnemy;
    public string hitEffect = "Effect 1";

    public void ApplyData()
    {
        if (GunConfig.IsGun(bulletID))
            (damage, speedMove) = (GunConfig.Of(bulletID).DamageBullet, GunConfig.Of(bulletID).SpeedBullet);
    }

    public void MoveBullet()
    {
        Node.MoveAlong(vectorMove * speedMove * Time.Delta);
        DespawIfLost();
    }

    public virtual void SetFlipBullet(bool isLeft)
    {
        vectorMove = isLeft ? -Vector2.UnitX : Vector2.UnitX;
        Node.Find<Picture>()?.FlipX = isLeft;
        if (Node.Find<Collider>() is { } myBox)
            myBox.Offset = myBox.Offset with { X = -MathF.Abs(myBox.Offset.X) * vectorMove.X };
    }

    public void SendDamage(Node enemy) => enemy.TakeDamage(damage);

    public void DespawBullet()
    {
        if (!Node.IsActive)
            return;
        if (isBulletEnemy)
            GameUtil.ObjectPoolDespawnBulletEnemy(Node);
        else
            GameUtil.ObjectPoolDespawn(Node);
    }

    public void DespawBulletEnemy() => DespawBullet();

    public void SpawEffectBulletTrigger() => GameUtil.ObjectPoolSpawn(hitEffect, Node.Position);

    public void SpawEffectExplosion() => GameUtil.ObjectPoolSpawn("Explosion1", Node.Position);

    public void SetBullet(Node obj)
    {
        DespawBullet();
        SpawEffectBulletTrigger();
        SendDamage(obj);
    }

    public void OnBecameVisible() { }

    public virtual void OnBecameInvisible() => DespawBullet();

    protected void DespawIfLost()
    {
        if (!View.Bounds.Grown(LostBeyond).Contains(Node.Position))
            DespawBullet();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsEnemyOrBoss())
        {
            SetBullet(other.Node);
        }
        else if (other.Tag == Tags.Ground)
        {
            SpawEffectBulletTrigger();
            DespawBullet();
        }
    }
}
