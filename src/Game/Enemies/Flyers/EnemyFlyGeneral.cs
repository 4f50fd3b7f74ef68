namespace Rustfall.Game;

/// <summary>
/// What flyers and small worms are made of: a straight step, health and the bookkeeping of a death. Each kind sees
/// <see cref="die"/> in its own frame step and finishes its death there.
/// </summary>
public abstract class EnemyFlyGeneral : Component, ITargetable
{
    public float speed = 1;
    public Vector2 direction = Vector2.UnitX;
    public bool isTargeting;

    /// <summary>Full health before difficulty and the spawner have scaled it.</summary>
    public required float startHealth;
    public float healthEnemy;
    public float healthEnemyStart;
    public required Node parentHealth;
    public required Node healthBar;
    public bool die;

    public bool stSpawCoin;
    public int numberCoin = 1;
    public int nbPercent = 100;

    /// <summary>Its contact damage, after and before difficulty has scaled it.</summary>
    public int damage = 10;
    public int damageStart = 10;

    /// <summary>Its death counts for the way, and as a kill.</summary>
    public bool checkEndWay = true;

    public Collider box = null!;

    private float percentHP = 1;

    public event Action? Hurt;
    public event Action? Died;

    protected static Node Hero => GameScreenManager.current.playerTransform;

    /// <summary>Gives it full health, which is this share of its usual health.</summary>
    public void SetHealthPercent(float percent)
    {
        percentHP = percent;
        RefillHealth();
    }

    public void Move() => Node.MoveAlong(direction * speed * Time.Delta);

    /// <summary>Points its speed the way it faces, for a kind whose positive x scale faces left.</summary>
    public void SetSpeed() => speed = MathF.Abs(speed) * (Node.ScaleX > 0 ? -1 : 1);

    public void SetHealthBar(int hel)
    {
        if (healthEnemy <= 0)
            return;

        healthEnemy = MathF.Max(0, healthEnemy - hel);
        parentHealth.Active = healthEnemy > 0;
        healthBar.ScaleX = healthEnemy / healthEnemyStart;
        Hurt?.Invoke();
        if (healthEnemy == 0)
            Die();
    }

    public void TargetNow() => isTargeting = true;

    protected override void OnWake() => box = Node.Get<Collider>();

    protected override void OnStart() => RefillHealth();

    /// <summary>Makes it whole again, ready for its next spawn.</summary>
    protected virtual void ResetValue()
    {
        die = isTargeting = parentHealth.Active = false;
        SetHealthPercent(1);
    }

    /// <summary>Turns once the player is that far behind, for a kind whose positive x scale faces left.</summary>
    protected void FacePlayer(float slack)
    {
        if (MathF.Abs(Node.X - Hero.X) > slack)
            Node.ScaleX = MathF.Sign(Node.X - Hero.X);
    }

    /// <summary>Leaves an effect in its place, and goes back to the pool or just off.</summary>
    protected void FinishDeath(string effectPool, string effect, bool toPool = true)
    {
        GameUtil.ObjectPoolSpawn(effectPool, effect, Node.Position);
        if (toPool)
            GameUtil.ObjectPoolDespawn(PoolNames.Enemies, Node);
        Node.Active = false;
        Hero.FindNextTargetNow();
        ResetValue();
    }

    private void RefillHealth() =>
        healthEnemy = healthEnemyStart = HardLevel.current.SetHealthStart(startHealth) * percentHP;

    private void Die()
    {
        if (stSpawCoin)
            CoinDrop.Roll(Node.Position, numberCoin, nbPercent);
        die = true;
        Died?.Invoke();
        if (!checkEndWay)
            return;
        AchievementManager.current.AddKill();
        StateControl.current.CheckEndWay();
    }
}
