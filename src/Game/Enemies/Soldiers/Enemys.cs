namespace Rustfall.Game;

/// <summary>A soldier: an enemy that takes its values from the enemy table, walks, fires bursts and can be frozen.</summary>
public abstract partial class Enemys : Component, IDamageable, IFreezable, ITargetable, IViewWatcher
{
    public required int enemyID;
    public required SkeletonAnimationEnemy skeletonAnimationEnemy;
    public required Node healthBG;
    public required Node healthBar;
    public required Node objFreezing;

    /// <summary>The aim point.</summary>
    public required Node positionObj;

    public string nameEnemy = "";
    public float health;
    public float startHealth;
    public int damage;
    public bool needPool = true;
    public bool spawnCoin = true;
    public float rateSpawCoin = 50;

    /// <summary>It can be hurt.</summary>
    public bool isActive;
    public bool isFreezing;
    public bool isDie;
    public bool isVisible;
    public bool isTargeting;

    private Collider myBox = null!;
    private float? tableHealth;

    /// <summary>The share of its table health that it comes with. Setting it gives a reused soldier that health too.</summary>
    public float percentHP
    {
        get;
        set
        {
            field = value;
            SetHPFollowPercent();
        }
    } = 1;

    protected static Node Hero => GameScreenManager.current.playerTransform;

    public void LoadData()
    {
        if (SaveDataEnemy.Row(enemyID) is not { } data)
            return;

        nameEnemy = data.NameEnemy;
        tableHealth = data.HealthEnemy;
        runSpeed = data.SpeedEnemy;
        damage = HardLevel.current.SetDamageStart(data.DamageEnemy);
        damageBullet = data.DamageBullet;
        speedBullet = data.SpeedBullet;
        SetHPFollowPercent();
        SetBoxDamage();
    }

    public void SetHPFollowPercent()
    {
        if (tableHealth is { } full)
            health = startHealth = HardLevel.current.SetHealthStart(full * percentHP);
    }

    public void TakeDamage(int damage)
    {
        if (!isActive || health <= 0)
            return;

        skeletonAnimationEnemy.Flinch();
        health = MathF.Max(0, health - damage);
        healthBG.Active = true;
        healthBar.ScaleX = health / startHealth;
        if (health == 0)
            Die();
    }

    public void TakeFreezing(float time)
    {
        SetFreezing(true);
        Run(TimeFreezing(time));
    }

    public void TargetNow()
    {
        isTargeting = isVisible;
        if (!isVisible)
            SendMesengerToPlayer();
    }

    public virtual void OnBecameVisible() => isVisible = true;

    public virtual void OnBecameInvisible()
    {
        isVisible = false;
        if (isTargeting)
            SendMesengerToPlayer();
        isTargeting = false;
    }

    public void Die()
    {
        if (!Node.IsActive || isDie)
            return;

        StateControl.current.CheckEndWay();
        delayFire?.Stop();
        isTargeting = false;
        SendMesengerToPlayer();
        positionObj.Active = false;
        countSpawBullet = 0;
        myBox.Enabled = false;
        DisableBoxDame();
        isActive = false;
        SetKillAchievement();
        isDie = true;
        if (spawnCoin)
            SpawCoin();
        skeletonAnimationEnemy.SetAnimation(skeletonAnimationEnemy.dieAnimation, loop: false);
        GameUtil.objectPoolSpawn("Explosion1", Node.Position + new Vector2(0, 0.4f), 0).LocalScale = new Vector2(0.7f);
        healthBG.Active = false;
    }

    public static void SetKillAchievement() => AchievementManager.current.AddKill();

    /// <summary>The die animation has ended.</summary>
    public virtual void TakeDie() => DeSpawEnemy();

    protected override void OnWake()
    {
        _controller = Node.Get<CharacterMover>();
        myBox = Node.Get<Collider>();
    }

    protected override void OnStart()
    {
        EventDispatcher.Instance.RegisterListener(EventID.DestroyEnemy, (_, _) => Die());
        LoadData();
        positionObj.Name = Node.Name;
    }

    protected override void OnFrame()
    {
        if (isDie || isFreezing || GameContext.isPause || Time.Delta == 0)
            return;
        Think();
        UpdateCharacter();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Abyss)
            Die();
        else if (other.Tag == Tags.ActiveEnemy && !isDie)
            isActive = true;
    }

    /// <summary>What it decides before it moves.</summary>
    protected virtual void Think() { }

    protected virtual void SetBoxDamage() { }

    protected virtual void DisableBoxDame() { }

    protected virtual void EnableBoxDame() { }

    protected virtual void DeSpawEnemy()
    {
        if (!needPool)
        {
            Node.Destroy();
            return;
        }

        EnableBoxDame();
        SetFreezing(false);
        isDie = false;
        myBox.Enabled = true;
        positionObj.Active = true;
        skeletonAnimationEnemy.SetAnimation(skeletonAnimationEnemy.runAnimation);
        healthBar.LocalScale = Vector2.One;
        healthBG.Active = false;
        health = startHealth;
        isFire = true;
        ResetMovement();
        if (Node.IsActive)
            GameUtil.ObjectPoolDespawn(SpawEnemy.POOL_ENEMY_NAME, Node);
    }

    private static void SendMesengerToPlayer() => Hero.FindNextTargetNow();

    private void SpawCoin()
    {
        if (Dice.Rules.Range(0, 100) < rateSpawCoin)
            GameUtil.ObjectPoolSpawn("Coin", "Coin", Node.Position + new Vector2(0, 0.5f), 0);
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
            skeletonAnimationEnemy.ActiveFreezing();
        else
            skeletonAnimationEnemy.DisableFreezing();
    }
}
