namespace Rustfall.Game;

/// <summary>An enemy on foot that takes its values from a row of the enemy table, and can be frozen.</summary>
public abstract partial class TableEnemy : Component, IFreezable
{
    public required int enemyID;
    public required Node healthBG;
    public required Node objFreezing;

    /// <summary>The aim point.</summary>
    public required Node positionObj;

    public string nameEnemy = "";
    public float health;
    public float startHealth;
    public int damage;
    public bool isFreezing;
    public bool isDie;

    protected Collider myBox = null!;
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

    public abstract SkeletonAnimEnemy Driver { get; }

    public void LoadData()
    {
        if (SaveDataEnemy.Row(enemyID) is not { } data)
            return;

        (nameEnemy, tableHealth, runSpeed) = (data.NameEnemy, data.HealthEnemy, data.SpeedEnemy);
        damage = HardLevel.current.SetDamageStart(data.DamageEnemy);
        SetHPFollowPercent();
        Arm(data);
    }

    public void SetHPFollowPercent()
    {
        if (tableHealth is { } full)
            health = startHealth = HardLevel.current.SetHealthStart(full * percentHP);
    }

    public virtual void TakeFreezing(float time)
    {
        SetFreezing(true);
        Run(TimeFreezing(time));
    }

    public void Die()
    {
        if (!Node.IsActive || isDie)
            return;

        isDie = true;
        healthBG.Active = positionObj.Active = myBox.Enabled = false;
        StateControl.current.CheckEndWay();
        StartDying();
        Died?.Invoke();
    }

    protected override void OnWake()
    {
        _controller = Node.Get<CharacterMover>();
        myBox = Node.Get<Collider>();
    }

    protected override void OnFrame()
    {
        if (!isDie && !isFreezing && !GameContext.isPause && Time.Delta > 0)
            Act();
    }

    /// <summary>A pit kills it, or its way would wait for ever.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Abyss)
            Die();
    }

    /// <summary>Hands its row's values on to its weapons.</summary>
    protected abstract void Arm(EnemyData data);

    /// <summary>One frame of its life.</summary>
    protected abstract void Act();

    protected abstract void StartDying();

    protected void Wound(int hit, Node fill)
    {
        if (health <= 0 || isDie)
            return;

        health = MathF.Max(0, health - hit);
        HealthBars.Show(healthBG, fill, health / startHealth);
        Hurt?.Invoke();
        if (health == 0)
            Die();
    }

    /// <summary>Puts it away whole, ready for its next spawn.</summary>
    protected void ReturnToPool()
    {
        GameUtil.ObjectPoolDespawn(PoolNames.Enemies, Node);
        SetFreezing(false);
        isDie = isJumping = false;
        positionObj.Active = myBox.Enabled = needUpdate = true;
        (health, _velocity) = (startHealth, Vector2.Zero);
    }

    private IEnumerable<Wait> TimeFreezing(float time)
    {
        yield return Wait.Seconds(time);
        SetFreezing(false);
    }

    private void SetFreezing(bool frozen)
    {
        isFreezing = objFreezing.Active = frozen;
        if (frozen)
            Driver.ActiveFreezing();
        else
            Driver.DisableFreezing();
    }
}
