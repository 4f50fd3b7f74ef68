/*
 * Plays a soldier's poses on one track and its flinch on another, and turns animation events into
 * calls on the Enemys of the parent node. A shoot event releases a bullet, the end of dying
 * removes the soldier, and the end of a flinch frees its track. The SetAnimation overloads here
 * record the name they start in currentAnimation, which tells the guarded ones what to skip and
 * MatchStride whether the run is playing.
 */
namespace Rustfall.Game;

/// <summary>A soldier's animations, whose events time its shots and its end.</summary>
public sealed class SkeletonAnimationEnemy : SkeletonAnimEnemy
{
    // A flinch has a track of its own, so that it never swallows a shot or stops the legs.
    private const int HurtTrack = 2;

    public string idleAnimation = "idle";
    public string runAnimation = "run";
    public string dieAnimation = "die";
    public string hurtAnimation = "hurt";
    public string jumpUpAnimation = "jumpUp";
    public string jumpDownAnimation = "jumpDown";
    public string shootAnimation = "shoot";
    public string shootAnimation45 = "shoot45";
    public string shootAnimation90 = "shoot90";
    public string shootAnimation315 = "shoot315";
    public string shootAnimation270 = "shoot270";
    public string idleShootAnimation = "aim";
    public string idleShootAnimation45 = "aim45";
    public string idleShootAnimation90 = "aim90";
    public string idleShootAnimation315 = "aim315";
    public string idleShootAnimation270 = "aim270";
    /// <summary>
    /// The event names are compared exactly with those the skeleton raises, and an unknown one is
    /// ignored. Without a matching eventEndDie, TakeDie would not be called from here.
    /// </summary>
    public string eventEndHurt = "endHurt";
    public string eventShoot = "shoot";
    public string eventEndDie = "endDie";

    /// <summary>The ground speed the run was drawn for.</summary>
    public required float strideSpeed;

    private Enemys objParent = null!;

    /// <summary>
    /// Takes the aim in degrees, with downward angles negative: -45 picks the 315 field and -90 the
    /// 270 field. Other values, 0 and 315 among them, fall through to the straight shot.
    /// </summary>
    public string ShootAnimation(int aim) =>
        aim switch
        {
            45 => shootAnimation45,
            90 => shootAnimation90,
            -45 => shootAnimation315,
            -90 => shootAnimation270,
            _ => shootAnimation,
        };

    /// <summary>
    /// Uses the same cases as ShootAnimation; change both together, or the aim pose will point
    /// elsewhere than the shot.
    /// </summary>
    public string IdleShootAnimation(int aim) =>
        aim switch
        {
            45 => idleShootAnimation45,
            90 => idleShootAnimation90,
            -45 => idleShootAnimation315,
            -90 => idleShootAnimation270,
            _ => idleShootAnimation,
        };

    /// <summary>Starts an animation afresh.</summary>
    public void SetAnimation(string name, bool loop) => skeleton.Play(PoseTrack, currentAnimation = name, loop);

    /// <summary>
    /// Asking again for the current name does nothing, so repeated calls do not restart it. The
    /// name is recorded whatever the track, so a play on another track also makes MatchStride stand
    /// aside.
    /// </summary>
    public void SetAnimation(int track, string name, bool loop)
    {
        if (name != currentAnimation)
            skeleton.Play(track, currentAnimation = name, loop);
    }

    /// <summary>
    /// A float first argument picks this overload and an int the track one, so 1f and 1 mean
    /// different things. The speed is set only when the animation starts; repeating the name with a
    /// new speed changes nothing.
    /// </summary>
    public void SetAnimation(float timeScale, string name, bool loop)
    {
        if (name != currentAnimation)
            skeleton.Play(PoseTrack, currentAnimation = name, loop).Speed = timeScale;
    }

    /// <summary>
    /// Leaves currentAnimation alone, so the pose beneath carries on as if nothing had happened.
    /// </summary>
    public void Flinch() => skeleton.Play(HurtTrack, hurtAnimation, loop: false);

    /// <summary>Keeps the feet from sliding.</summary>
    public void MatchStride(float groundSpeed)
    {
        // At a strideSpeed of 2, a ground speed of 3 plays the run at 1.5. Other animations keep
        // their own pace, and strideSpeed must not be zero.
        if (currentAnimation == runAnimation)
            skeleton[PoseTrack].Speed = groundSpeed / strideSpeed;
    }

    public void CheckFlip(bool flipX) => SetFlip(flipX);

    protected override void OnWake()
    {
        base.OnWake();
        // The skeleton's node must sit directly under the soldier's.
        objParent = Node.Parent!.Get<Enemys>();
    }

    protected override void HandleEvent(string name)
    {
        if (name == eventEndHurt)
            skeleton.Clear(HurtTrack);
        else if (name == eventShoot)
            objParent.SpawBullet();
        else if (name == eventEndDie)
            objParent.TakeDie();
    }
}
