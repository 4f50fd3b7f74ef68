namespace Rustfall.Game;

/// <summary>Stalks the player with a scythe, and hurts to stand in. Its values are a row of the enemy table.</summary>
public sealed partial class Death : Component, IDamageable, IFreezable, ITargetable
{
    private const float FreezeSeconds = 3;
    private const int HeavyStrikeOneIn = 4;

    public required int enemyID;
    public required SkeletonAnimEnemyDeath skeletonAnim;
    public required Node healthBG;
    public required Node healBar;
    public required Node objFreezing;

    /// <summary>The aim point.</summary>
    public required Node positionObj;

    /// <summary>The box of the strike, and the zone of its body.</summary>
    public required DamageEnemy damageEnemy;
    public required BoxDameEnemyDeath boxDame;

    public string nameEnemy = "";
    public float health;
    public int damage;
    public float distanceAttack = 2;
    public bool isAttacking;
    public bool isFreezing;
    public bool isDie;

    private Collider myBox = null!;
    private float startHealth;
    private float? tableHealth;

    public event Action? Hurt;
    public event Action? Died;

    /// <summary>The share of its table health that it comes with. Setting it gives a reused one that health too.</summary>
    public float percentHP
    {
        get;
        set
        {
            field = value;
            SetHPFollowPercent();
        }
    } = 1;

    private static Node transformPlayer => GameScreenManager.current.playerTransform;
    private Node boxDamage => damageEnemy.Node;

    public void TakeDamage(int dam)
    {
        if (health <= 0 || isDie)
            return;

        health = MathF.Max(0, health - dam);
        healthBG.Active = true;
        healBar.ScaleX = health / startHealth;
        Hurt?.Invoke();
        if (health == 0)
            Die();
    }

    public void TakeFreezing(float time)
    {
        SetFreezing(true);
        Run(TimeFreezing(FreezeSeconds));
    }

    public void TargetNow() { }

    public void ActiveBoxDamage() => boxDamage.Active = true;

    public void DisableBoxDamage() => boxDamage.Active = false;

    /// <summary>The die animation has ended.</summary>
    public void DestroyObj()
    {
        Log.Write("enemy die");
        if (!Node.IsActive)
            return;

        GameUtil.ObjectPoolDespawn(PoolNames.Enemies, Node);
        isDie = isAttacking = false;
        health = startHealth;
        healBar.ScaleX = 1;
        SetBoxes(true);
        ResetMovement();
        skeletonAnim.SetAnimation(skeletonAnim.runAnim);
    }

    protected override void OnWake()
    {
        _controller = Node.Get<CharacterMover>();
        myBox = Node.Get<Collider>();
        skeletonAnim.death = this;
    }

    protected override void OnStart()
    {
        startHealth = health;
        SetDirection();
        LoadData();
        EventDispatcher.Instance.RegisterListener(EventID.ChangeData, (_, _) => Die());
    }

    protected override void OnFrame()
    {
        if (isFreezing || isDie || GameContext.isPause || Time.Delta == 0)
            return;
        UpdateCharacter();
        Move();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Abyss)
            Die();
    }

    private void LoadData()
    {
        if (SaveDataEnemy.Row(enemyID) is not { } data)
            return;

        (nameEnemy, tableHealth, runSpeed) = (data.NameEnemy, data.HealthEnemy, data.SpeedEnemy);
        SetHPFollowPercent();
        boxDame.damage = damageEnemy._damage = damage = HardLevel.current.SetDamageStart(data.DamageEnemy);
    }

    private void SetHPFollowPercent()
    {
        if (tableHealth is { } full)
            health = startHealth = HardLevel.current.SetHealthStart(full * percentHP);
    }

    private void Attack()
    {
        isAttacking = true;
        var heavy = Dice.Rules.Whole(0, HeavyStrikeOneIn) == 0;
        damageEnemy._damage = heavy ? 2 * damage : damage;
        skeletonAnim.SetAnimation(heavy ? skeletonAnim.attackAnim1 : skeletonAnim.attackAnim2);
    }

    private void BreakOffAttack()
    {
        isAttacking = false;
        DisableBoxDamage();
    }

    private void Die()
    {
        if (isDie || !Node.IsActive)
            return;

        isDie = true;
        healthBG.Active = false;
        SetBoxes(false);
        BreakOffAttack();
        SetFreezing(false);
        StateControl.current.CheckEndWay();
        skeletonAnim.SetAnimation(skeletonAnim.dieAnim);
        Died?.Invoke();
    }

    private void SetBoxes(bool on) => positionObj.Active = myBox.Enabled = boxDame.Node.Active = on;

    private IEnumerable<Wait> TimeFreezing(float time)
    {
        yield return Wait.Seconds(time);
        SetFreezing(false);
    }

    private void SetFreezing(bool frozen)
    {
        isFreezing = objFreezing.Active = frozen;
        if (frozen)
            skeletonAnim.ActiveFreezing();
        else
            skeletonAnim.DisableFreezing();
    }
}
