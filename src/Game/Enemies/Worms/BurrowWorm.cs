namespace Rustfall.Game;

/// <summary>A mound that rears up and bites when the player steps on it. It can be shot only while it is up.</summary>
public sealed class BurrowWorm : EnemyGeneral, IDamageable
{
    private const float ProbeDepth = 0.6f;

    public string attackAnim = "attack";
    public string hideAnim = "hide";
    public string idleDown = "idleDown";
    public string attackEvent = "hit";
    public string endAttack = "endAttack";
    public string endHide = "endHide";
    public string startDie = "startDie";

    /// <summary>The seconds it stays up after a bite.</summary>
    public float timeHide = 1;

    /// <summary>The seconds after it has first hidden until it begins to travel.</summary>
    public float timeMove = 2;
    public bool stMove;

    /// <summary>The front and back ends of its probe.</summary>
    public required Node posCheckwall1;
    public required Node posCheckwall2;

    /// <summary>Its hurt box.</summary>
    public required Node healthObjEnemy;

    /// <summary>Its bite.</summary>
    public required Node dammageObjEnemy;

    private bool stAttack;

    public void TakeDamage(int hel) => SetHealthBar(hel);

    protected override void OnStart()
    {
        base.OnStart();
        dammageObjEnemy.Get<HealthBoxTrap>().damageStart = damageEnemyStart;
        Withdraw();
    }

    protected override void OnFrame()
    {
        if (die || stAttack || !stMove)
            return;
        skeAnimGeneral.Base = walkAnim;
        Move();
        CheckDontMove();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.HealPlayer || die)
            return;
        stAttack = targetEnemy.Active = healthObjEnemy.Active = true;
        box!.Enabled = false;
        SetDir();
        skeAnimGeneral.Play(0, attackAnim, loop: false);
    }

    protected override void HandleEvent(string name)
    {
        if (name == attackEvent)
            dammageObjEnemy.Active = dammageObjEnemy.Get<Collider>().Enabled = true;
        else if (name == endAttack)
        {
            SetIdleAnim();
            After(timeHide, SetHide);
        }
        else if (name == endHide)
        {
            stAttack = false;
            box!.Enabled = true;
            skeAnimGeneral.Base = idleDown;
            After(timeMove, SetStMove);
        }
        else if (name == startDie)
            Withdraw();
        else if (name == enddie)
            Node.Active = false;
    }

    /// <summary>Turns back at a hint, a wall or the end of its ground.</summary>
    private void CheckDontMove()
    {
        var ahead = (speed * direction.X * Facing > 0 ? posCheckwall1 : posCheckwall2).Position;
        var from = ahead with { X = Node.X };
        if (
            WallProbe.Find((from + ahead) / 2, ahead, layerWall, Tags.CanJump, Tags.CanotJump, Tags.Rotate) != null
            || Collisions.Linecast(from, ahead, Layers.Ground) != null
            || Collisions.Linecast(ahead, ahead - new Vector2(0, ProbeDepth), Layers.Ground | Layers.OneWay) == null
        )
            direction.X = -direction.X;
    }

    private void SetHide()
    {
        if (die)
            return;
        skeAnimGeneral.Play(0, hideAnim, loop: false);
        Withdraw();
        ReleaseTarget();
    }

    private void SetStMove() => stMove = true;

    private void Withdraw()
    {
        targetEnemy.Active = healthObjEnemy.Active = dammageObjEnemy.Active = false;
        parenthealthBar?.Active = false;
    }
}
