/*
 * A cannon sleeps until a collider tagged ActiveEnemy touches it, which sets isActive and starts
 * DelayFire. That pause resets the volley count and then raises isFire; from there OnFrame turns
 * the head and lets Fire start a "fire" animation at each due tick. SpawBullet, called at that
 * animation's event, counts the volley, and once the count reaches numberBulletSpaw Fire goes back
 * to DelayFire. Freezing halts turning and firing in OnFrame, and damage that empties health ends
 * in Die, which destroys the parent node.
 */
namespace Rustfall.Game;

/// <summary>The turning head of a cannon. Once woken it fires bursts from two muzzles, along its -x.</summary>
public sealed class Canon : Component, IDamageable, IFreezable
{
    private static readonly float[] arrAnlge = [-60, -30, 0, 30, 60];

    public float health = 30;
    public float rotateSpeed = 10;

    /// <summary>Volleys in a burst, the pause before it, and the seconds between them.</summary>
    public int numberBulletSpaw = 2;
    public float timeDelayFire = 2;
    public float fireRate = 0.25f;

    public required Skeleton anim;
    public required Node posSpawBullet1;
    public required Node posSpawBullet2;
    public required Node effectBullet1;
    public required Node effectBullet2;
    public required Node objFreezing;
    public required Node healthBar;
    public required Node healthBG;

    /// <summary>The aim point.</summary>
    public required Node positionObj;

    public bool isFire;
    public bool isFreezing;
    public bool isActive;

    private Cadence nextFire;
    private int countSpawBullet;
    private float startHealth;

    /// <summary>The pause before a burst has begun.</summary>
    public event Action? Reloading;
    public event Action? Hurt;
    public event Action? Died;

    /// <summary>The preset nearest to an angle; the first of two that are as near.</summary>
    public static float getAngle(float angle)
    {
        // The test is strict, so 45, which is 15 from both 30 and 60, gives 30. The angle is not
        // wrapped: 350 gives 60.
        var nearest = arrAnlge[0];
        foreach (var preset in arrAnlge)
        {
            if (MathF.Abs(preset - angle) < MathF.Abs(nearest - angle))
                nearest = preset;
        }
        return nearest;
    }

    /// <summary>One volley, at the event of the "fire" animation.</summary>
    public void SpawBullet()
    {
        // The burst advances here, so a "fire" animation cut short before its event does not count
        // as a volley.
        countSpawBullet++;
        Shoot(posSpawBullet1, effectBullet1);
        Shoot(posSpawBullet2, effectBullet2);
    }

    public void TakeDamage(int damage)
    {
        if (health <= 0)
            return;

        // Clamped at zero, so the test for exactly 0 below catches overkill too: 30 less 40 gives
        // 0, an empty bar and Die.
        health = MathF.Max(0, health - damage);
        HealthBars.Show(healthBG, healthBar, health / startHealth);
        Hurt?.Invoke();
        if (health == 0)
            Die();
    }

    public void TakeFreezing(float time)
    {
        ActiveFreezing();
        Run(TimeFreezing(time));
    }

    /// <summary>
    /// Has no timer of its own; the thaw comes from TimeFreezing, which TakeFreezing starts.
    /// </summary>
    public void ActiveFreezing()
    {
        isFreezing = objFreezing.Active = true;
        anim.Base = "idle";
    }

    protected override void OnStart()
    {
        startHealth = health;
        positionObj.Name = Node.Name;
    }

    protected override void OnFrame()
    {
        if (!isActive || isFreezing)
            return;
        LookRotation();
        if (isFire)
            Fire();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActive || other.Tag != Tags.ActiveEnemy)
            return;
        isActive = true;
        Run(DelayFire());
    }

    private static void Shoot(Node muzzle, Node flash)
    {
        flash.Active = true;
        var shot = GameUtil.objectPoolSpawnBulletEnemy("Bullet Canon 1", muzzle.Position, muzzle.Angle);
        shot.Get<Bullet>().vectorMove = -Vector2.UnitX;
    }

    private static void SendMessageToPlayer() => Hero.Node.FindNextTargetNow();

    /// <summary>
    /// The angle runs from the player to the head because the muzzles fire along -x: a player
    /// straight to the left gives 0.
    /// </summary>
    private void LookRotation() =>
        Node.SwivelTo(getAngle(GameUtil.AngleInDeg(Hero.Position, Node.Position)), rotateSpeed);

    private void Fire()
    {
        if (!nextFire.IsDue(fireRate))
            return;

        // With two volleys to a burst, the due tick that finds the count at 2 clears isFire, and
        // Fire rests until DelayFire raises it again.
        isFire = countSpawBullet < numberBulletSpaw;
        if (isFire)
            anim.Play(0, "fire", loop: false);
        else
            Run(DelayFire());
    }

    private IEnumerable<Wait> DelayFire()
    {
        anim.Play(0, "idle", loop: true);
        countSpawBullet = 0;
        Reloading?.Invoke();
        yield return Wait.Seconds(timeDelayFire);
        isFire = true;
    }

    private IEnumerable<Wait> TimeFreezing(float time)
    {
        yield return Wait.Seconds(time);
        isFreezing = objFreezing.Active = false;
    }

    private void Die()
    {
        AchievementManager.current.SetKillAchievement();
        // The aim point goes off before the player looks for the next target, so the dead cannon's
        // point is already inactive.
        positionObj.Active = false;
        SendMessageToPlayer();
        StateControl.current.CheckEndWay();
        GameUtil.ObjectPoolSpawn("Explosion1", Node.Position);
        Died?.Invoke();
        Node.Parent!.Destroy();
    }
}
