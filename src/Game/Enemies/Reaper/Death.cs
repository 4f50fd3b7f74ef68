/*
 * Act updates the body and moves it, and Move calls Attack when the player is close. Attack sets
 * the damage and the animation; the animation's events, passed on by SkeletonAnimEnemyDeath, open
 * and close the strike box and clear isAttacking. Dying plays the die animation, whose end calls
 * DestroyObj to return the enemy to the pool and ready it for reuse.
 */
namespace Rustfall.Game;

/// <summary>Stalks the player with a scythe, and hurts to stand in.</summary>
public sealed partial class Death : TableEnemy, IDamageable, ITargetable
{
    private const float FreezeSeconds = 3;
    private const int HeavyStrikeOneIn = 4;

    public required SkeletonAnimEnemyDeath skeletonAnim;
    public required Node healBar;

    /// <summary>The box of the strike, and the zone of its body.</summary>
    public required DamageEnemy damageEnemy;
    public required BoxDameEnemyDeath boxDame;
    public float distanceAttack = 2;
    public bool isAttacking;

    public override SkeletonAnimEnemy Driver => skeletonAnim;

    private Node boxDamage => damageEnemy.Node;

    public void TakeDamage(int dam) => Wound(dam, healBar);

    /// <summary>
    /// The base gets FreezeSeconds, 3, whatever time the caller gives.
    /// </summary>
    public override void TakeFreezing(float time) => base.TakeFreezing(FreezeSeconds);

    public void TargetNow() { }

    public void ActiveBoxDamage() => boxDamage.Active = true;

    public void DisableBoxDamage() => boxDamage.Active = false;

    /// <summary>The die animation has ended.</summary>
    public void DestroyObj()
    {
        Log.Write("enemy die");
        // The die animation is started as a loop, so its end event can come again; an inactive
        // node has already been returned.
        if (!Node.IsActive)
            return;

        ReturnToPool();
        boxDame.Node.Active = canMove = true;
        (normalizedHorizontalSpeed, direction) = (0, Direction.Infinity);
        skeletonAnim.SetAnimation(skeletonAnim.runAnim);
    }

    protected override void OnWake()
    {
        base.OnWake();
        skeletonAnim.death = this;
    }

    protected override void OnStart()
    {
        startHealth = health;
        SetDirection();
        LoadData();
        EventDispatcher.Instance.RegisterListener(EventID.ChangeData, (_, _) => Die());
    }

    /// <summary>
    /// Strike later replaces the strike box's amount; the body's zone keeps this one.
    /// </summary>
    protected override void Arm(EnemyData data) => boxDame.damage = damageEnemy._damage = damage;

    protected override void Act()
    {
        UpdateCharacter();
        Move();
    }

    protected override void StartDying()
    {
        boxDame.Node.Active = false;
        BreakOffAttack();
        skeletonAnim.SetAnimation(skeletonAnim.dieAnim);
    }

    private void Attack()
    {
        isAttacking = true;
        if (Dice.Rules.Whole(0, HeavyStrikeOneIn) == 0)
            ActiveSkill1();
        else
            ActiveSkill2();
    }

    /// <summary>
    /// With damage 10 the heavy strike does 20, the other 10.
    /// </summary>
    private void ActiveSkill1() => Strike(skeletonAnim.attackAnim1, 2 * damage);

    private void ActiveSkill2() => Strike(skeletonAnim.attackAnim2, damage);

    private void Strike(string animation, int amount)
    {
        damageEnemy._damage = amount;
        skeletonAnim.SetAnimation(animation);
    }

    /// <summary>
    /// Needed when another animation cuts the strike off: the strike's own events would no longer
    /// close the box or clear isAttacking.
    /// </summary>
    private void BreakOffAttack()
    {
        isAttacking = false;
        DisableBoxDamage();
    }
}
