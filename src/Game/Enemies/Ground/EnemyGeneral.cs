namespace Rustfall.Game;

/// <summary>
/// What ground enemies and ground bosses are made of: health, death, facing and two ways to move. Each kind calls what
/// it needs from its own frame step. A positive x scale faces left.
/// </summary>
public abstract partial class EnemyGeneral : TemplateEnemy
{
    private const float DamageLatchSeconds = 1;

    public string jumpAnim = "jump";
    public string walkAnim = "walk";
    public string idleAnim = "idle";
    public string dieAnim = "die";
    public string enddie = "endDie";

    public int damageEnemyStart = 10;

    /// <summary>Shows its health on <see cref="listHealthBoss"/> instead of the small bar.</summary>
    public bool boss;
    public Node[] listHealthBoss = [];
    public Node? parenthealthBar;
    public Node? healthBar;

    /// <summary>The aim point.</summary>
    public required Node targetEnemy;

    /// <summary>It has just hurt the player.</summary>
    public bool damagePlayer;

    /// <summary>Its way waits for its death.</summary>
    public bool checkEndWayEnemy = true;

    public bool insCoinLeft;
    public bool insCoinRight;
    public Node? posCoin;

    public Skeleton skeAnimGeneral = null!;

    /// <summary>Its hurt box, unless it is hit only on its limbs.</summary>
    public Collider? box;

    public void SetHealthBar(int hel)
    {
        if (!Wound(hel))
            return;

        targetEnemy.Active = false;
        Die();
        if (checkEndWayEnemy)
            StateControl.current.CheckEndWay();
    }

    public void SetHealthBoss(float fraction) => HealthBars.Show(listHealthBoss, fraction);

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
        base.OnStart();
    }

    /// <summary>A pit kills it, or its way would wait for ever.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Abyss && !boss)
            SetHealthBar((int)MathF.Ceiling(healthEnemy));
    }

    /// <summary>An event of its skeleton.</summary>
    protected virtual void HandleEvent(string name) { }

    protected override void ShowHealth()
    {
        if (boss)
            SetHealthBoss(HealthRatio);
        else
            HealthBars.Show(parenthealthBar, healthBar, HealthRatio);
    }

    protected override void DropCoin()
    {
        var from = (posCoin ?? Node).Position;
        if (insCoinLeft)
            Remains.Coin(from, "CoinLeft");
        if (insCoinRight)
            Remains.Coin(from, "CoinRight");
        if (!insCoinLeft && !insCoinRight)
            base.DropCoin();
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        CancelCalls();
        damagePlayer = isJumping = false;
        stmoveleft = stmoveright = true;
        (_velocity, normalizedHorizontalSpeed) = (Vector2.Zero, 0);
        parenthealthBar?.Active = false;
        box?.Enabled = true;
        targetEnemy.Active = true;
        SetIdleAnim();
    }

    private void SetDamagePlayer() => damagePlayer = false;

    private void Die()
    {
        box?.Enabled = false;
        skeAnimGeneral.Play(0, dieAnim, loop: false);
        Hero.Node.FindNextTargetNow();
        AchievementManager.current.SetKillAchievement();
        SoundManager.current.PlaySound(AudioClips.current.enemyDie);
        Perish();
    }
}
