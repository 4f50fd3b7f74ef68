namespace Rustfall.Game;

/// <summary>
/// What ground enemies and ground bosses are made of: health, death, facing and two ways to move. Each kind calls what
/// it needs from its own frame step. A positive x scale faces left.
/// </summary>
public abstract partial class EnemyGeneral : Component, ITargetable
{
    private const float DamageLatchSeconds = 1;

    public string jumpAnim = "jump";
    public string walkAnim = "walk";
    public string idleAnim = "idle";
    public string dieAnim = "die";
    public string enddie = "endDie";

    /// <summary>Full health before difficulty and the spawner have scaled it.</summary>
    public required float startHealth;
    public float healthEnemy;
    public float healthEnemyStart;
    public int damageEnemyStart = 10;
    public bool die;

    /// <summary>Shows its health on <see cref="listHealthBoss"/> instead of the small bar.</summary>
    public bool boss;
    public Node[] listHealthBoss = [];
    public Node? parenthealthBar;
    public Node? healthBar;

    /// <summary>The aim point.</summary>
    public required Node targetEnemy;
    public bool isTargeting;

    /// <summary>It has just hurt the player.</summary>
    public bool damagePlayer;

    /// <summary>Its way waits for its death.</summary>
    public bool checkEndWayEnemy = true;

    public bool stSpawCoin;
    public int numberCoin = 1;
    public int nbPercent = 100;
    public bool insCoinLeft;
    public bool insCoinRight;
    public Node? posCoin;

    public Skeleton skeAnimGeneral = null!;

    /// <summary>Its hurt box, unless it is hit only on its limbs.</summary>
    public Collider? box;

    private float percentHP = 1;

    public event Action? Hurt;
    public event Action? Died;

    protected static Node tranformPlayer => GameScreenManager.current.playerTransform;

    /// <summary>Gives it full health, which is this share of its usual health.</summary>
    public void SetHealthPercent(float percent)
    {
        percentHP = percent;
        RefillHealth();
    }

    public void SetHealthBar(int hel)
    {
        if (healthEnemy <= 0)
            return;

        healthEnemy = MathF.Max(0, healthEnemy - hel);
        var fraction = healthEnemy / healthEnemyStart;
        if (boss)
            SetHealthBoss(fraction);
        else
        {
            parenthealthBar?.Active = healthEnemy > 0;
            healthBar?.ScaleX = fraction;
        }
        Hurt?.Invoke();
        if (healthEnemy > 0)
            return;

        targetEnemy.Active = false;
        Die();
        if (checkEndWayEnemy)
            StateControl.current.CheckEndWay();
    }

    public void SetHealthBoss(float fraction) => BossSegments.Show(listHealthBoss, fraction);

    public void TargetNow() => isTargeting = true;

    public void DamagePlayer()
    {
        damagePlayer = true;
        After(DamageLatchSeconds, SetDamagePlayer);
    }

    protected override void OnWake()
    {
        _controller = Node.Find<CharacterMover>()!;
        skeAnimGeneral = Node.Get<Skeleton>();
        skeAnimGeneral.Event += (_, name) => HandleEvent(name);
        box = Node.Find<Collider>();
    }

    protected override void OnStart()
    {
        if (checkSpeedStart)
            speed = HardLevel.current.SetSpeedStart(speed);
        RefillHealth();
    }

    /// <summary>A pit kills it, or its way would wait for ever.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Abyss && !boss)
            SetHealthBar((int)MathF.Ceiling(healthEnemy));
    }

    /// <summary>An event of its skeleton.</summary>
    protected virtual void HandleEvent(string name) { }

    /// <summary>Lets the auto-aim move on, if it was locked on to this enemy.</summary>
    protected void ReleaseTarget()
    {
        if (isTargeting)
            tranformPlayer.FindNextTargetNow();
        isTargeting = false;
    }

    protected void SpawnDeathExplosion() =>
        GameUtil.objectPoolSpawn("Explosion1", Node.Position + new Vector2(0, 0.4f), 0).LocalScale = new Vector2(0.7f);

    protected void ReturnToPool() => GameUtil.ObjectPoolDespawn(SpawEnemy.POOL_ENEMY_NAME, Node);

    /// <summary>Makes it whole and still again, ready for its next spawn.</summary>
    protected virtual void ResetValue()
    {
        CancelCalls();
        die = isTargeting = damagePlayer = isJumping = false;
        stmoveleft = stmoveright = true;
        (_velocity, normalizedHorizontalSpeed) = (Vector2.Zero, 0);
        RefillHealth();
        parenthealthBar?.Active = false;
        healthBar?.ScaleX = 1;
        box?.Enabled = true;
        targetEnemy.Active = true;
        SetIdleAnim();
    }

    private void RefillHealth() =>
        healthEnemy = healthEnemyStart = HardLevel.current.SetHealthStart(startHealth) * percentHP;

    private void SetDamagePlayer() => damagePlayer = false;

    private void Die()
    {
        if (stSpawCoin && Dice.Rules.Whole(0, 100) < nbPercent)
            DropCoins();
        die = true;
        box?.Enabled = false;
        skeAnimGeneral.Play(0, dieAnim, loop: false);
        tranformPlayer.FindNextTargetNow();
        AchievementManager.current.AddKill();
        SoundManager.current.PlaySound(AudioClips.current.enemyDie);
        Died?.Invoke();
    }

    private void DropCoins()
    {
        var from = (posCoin ?? Node).Position;
        for (var i = 0; i < numberCoin; i++)
        {
            if (insCoinLeft)
                GameUtil.ObjectPoolSpawn(PoolNames.Coins, "CoinLeft", from, 0);
            if (insCoinRight)
                GameUtil.ObjectPoolSpawn(PoolNames.Coins, "CoinRight", from, 0);
            if (!insCoinLeft && !insCoinRight)
                GameUtil.ObjectPoolSpawn(PoolNames.Coins, "Coin", Node.Position, 0);
        }
    }
}
