namespace Rustfall.Game;

/// <summary>Health, coins and the auto-aim's mark, for an enemy whose values come from its template.</summary>
public abstract class TemplateEnemy : Component, ITargetable
{
    /// <summary>Full health before difficulty and the spawner have scaled it.</summary>
    public float startHealth = 10;
    public float healthEnemy;
    public float healthEnemyStart;
    public bool die;
    public bool isTargeting;

    /// <summary>Whether it drops coins, how many, and the chance of all of them in percent.</summary>
    public bool stSpawCoin;
    public int numberCoin = 1;
    public int nbPercent = 100;

    private float percentHP = 1;

    public event Action? Hurt;
    public event Action? Died;

    public float HealthRatio => healthEnemy / healthEnemyStart;

    /// <summary>Gives it full health, which is this share of its usual health.</summary>
    public void SetHealthPercent(float percent)
    {
        percentHP = percent;
        healthEnemy = healthEnemyStart = HardLevel.current.SetHealthStart(startHealth) * percent;
    }

    public void TargetNow() => isTargeting = true;

    protected override void OnStart() => SetHealthPercent(percentHP);

    /// <summary>Takes a hit. True only for the one that kills it.</summary>
    protected bool Wound(int hel)
    {
        // Put away, it is whole again: a late hit must not kill it a second time.
        if (healthEnemy <= 0 || !Node.IsActive)
            return false;

        healthEnemy = MathF.Max(0, healthEnemy - hel);
        ShowHealth();
        Hurt?.Invoke();
        return healthEnemy == 0;
    }

    protected abstract void ShowHealth();

    /// <summary>The part of a death that every kind has.</summary>
    protected void Perish()
    {
        if (stSpawCoin && Dice.Rules.Whole(0, 100) < nbPercent)
        {
            for (var i = 0; i < numberCoin; i++)
                DropCoin();
        }
        die = true;
        Died?.Invoke();
    }

    protected virtual void DropCoin() => Remains.Coin(Node.Position);

    protected void ReleaseTarget() => Hero.ReleaseTarget(ref isTargeting);

    protected void ReturnToPool() => GameUtil.ObjectPoolDespawn(PoolNames.Enemies, Node);

    /// <summary>Makes it whole again, ready for its next spawn.</summary>
    protected virtual void ResetValue()
    {
        die = isTargeting = false;
        SetHealthPercent(1);
    }
}
