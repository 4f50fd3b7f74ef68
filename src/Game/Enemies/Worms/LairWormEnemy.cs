/*
 * Releases worms from a nest on a steady cadence while the player stands inside a box marked by
 * four nodes. Hits lower healthEnemy until it reaches zero, and Die then sets a flag that stops
 * the spawning and starts the die animation. The events of that animation do the rest: one spawns
 * the remains, the other switches the node off.
 */
namespace Rustfall.Game;

/// <summary>A nest that lets out a worm every few seconds while the player is near. No way counts it or its worms.</summary>
public sealed class LairWormEnemy : Component, IDamageable, ITargetable, IViewWatcher
{
    public float timeRate = 2;

    /// <summary>Not scaled by difficulty.</summary>
    public int startHealth = 100;
    public required Node parentHealth;
    public required Node healthBar;
    public string enddie = "endDie";
    public string dieEvent = "burst";

    /// <summary>It lets out ceiling worms too.</summary>
    public bool stUp = true;

    /// <summary>The aim point.</summary>
    public required Node targetEnemy;

    /// <summary>The sides of the box in which the player wakes it.</summary>
    public required Node posBelow;
    public required Node posUpper;
    public required Node posLeft;
    public required Node posRight;

    private Skeleton _skeAnim = null!;
    private Cadence timeFire;
    private int healthEnemy;
    private bool die;

    public event Action? Hurt;
    public event Action? Spawned;

    public void TakeDamage(int hel)
    {
        // Health stays at zero after the last hit, so Die runs only once. It is also zero before
        // OnStart, so earlier hits are ignored.
        if (healthEnemy <= 0)
            return;

        // Stops at zero: with 10 left, a hit of 25 gives 0, which keeps the bar from going
        // negative and meets the test for death below.
        healthEnemy = Math.Max(0, healthEnemy - hel);
        // The cast comes before the division; 40 of 100 gives 0.4, where whole numbers would give
        // 0.
        HealthBars.Show(parentHealth, healthBar, (float)healthEnemy / startHealth);
        // Raised before Die, so on the killing hit listeners run while the die flag is still
        // unset.
        Hurt?.Invoke();
        if (healthEnemy == 0)
            Die();
    }

    public void TargetNow() { }

    /// <summary>
    /// A dying nest that scrolls back into view must not get its aim point back.
    /// </summary>
    public void OnBecameVisible() => targetEnemy.Active = !die;

    public void OnBecameInvisible() => targetEnemy.Active = false;

    protected override void OnStart()
    {
        healthEnemy = startHealth;
        _skeAnim = Node.Get<Skeleton>();
        _skeAnim.Event += (_, name) => HandleEvent(name);
    }

    protected override void OnFrame()
    {
        // The cadence is asked before the box, so it is asked even while the player is away.
        if (die || !SetStateEnm() || !CheckDistance())
            return;

        // With stUp off the roll is skipped altogether, so nothing is drawn from Dice.Rules.
        var kind =
            stUp && Dice.Rules.Whole(1, 3) == 2 ? SpawEnemy.ENEMY_FLY_SMALL_WORM2 : SpawEnemy.ENEMY_FLY_SMALL_WORM;
        GameUtil.ObjectPoolSpawn(PoolNames.Enemies, kind, Node.Position);
        Spawned?.Invoke();
    }

    private bool SetStateEnm() => timeFire.IsDue(timeRate);

    private bool CheckDistance() => Hero.IsBetween(posLeft, posRight, posBelow, posUpper);

    private void Die()
    {
        AchievementManager.current.SetKillAchievement();
        targetEnemy.Active = false;
        die = true;
        // The node stays active so that the animation can play out; HandleEvent switches it off at
        // the end.
        _skeAnim.Play(0, "die", loop: false);
    }

    private void HandleEvent(string name)
    {
        if (name == dieEvent)
            GameUtil.ObjectPoolSpawn(PoolNames.Effects, "DeadWorm", Node.Position);
        else if (name == enddie)
            Node.Active = false;
    }
}
