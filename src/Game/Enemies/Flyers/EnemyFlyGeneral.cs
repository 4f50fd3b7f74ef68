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

    private void RefillHealth() =>
        healthEnemy = healthEnemyStart = HardLevel.current.SetHealthStart(startHealth) * percentHP;

    private void Die()
    {
        if (stSpawCoin && Dice.Rules.Whole(0, 100) < nbPercent)
        {
            for (var i = 0; i < numberCoin; i++)
                GameUtil.ObjectPoolSpawn(PoolNames.Coins, "Coin", Node.Position);
        }
        die = true;
        Died?.Invoke();
        if (!checkEndWay)
            return;
        AchievementManager.current.AddKill();
        StateControl.current.CheckEndWay();
    }
}
