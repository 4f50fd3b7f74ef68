namespace Rustfall.Game;

public abstract partial class FlyBossGeneral : IDamageable, ITargetable
{
    protected const float HalfHealth = 0.5f;

    private const float LatchSeconds = 0.05f;
    private const float TintSeconds = 0.2f;
    private const float LowestOnSecondPath = 0.2f;
    private const float FallSpeed = 2;

    /// <summary>Pale, because under steady fire it is nearly always on.</summary>
    private static readonly Tint HurtRed = Tint.Hex(0xffa8a0);

    /// <summary>Makes the rockets that are still falling burst.</summary>
    public static bool stBossFlyDie;

    public required float startHealth;
    public float healthEnemy;
    public float healthEnemyStart;
    public Node parenthealthBar = null!;

    /// <summary>The bar's segments, lowest first.</summary>
    public Node[] listHealthBoss = null!;
    public Node targetEnemy = null!;
    public bool isTargeting;
    public bool die;
    public bool checkEndWayEnemy = true;

    public bool stSpawCoin;
    public int numberCoin = 1;
    public int nbPercent = 100;

    /// <summary>Its coins drop at <see cref="posCoin"/>.</summary>
    public bool superBoss;
    public Node posCoin = null!;

    /// <summary>Its wreck falls.</summary>
    public bool stsuperBoss;

    /// <summary>It is on its second path, where it cannot be finished off.</summary>
    public bool stPath2;

    private bool setDamage;

    public float HealthRatio => healthEnemy / healthEnemyStart;

    public void TakeDamage(int hel)
    {
        if (setDamage)
            return;
        setDamage = true;
        _skeAnim.Tint = HurtRed;
        After(TintSeconds, SetColorWhite);
        SetHealthBar(hel);
        After(LatchSeconds, SetDamage);
    }

    public void SetColorWhite() => _skeAnim.Tint = Tint.White;

    public void SetDamage() => setDamage = false;

    public void TargetNow() => isTargeting = true;

    public void SetHealthBar(int hel)
    {
        if (healthEnemy <= 0)
            return;
        if (!stPath2 || HealthRatio > LowestOnSecondPath)
            healthEnemy = MathF.Max(0, healthEnemy - hel);
        SetHealthBoss(HealthRatio);
        if (healthEnemy > 0)
            return;

        targetEnemy.Active = false;
        Die();
        if (checkEndWayEnemy)
            StateControl.current.CheckEndWay();
    }

    public void SetHealthBoss(float percentHealth) => BossSegments.Show(listHealthBoss, percentHealth);

    public virtual void Die()
    {
        if (stSpawCoin && Dice.Rules.Whole(0, 100) < nbPercent)
        {
            for (var i = 0; i < numberCoin; i++)
                GameUtil.ObjectPoolSpawn(PoolNames.Coins, "Coin", (superBoss ? posCoin : Node).Position);
        }

        // Every step still to come tests this flag, so the lasers stay off.
        die = stBossFlyDie = true;
        fireBig.Active = fireSmallLeft.Active = fireSmallRight.Active = false;
        SetOffDamage2Laze();
        SetOffDamageBigLaze();

        // One shot down during its entrance never gets to give the HUD back.
        uiGame.Active = true;
        _skeAnim.Play(DeathTrack, dieAnim, loop: false);
        if (stsuperBoss)
            (speed, direction) = (FallSpeed, -Vector2.UnitY);
    }
}
