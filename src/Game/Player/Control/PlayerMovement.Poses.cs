/*
 * Gives each state of the body its animation, hurt box and gun position: lying, standing, flying
 * and landing. OnFrame calls Fly on airborne ticks, Land on the first grounded tick after them and
 * PoseLegs on grounded ticks. Fly arms needUpdate and Land clears it, which is how a touchdown is
 * handled once. Whatever leaves the lying state has to restore the box and the gun position along
 * with the flag, as StandUp and SetPlayerIdle do.
 */
namespace Rustfall.Game;

public sealed partial class PlayerMovement
{
    private const float JumpAnimationSpeed = 2;

    public Collider boxHealth = null!;
    public Vector2 offsetBoxHealthLay = new(0, 0.3f);
    public Vector2 sizeBoxHealthLay = new(1, 0.7f);
    public Vector2 offsetBoxHealthJump = new(0.2f, 0.6f);
    public Vector2 sizeBoxHealthJump = new(0.5f, 0.8f);

    /// <summary>
    /// The standing size, recorded by InitStart. Until that has run it is zero, and restoring it
    /// would shrink the hurt box to nothing.
    /// </summary>
    private Vector2 defaulSizeBoxHealth;
    private Vector2 defaulOffsetBoxHealth;

    private static bool IsFinished => GameContext.isMissionComplete || GameContext.playerDie;

    private SkeletonAnimationPlayer Animation => skeletonAnimationPlayer;

    public void Lay()
    {
        if (!IsGrounded || isJumping || GameContext.playingSkill)
            return;

        normalizedHorizontalSpeed = 0;
        (isMoving, isLay) = (false, true);
        playerShooting.SetLayPositionBulletForGun();
        if (GameContext.isShooting)
            playerShooting.SetAnimationLayFire();
        else
            Animation.SetAnimation(Animation.lieIdleAnimation, loop: true);
        SetBoxHealth(sizeBoxHealthLay, offsetBoxHealthLay);
    }

    public void SetPlayerIdle()
    {
        // A skill owns the pose until its end event, which calls this again.
        if (GameContext.playingSkill)
            return;

        // This clears isLay too, so the hurt box and the gun have to go back to their standing
        // places below.
        Halt();
        SetDefaulPosCheckWall();
        SetDefaulSizeBoxHealth();
        playerShooting.SetDefaulPosBullet();

        // A throw and a knock-back each come back here when they end.
        if (!IsFinished && IsGrounded && !GameContext.isBomb && !GameContext.playerKnockBack)
            Animation.SetAnimationIdle();
    }

    /// <summary>
    /// Unlike SetPlayerIdle it keeps isLay, the low hurt box and the gun position, so she goes on
    /// lying.
    /// </summary>
    public void SetPlayerLayIdle()
    {
        normalizedHorizontalSpeed = 0;
        runSpeed = saveRunSpeed;
        isMoving = false;
        if (!IsFinished && IsGrounded)
            Animation.SetAnimation(Animation.lieIdleAnimation, loop: true);
    }

    /// <summary>Lowers the gun, lying or standing as she is.</summary>
    public void RestUnlessRunning()
    {
        if (isLay)
            SetPlayerLayIdle();
        else if (!isMoving)
            SetPlayerIdle();
    }

    public void SetFlipPlayer(bool isLeft)
    {
        faceIsLeft = isLeft;
        SetAnimationFollowDirrection(isLeft);
    }

    public void SetAnimationFollowDirrection(bool _faceIsLeft)
    {
        Animation.SetAnimationName(Animation.runAnimation);
        Animation.SetAnimation(Animation.runAnimation, loop: true);
        Animation.SetFlipX(_faceIsLeft);
        playerShooting.SetDirectionPosSpawBullet(_faceIsLeft);
    }

    /// <summary>
    /// Picks the overload that takes a speed and loops, not the one with a loop flag.
    /// </summary>
    public void SetAnimJump() => Animation.SetAnimation(Animation.jumpAnimation, JumpAnimationSpeed);

    public void SetDefaulSizeBoxHealth() => SetBoxHealth(defaulSizeBoxHealth, defaulOffsetBoxHealth);

    public void SetSizeBoxHealth(float sizeX, float sizeY) => boxHealth.Size = new Vector2(sizeX, sizeY);

    public void SetOffsetBoxHealth(float offsetX, float offsetY) => boxHealth.Offset = new Vector2(offsetX, offsetY);

    private void SetBoxHealth(Vector2 size, Vector2 offset)
    {
        SetSizeBoxHealth(size.X, size.Y);
        SetOffsetBoxHealth(offset.X, offset.Y);
    }

    private void StandUp()
    {
        isLay = false;
        playerShooting.SetDefaulPosBullet();
        // A drag of the fire stick while lying switches automatic fire off, and a held trigger
        // would stay silent after she rises.
        Node.Get<PlayerController>().SetFireWhenLayIsFail();
        SetDefaulSizeBoxHealth();
    }

    /// <summary>
    /// Runs on each airborne tick. Asking again for the jump animation doesn't restart it, since
    /// Play ignores a name that its track already has. Walking off a ledge brings her here as well,
    /// without a jump.
    /// </summary>
    private void Fly()
    {
        needUpdate = true;
        if (isLay)
            StandUp();
        if (GameContext.isShooting)
            playerShooting.DisableEffecSpawBullet();
        if (!GameContext.playerDie)
            SetAnimJump();
        else if (!GameContext.isPlayAnimDie)
            Animation.SetAnimation(Animation.die2Animation, loop: false);
    }

    private void Land()
    {
        // In the air Move changes the direction alone, so the running flags are worked out here:
        // -1 gives moving and left, 1 gives moving and not left, 0 clears both.
        needUpdate = isJumping = false;
        (isMoving, isMoveLeft) = (normalizedHorizontalSpeed != 0, normalizedHorizontalSpeed < 0);
        SetDefaulSizeBoxHealth();
        if (!GameContext.playerDie)
            PoseLanding();

        // Switched off and on because it may still be active from the last landing, and detached
        // so that it stays at the spot while she moves on.
        effectJumpComplete.Active = false;
        effectJumpComplete.SetParent(null);
        effectJumpComplete.Position = Node.Position;
        effectJumpComplete.Active = true;
        Landed?.Invoke();
    }

    /// <summary>
    /// The order matters: a finished mission wins over a knock-back, and both win over running or
    /// idling.
    /// </summary>
    private void PoseLanding()
    {
        if (GameContext.isMissionComplete)
            Animation.SetAnimation(Animation.winAnimation, loop: false);
        else if (GameContext.playerKnockBack)
            Animation.SetAnimation(Animation.knockBackAnimation, loop: false);
        else
            Animation.SetAnimation(isMoving ? Animation.runAnimation : Animation.idleAnimation, loop: true);
    }

    /// <summary>Chosen afresh each tick from what she is doing, so that no order of presses leaves her sliding.</summary>
    private void PoseLegs()
    {
        // Heading left while facing right makes the two flags differ, and the legs walk backwards.
        if (isMoving)
            Animation.Stride(backwards: isMoveLeft != faceIsLeft, runSpeed);
        else
            Animation.SetAnimationName(isLay ? Animation.lieIdleAnimation : Animation.idleAnimation);
    }
}
