namespace Rustfall.Game;

public abstract partial class FlyBossGeneral : IDamageable
{
    protected const float HalfHealth = 0.5f;

    private const float LatchSeconds = 0.05f;
    private const float LowestOnSecondPath = 0.2f;
    private const float FallSpeed = 2;

    /// <summary>Makes the rockets that are still falling burst.</summary>
    public static bool stBossFlyDie;

    public Node parenthealthBar = null!;

    /// <summary>The bar's segments, lowest first.</summary>
    public Node[] listHealthBoss = null!;
    public Node targetEnemy = null!;
    public bool checkEndWayEnemy = true;

    /// <summary>Its coins drop at <see cref="posCoin"/>.</summary>
    public bool superBoss;
    public Node posCoin = null!;

    /// <summary>Its wreck falls.</summary>
    public bool stsuperBoss;

    /// <summary>It is on its second path, where it cannot be finished off.</summary>
    public bool stPath2;

    private bool setDamage;

    public void TakeDamage(int hel)
    {
        if (setDamage)
            return;
        setDamage = true;
        HitTint.Show(this, _skeAnim, SetColorWhite);
        SetHealthBar(hel);
        After(LatchSeconds, SetDamage);
    }

    public void SetColorWhite() => _skeAnim.Tint = Tint.White;

    public void SetDamage() => setDamage = false;

    public void SetHealthBar(int hel)
    {
        if (!Wound(stPath2 && HealthRatio <= LowestOnSecondPath ? 0 : hel))
            return;

        targetEnemy.Active = false;
        Die();
        if (checkEndWayEnemy)
            StateControl.current.CheckEndWay();
    }

    public void SetHealthBoss(float percentHealth) => HealthBars.Show(listHealthBoss, percentHealth);

    public virtual void Die()
    {
        // Every step still to come tests for its death, so the lasers stay off.
        Perish();
        stBossFlyDie = true;
        fireBig.Active = fireSmallLeft.Active = fireSmallRight.Active = false;
        SetOffDamage2Laze();
        SetOffDamageBigLaze();

        // One shot down during its entrance never gets to give the HUD back.
        uiGame.Active = true;
        _skeAnim.Play(DeathTrack, dieAnim, loop: false);
        if (stsuperBoss)
            (speed, direction) = (FallSpeed, -Vector2.UnitY);
    }

    protected override void ShowHealth() => SetHealthBoss(HealthRatio);

    protected override void DropCoin() => Remains.Coin((superBoss ? posCoin : Node).Position);
}
