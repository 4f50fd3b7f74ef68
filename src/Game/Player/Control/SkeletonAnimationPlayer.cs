namespace Rustfall.Game;

/// <summary>Plays a character's animations, the legs on one track and the pose over them, and acts on their events.</summary>
public sealed partial class SkeletonAnimationPlayer : Component
{
    private const int LegsTrack = 0;
    private const int PoseTrack = 1;
    private const int RecoilTrack = 3;
    private const float FireSpeed = 4;
    private const float FlinchSeconds = 0.25f;
    private const float BlinkInterval = 0.05f;
    private const float BlinkAlpha = 0.5f;

    public required string idleAnimation;
    public required string runAnimation;
    public required string runAnimation2;
    public required string walkBackAnimation;
    public required string jumpAnimation;
    public required string lieIdleAnimation;
    public required string lieFireAnimation;
    public required string lieFireFlameAnimation;
    public required string dieAnimation;
    public required string die2Animation;
    public required string throwBombAnimation;
    public required string hurtAnimation;
    public required string knockBackAnimation;
    public required string recoilAnimation;
    public required string winAnimation;
    public required string winIdleAnimation;

    /// <summary>A pose for each sector of <see cref="PosSpawBullet"/>, and last the level one.</summary>
    public required string[] fireAnimations;

    /// <summary>The same for the flame gun, and for holding the aim after a release.</summary>
    public required string[] fireAnimationsFlame;

    public required string eventEndAnimWin;
    public required string eventEndDie;
    public string? eventEndSkill;

    /// <summary>The ground speeds at which the feet don't slide when the animations play at their own pace.</summary>
    public required float runStrideSpeed;
    public required float walkStrideSpeed;

    public required PlayerController playerController;
    public required PlayerMovement playerMovement;
    public bool isHurt;

    private Skeleton skeletonAnimation = null!;

    public string currentAnimation => skeletonAnimation[PoseTrack].Name;
    public string currentAnimationName => skeletonAnimation.Base;

    public bool IsAiming => fireAnimations.Contains(currentAnimation) || fireAnimationsFlame.Contains(currentAnimation);

    public void SetAnimation(string _animationName, bool loop) => Play(PoseTrack, _animationName, loop, 1);

    public void SetAnimation(string _animationName, float _timeScale = FireSpeed) =>
        Play(PoseTrack, _animationName, loop: true, _timeScale);

    /// <summary>A flinch, after which the pose it broke into comes back.</summary>
    public void SetAnimation(string _animationName, float _timeScale, bool loop)
    {
        var before = currentAnimation;
        if (before == _animationName)
            return;
        Play(PoseTrack, _animationName, loop, _timeScale);
        skeletonAnimation.Queue(PoseTrack, before == "" ? idleAnimation : before, loop: true, FlinchSeconds);
    }

    public void Recoil() => skeletonAnimation.Play(RecoilTrack, recoilAnimation, loop: false);

    public void SetAnimationName(string aniamtionName) => skeletonAnimation.Base = aniamtionName;

    /// <summary>Moves the legs at the pace of the ground under them.</summary>
    public void Stride(bool backwards, float speed)
    {
        SetAnimationName(
            backwards ? walkBackAnimation
            : currentAnimation == runAnimation ? runAnimation
            : runAnimation2
        );
        skeletonAnimation[LegsTrack].Speed = speed / (backwards ? walkStrideSpeed : runStrideSpeed);
        if (currentAnimation == runAnimation)
            skeletonAnimation[PoseTrack].Speed = speed / runStrideSpeed;
    }

    public void SetAnimationIdle()
    {
        SetAnimationName(idleAnimation);
        // While the trigger is held the firing takes the arms back whatever pose they are in.
        if (!GameContext.isShooting)
            SetAnimation(idleAnimation, loop: true);
    }

    public void SetAnimationIdle(string idleName)
    {
        SetAnimationName(idleName);
        SetAnimation(idleName, loop: true);
    }

    public void SetFlipX(bool flipX)
    {
        if (flipX != skeletonAnimation.FlipX)
            skeletonAnimation.FlipX = playerMovement.faceIsLeft = flipX;
    }

    public void SetAnimationHurt(float _time)
    {
        if (!isHurt)
            Run(DelayAnimationHurt(_time));
    }

    public void SetAlphaSkeleton() => Node.Alpha = Node.Alpha < 1 ? 1 : BlinkAlpha;

    protected override void OnWake()
    {
        skeletonAnimation = Node.Get<Skeleton>();
        skeletonAnimation.AnimationStarted += OnAnimationStart;
        skeletonAnimation.AnimationCompleted += OnAnimationEnd;
        skeletonAnimation.Event += OnAnimationEvent;
    }

    private void Play(int track, string name, bool loop, float speed)
    {
        if (skeletonAnimation[track].Name != name)
            skeletonAnimation.Play(track, name, loop).Speed = speed;
    }

    private IEnumerable<Wait> DelayAnimationHurt(float time)
    {
        isHurt = true;
        Every(0, BlinkInterval, SetAlphaSkeleton);
        yield return Wait.Seconds(time);
        isHurt = false;
        Cancel(SetAlphaSkeleton);
        Node.Alpha = 1;
    }
}
