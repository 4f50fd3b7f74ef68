namespace Rustfall.Game;

/// <summary>
/// It crawls to the player, over the floor or first along the ceiling, and bursts into saliva there or where it is
/// shot. A positive x scale faces left; a negative y scale hangs upside down.
/// </summary>
public sealed class SmallWorm : EnemyFlyGeneral, IDamageable, IViewWatcher
{
    private const float FallGravity = 0.5f;
    private const float CeilingGravity = -1;
    private static readonly Vector2 BurstRise = new(0, 1);

    public string groundDown = "land";
    public string run = "run";
    public string dieAnim = "die";
    public string fall = "fall";
    public string endDown = "endLand";
    public string exp = "burst";

    public required Skeleton _skeAnim;

    /// <summary>This near to the player in x, it drops or bursts.</summary>
    public float distance = 0.5f;

    /// <summary>It is crawling on the ceiling.</summary>
    public bool wormMove;

    /// <summary>The ground probe.</summary>
    public required Node checkBG;

    /// <summary>Given negative, these replace the push ranges of the next drop of a floor burst.</summary>
    public float minYDown;
    public float maxYDown;
    public float minXDown;
    public float maxXDown;
    public int numSaliva = 5;

    public LayerMask layerWall = Layers.Marker;
    public required Node posCheckWall;

    /// <summary>The aim point.</summary>
    public required Node targetEnemy;

    private Body rig = null!;
    private bool worm2;
    private bool stmove;

    private bool IsNearPlayer => MathF.Abs(Node.X - Hero.X) < distance;

    public void TakeDamage(int hel) => SetHealthBar(hel);

    public void TakeGround()
    {
        if (!die)
            _skeAnim.Play(0, groundDown, loop: false);
    }

    public void OnBecameVisible() => targetEnemy.Active = !die;

    public void OnBecameInvisible() => targetEnemy.Active = false;

    protected override void OnStart()
    {
        base.OnStart();
        rig = Node.Get<Body>();
        _skeAnim.Event += (_, name) => HandleEvent(name);
        worm2 = wormMove;
        ResetPosture();
    }

    protected override void OnFrame()
    {
        CheckTargetEnemy();
        SetActionEnemy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Abyss)
            Leave();
    }

    private void CheckTargetEnemy()
    {
        if (die)
            targetEnemy.Active = false;
    }

    private void SetActionEnemy()
    {
        if (die)
            _skeAnim.Base = dieAnim;
        else if (wormMove)
            SetPlayerUp();
        else if (stmove)
            SetPlayer();
        else
            return;

        if (_skeAnim.Base == dieAnim)
            return;

        SetDistance();
        SetSpeed();
        Move();
    }

    private void SetPlayer()
    {
        if (IsNearPlayer)
            _skeAnim.Base = dieAnim;
    }

    private void SetPlayerUp()
    {
        // Under an open sky it would rise for ever.
        if (
            IsNearPlayer
            || Node.Y > View.Bounds.Max.Y
            || WallProbe.Find(Node.Position, posCheckWall.Position, layerWall, Tags.CanotJump) != null
        )
            SetFall();
    }

    private void SetDistance() => Node.ScaleX = MathF.Abs(Node.ScaleX) * (Node.X > Hero.X ? 1 : -1);

    private void SetFall() => SetPosture(onCeiling: false);

    private void ResetWorm1() => SetPosture(onCeiling: false);

    private void ResetWorm2() => SetPosture(onCeiling: true);

    private void ResetPosture()
    {
        if (worm2)
            ResetWorm2();
        else
            ResetWorm1();
    }

    /// <summary>Sends it up to crawl on the ceiling, or lets it fall upright.</summary>
    private void SetPosture(bool onCeiling)
    {
        wormMove = onCeiling;
        stmove = false;
        rig.Velocity = Vector2.Zero;
        rig.GravityScale = onCeiling ? CeilingGravity : FallGravity;
        Node.ScaleY = MathF.Abs(Node.ScaleY) * (onCeiling ? -1 : 1);
        _skeAnim.Base = onCeiling ? run : fall;
        checkBG.Active = !onCeiling;
    }

    private void HandleEvent(string name)
    {
        if (name == endDown)
        {
            _skeAnim.Base = run;
            stmove = true;
        }
        else if (name == exp)
        {
            Burst();
            Leave();
        }
    }

    private void Burst()
    {
        var pools = PoolSavila.Instance;
        var upright = Node.ScaleY > 0;
        var at = upright ? Node.Position + BurstRise : Node.Position;
        pools.salivaEffect.Release(at);
        for (var i = 0; i < numSaliva; i++)
        {
            if (upright)
                Throw(pools.salivaBulletMini.Release(at).Get<SalivaBullet>());
            else
                pools.salivaBulletMiniBelow.Release(at).Get<SalivaBullet>().SetSpeed();
        }
    }

    private void Throw(SalivaBullet drop)
    {
        if (minYDown < 0)
        {
            (minYDown, maxYDown, minXDown, maxXDown) = (-minYDown, -maxYDown, -minXDown, -maxXDown);
            (drop.minY, drop.maxY, drop.minX, drop.maxX) = (minYDown, maxYDown, minXDown, maxXDown);
        }
        drop.SetObj();
    }

    private void Leave()
    {
        ReturnToPool();
        Hero.Node.FindNextTargetNow();
        ResetValue();
        ResetPosture();
    }
}
