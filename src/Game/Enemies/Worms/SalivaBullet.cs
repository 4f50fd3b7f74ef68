namespace Rustfall.Game;

/// <summary>A drop of a worm's saliva, or the cave king's big one that bursts into such drops.</summary>
public sealed class SalivaBullet : Component, IViewWatcher
{
    private const float SlideRange = 2;

    /// <summary>By now it has missed the stage altogether.</summary>
    private const float LongestFlight = 10;

    /// <summary>Keeps the drops of a burst clear of the ground on which it burst.</summary>
    private static readonly Vector2 DropClearance = new(0, 0.2f);

    /// <summary>The push it gets when it is first seen.</summary>
    public float xForce = 32;
    public float yForce = 210;

    /// <summary>It has had its push.</summary>
    public bool flag;
    public int damage = 10;
    public Body rig = null!;

    /// <summary>It is a small drop.</summary>
    public bool minieffect;
    public int numberBulletMini = 5;

    public float maxX = 60;
    public float minX = -60;
    public float maxY = 160;
    public float minY = 120;
    public float _graBullet = 0.2f;

    /// <summary>It slides sideways as it falls, instead of being pushed.</summary>
    public bool stBelow;
    public float speed = 1;
    public Vector2 direction = Vector2.UnitX;

    private float age;

    public void SetObj()
    {
        xForce = Dice.Rules.Range(minX, maxX);
        yForce = Dice.Rules.Range(minY, maxY);
        rig.Velocity = Vector2.Zero;
        rig.GravityScale = _graBullet;
        flag = false;
    }

    public void SetSpeed() => speed = Dice.Rules.Range(-SlideRange, SlideRange);

    public void Move() => Node.MoveAlong(direction * speed * Time.Delta);

    public void OnBecameVisible()
    {
        if (flag || stBelow)
            return;
        flag = true;
        rig.Velocity = Vector2.Zero;
        rig.Push(new Vector2(xForce, yForce));
    }

    protected override void OnWake() => rig = Node.Get<Body>();

    protected override void OnEnable() => (age, flag) = (0, false);

    protected override void OnFrame()
    {
        if (stBelow)
            Move();
        age += Time.Delta;
        if (age > LongestFlight)
            Node.Active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Hero.ShotLands(other, damage))
            return;

        if (minieffect)
            PoolEffectMini();
        else
        {
            PoolEffect();
            PoolBulletMini();
        }
        Node.Active = false;
    }

    private void PoolEffectMini() => PoolSavila.Instance.salivaEffectMini.Release(Node.Position);

    private void PoolEffect() => PoolKingOfCave.Instance.salivaEffect.Release(Node.Position);

    private void PoolBulletMini()
    {
        for (var i = 0; i < numberBulletMini; i++)
        {
            var drop = PoolSavila.Instance.salivaBulletMini.Release(Node.Position + DropClearance);
            drop.Get<SalivaBullet>().SetObj();
        }
    }
}
