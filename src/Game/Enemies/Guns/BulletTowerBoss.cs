namespace Rustfall.Game;

/// <summary>The shell of towers and tanks. It is thrown when it is first seen.</summary>
public sealed class BulletTowerBoss : Component, IViewWatcher
{
    /// <summary>This far under the view it has gone down a pit.</summary>
    private const float LostBelow = 2;

    public int damage = 10;

    /// <summary>It has been thrown since it was switched on.</summary>
    public bool flag;

    /// <summary>It is aimed: pushed sideways by so much for each unit to the player, pushed up, and spun.</summary>
    public bool stFollowPlayer;
    public float xForce = 32;
    public float yForce = 300;
    public int round = 2000;

    /// <summary>The x of the muzzle, and the x scale of the shooter (positive faces left).</summary>
    public float xPosBullet;
    public float xTower;

    /// <summary>A shell that is not aimed: the range of its sideways push, and the upward push for each unit of it.</summary>
    public float XminRandom = 50;
    public float XmaxRandom = 200;
    public float yRamdom = 2;
    public bool isLeft = true;

    public event Action? Burst;

    public void OnBecameVisible()
    {
        if (flag)
            return;
        flag = true;

        var rig = Node.Get<Body>();
        rig.Velocity = Vector2.Zero;
        if (stFollowPlayer)
        {
            var facing = xTower > 0 ? -1 : 1;
            var toPlayer = Hero.X - xPosBullet;
            rig.Twist(round);
            rig.Push(new Vector2((toPlayer * facing > 0 ? toPlayer : facing) * xForce, yForce));
        }
        else
        {
            var push = Dice.Rules.Range(XminRandom, XmaxRandom);
            rig.Push(new Vector2(isLeft ? -push : push, push * yRamdom));
        }
    }

    protected override void OnFrame()
    {
        if (Node.Y < View.Bounds.Min.Y - LostBelow)
            Node.Active = false;
    }

    protected override void OnDisable() => flag = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Hero.ShotLands(other, damage))
            return;

        PoolTowerBullet.Instance.expbullet.Release(Node.Position);
        Burst?.Invoke();
        Node.Active = false;
    }
}
