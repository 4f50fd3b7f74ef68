namespace Rustfall.Game;

/// <summary>A straight enemy shot that ends on the player or on the ground.</summary>
public class BulletGeneral : Component
{
    public float speed = 2;
    public Vector2 direction = Vector2.UnitX;
    public int damage = 2;

    public void Move() => Node.MoveAlong(direction * speed * Time.Delta);

    public void DespawBullet()
    {
        if (Node.IsActive)
            GameUtil.ObjectPoolDespawnBulletEnemy(Node);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Hero.ShotLands(other, damage))
            DespawBullet();
    }
}
