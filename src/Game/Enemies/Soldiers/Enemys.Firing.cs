/*
 * Times a soldier's bursts. Fire only starts the shoot animation; that animation's event comes
 * back through SkeletonAnimationEnemy to SpawBullet, which releases one bullet and counts it. The
 * shot that fills the burst clears isFire and starts DelayFire, which settles the pose, waits and
 * sets isFire again. Fire does not look at isFire itself, so a caller that wants the pause kept
 * must test it first.
 */
namespace Rustfall.Game;

public abstract partial class Enemys
{
    private const float FollowThrough = 0.5f;

    public Node? posSpawBullet;
    public Node? effectSpawBullet;
    public int damageBullet;
    public float speedBullet;
    public int numberBulletSpaw = 3;
    public float timeDelayShoot = 2;
    public float fireRate = 0.3f;

    /// <summary>It may start a burst.</summary>
    public bool isFire = true;
    public float angle;

    private Cadence nextFire;
    private int countSpawBullet;
    private Routine? delayFire;

    /// <summary>Starts the shoot animation, whose event fires the shot.</summary>
    public void Fire()
    {
        if (nextFire.IsDue(fireRate))
            SetFireAnimationFollowAngle(angle);
    }

    public void SpawBullet()
    {
        // With numberBulletSpaw at 3, the third call resets the count and starts the pause, yet
        // still goes on to release its own bullet below.
        if (++countSpawBullet >= numberBulletSpaw)
        {
            effectSpawBullet?.Active = false;
            isFire = false;
            countSpawBullet = 0;
            delayFire = Run(DelayFire());
        }

        effectSpawBullet?.Active = true;
        var muzzle = posSpawBullet ?? Node;
        var shot = GameUtil
            .objectPoolSpawnBulletEnemy("Bullet enemy normal", muzzle.Position, muzzle.Angle)
            .Get<Bullet>();
        CheckMoveBullet(shot);
        // Pooled bullets are used again, so damage and speed are set on each shot, scaled from the
        // unscaled base values.
        shot.damage = HardLevel.current.SetDamageStart(damageBullet);
        shot.speedMove = HardLevel.current.SetSpeedStart(speedBullet);
    }

    protected virtual void FireComplete() { }

    protected virtual void SetFireAnimationFollowAngle(float angle) { }

    protected virtual void SetIdleFireAnimationFollowAngle(float angle) { }

    private void CheckMoveBullet(Bullet shot) => shot.SetFlipBullet(faceIsLeft);

    private IEnumerable<Wait> DelayFire()
    {
        yield return Wait.Seconds(FollowThrough);
        // Read after the follow-through, so a soldier that has begun to walk meanwhile is not put
        // into the standing aim pose.
        if (normalizedHorizontalSpeed == 0)
            SetIdleFireAnimationFollowAngle(angle);
        // With the default delay, isFire returns 0.5 + 2 = 2.5 seconds after the last shot.
        yield return Wait.Seconds(timeDelayShoot);
        isFire = true;
        FireComplete();
    }
}
