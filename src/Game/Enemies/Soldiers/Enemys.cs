/*
 * Takes a soldier from its start to its removal. OnStart listens for the order to die and loads
 * the data, and touching the active area makes it vulnerable. StartDying stops the burst, gives up
 * the hero's aim and plays the die animation, whose end event calls TakeDie. DeSpawEnemy then
 * destroys the node or returns it to the pool with its state reset for the next life.
 */
namespace Rustfall.Game;

/// <summary>A soldier: it walks, fires bursts, and dies with the rest of its kind when a new way begins.</summary>
public abstract partial class Enemys : TableEnemy, IDamageable, ITargetable, IViewWatcher
{
    private static readonly Vector2 CoinAbove = new(0, 0.5f);

    public required SkeletonAnimationEnemy skeletonAnimationEnemy;
    public required Node healthBar;
    public bool needPool = true;
    public bool spawnCoin = true;
    public float rateSpawCoin = 50;

    /// <summary>It can be hurt.</summary>
    public bool isActive;
    public bool isVisible;
    public bool isTargeting;

    public override SkeletonAnimEnemy Driver => skeletonAnimationEnemy;

    public void TakeDamage(int damage)
    {
        if (!isActive)
            return;

        skeletonAnimationEnemy.Flinch();
        Wound(damage, healthBar);
    }

    /// <summary>
    /// Accepts the hero's aim only while on screen; otherwise it leaves the mark cleared and sends
    /// the hero to look for another target.
    /// </summary>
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
        Hero.ReleaseTarget(ref isTargeting);
    }

    /// <summary>The die animation has ended.</summary>
    public virtual void TakeDie() => DeSpawEnemy();

    protected override void OnStart()
    {
        EventDispatcher.Instance.RegisterListener(EventID.DestroyEnemy, (_, _) => Die());
        LoadData();
        positionObj.Name = Node.Name;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        // The isDie test keeps a dying soldier from becoming vulnerable again if it touches the
        // area while its animation plays.
        if (other.Tag == Tags.ActiveEnemy && !isDie)
            isActive = true;
    }

    /// <summary>
    /// Keeps the plain values, since SpawBullet scales them for difficulty at each shot.
    /// SetBoxDamage comes last so that an override can read the new damage.
    /// </summary>
    protected override void Arm(EnemyData data)
    {
        (damageBullet, speedBullet) = (data.DamageBullet, data.SpeedBullet);
        SetBoxDamage();
    }

    protected override void Act() => UpdateCharacter();

    protected override void StartDying()
    {
        // Left running, the pause could put the aim pose over the die animation and set isFire on
        // a dead soldier.
        delayFire?.Stop();
        // A burst cut short by death must not shorten the first burst of the next life.
        countSpawBullet = 0;
        isActive = isTargeting = false;
        SendMesengerToPlayer();
        DisableBoxDame();
        AchievementManager.current.SetKillAchievement();
        if (spawnCoin)
            SpawCoin();
        // Played once, because its end event is what leads to DeSpawEnemy.
        skeletonAnimationEnemy.SetAnimation(skeletonAnimationEnemy.dieAnimation, loop: false);
        Remains.Puff(Node);
    }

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

        ReturnToPool();
        // Undoes DisableBoxDame from StartDying. isActive stays false, so the soldier must touch
        // the active area again before it can be hurt.
        EnableBoxDame();
        (isFire, isJump2) = (true, false);
        skeletonAnimationEnemy.SetAnimation(skeletonAnimationEnemy.runAnimation);
    }

    private static void SendMesengerToPlayer() => Hero.Node.FindNextTargetNow();

    private void SpawCoin()
    {
        // The rate is a percentage: at 50, a roll of 30 drops a coin and a roll of 70 does not.
        if (Dice.Rules.Range(0, 100) < rateSpawCoin)
            Remains.Coin(Node.Position + CoinAbove);
    }
}
