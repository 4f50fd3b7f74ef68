/*
 * Turns the touch, drag and release of the fire stick into shooting. A touch opens a very short
 * undecided wait; a drag past the threshold chooses aiming by hand, and otherwise the wait runs
 * out into automatic fire. StepFire, run from OnFrame, reads the chosen mode and passes an angle
 * to the gun. A release clears the mode through LetGoOfTrigger, then starts two timed routines,
 * one to look for a target again and one to lower the gun. Movement and animation see the state
 * through GameContext.
 */
namespace Rustfall.Game;

public sealed partial class PlayerController
{
    private const float AutoFireDelay = 0.005f;
    private const float SearchAgainDelay = 0.25f;
    private const float PoseHoldSeconds = 0.5f;

    /// <summary>Degrees anticlockwise from +x.</summary>
    public float angle;
    public Node? currentTarget;
    public bool isAutoFire;
    public bool isManualFire;

    /// <summary>How far the fire stick must go on either axis before it aims by hand.</summary>
    public float joystickFireRotateX = 0.9f;

    /// <summary>
    /// Seconds since the touch while no mode is chosen, or null when no choice is pending. Adding
    /// to null gives null, so the counter stays off until the next touch.
    /// </summary>
    private float? heldUndecided;
    private Routine? findNextTarget;
    private Routine? disableShooting;

    public float FacingAngle => playerMovement.faceIsLeft ? 180 : 0;

    /// <summary>No other pose has a claim on her arms.</summary>
    internal bool CanHoldAim =>
        !(GameContext.isMissionComplete || GameContext.playerDie || GameContext.playerKnockBack)
        && !(playerMovement.isJumping || playerMovement.isLay);

    /// <summary>
    /// False for null as well as for an inactive node, which is why SetAngle may use the target
    /// without a null check of its own.
    /// </summary>
    private bool HasTarget => currentTarget is { IsActive: true };

    public static float AngleInRad(Vector2 vec1, Vector2 vec2) => GameUtil.AngleInRad(vec1, vec2);

    public static float AngleInDeg(Vector2 vec1, Vector2 vec2) => GameUtil.AngleInDeg(vec1, vec2);

    public void OnJoystickFireTouchStart()
    {
        // A lowering left over from the last release would otherwise end during this hold and
        // reset the angle.
        disableShooting?.Stop();
        GameContext.isShooting = true;
        GameContext.isDisableShooting = false;
        heldUndecided = 0;
    }

    public void OnJoystickFire(Vector2 rotate)
    {
        // LayFire takes no angle, so the stick can't aim while she lies. StandUp turns automatic
        // fire on again.
        if (playerMovement.isLay)
        {
            isAutoFire = false;
            return;
        }

        // Once chosen, aiming by hand lasts until the trigger is let go, even if the stick comes
        // back inside the threshold.
        if (isManualFire)
        {
            drawLine.GetEnemy();
        }
        else if (MathF.Abs(rotate.X) > joystickFireRotateX || MathF.Abs(rotate.Y) > joystickFireRotateX)
        {
            (isAutoFire, isManualFire) = (false, true);
            autoFire.needSetNextTargetAttack = false;
        }

        if (!isAutoFire)
            angle = Maths.Wrap(rotate.Angle(), 360);
    }

    public void OnJoystickFireTouchUp()
    {
        LetGoOfTrigger();
        // Restarted, so that quick taps leave one search pending, counted from the last release.
        findNextTarget?.Stop();
        findNextTarget = Run(DelayFindNextTarget());

        if (CanHoldAim)
            playerShooting.SetAnimFireGunFlame(HasTarget ? angle : FacingAngle, PosSpawBullet.posGunL);
        playerShooting.DisableFire();

        disableShooting?.Stop();
        disableShooting = Run(DelayDisableShooting());
    }

    /// <summary>
    /// Aiming by hand wins over this. Without a touch the flag alone fires nothing, as StepFire
    /// returns while isShooting is false.
    /// </summary>
    public void SetFireWhenLayIsFail()
    {
        if (!isManualFire)
            isAutoFire = true;
    }

    public void StopFire()
    {
        LetGoOfTrigger();
        GameContext.isDisableShooting = true;
        angle = FacingAngle;
        playerShooting.SetAnglePosSpawBullet(0);
        autoFire.needSetNextTargetAttack = true;
    }

    public void SetAngle() =>
        angle = HasTarget ? AngleInDeg(positionPlayer.Position, currentTarget!.Position) : FacingAngle;

    private void StepFire()
    {
        // Ahead of the checks, so that a mode chosen in this tick already fires in it.
        DelaySetAutoFire();
        if (
            !GameContext.isShooting
            || GameContext.isMissionComplete
            || GameContext.isPause
            || GameContext.playerKnockBack
            || GameContext.playingSkill
        )
            return;

        if (playerMovement.isLay)
        {
            playerShooting.LayFire();
        }
        else if (isAutoFire)
        {
            if (HasTarget)
                SetAngle();
            playerShooting.Fire(HasTarget ? angle : FacingAngle);
        }
        else if (isManualFire)
        {
            playerShooting.Fire(angle);
        }
    }

    /// <summary>Counts the tick of the touch itself, so that the shortest tap of a key still fires.</summary>
    private void DelaySetAutoFire()
    {
        heldUndecided += Time.Delta;
        // The pattern also matches null, so an idle counter returns here. With a tick of 0.016 s
        // the first count gives 0 + 0.016, which is past 0.005, and automatic fire starts at once.
        if (heldUndecided is not >= AutoFireDelay)
            return;
        heldUndecided = null;
        if (!playerMovement.isLay)
            SetFireWhenLayIsFail();
    }

    private void LetGoOfTrigger()
    {
        GameContext.isShooting = isAutoFire = isManualFire = false;
        heldUndecided = null;
        drawLine.DisableObjLine();
        // Firing while backing away lowers runSpeed to the walking speed, which must not outlast
        // the shooting.
        playerMovement.runSpeed = playerMovement.saveRunSpeed;
    }

    private IEnumerable<Wait> DelayFindNextTarget()
    {
        yield return Wait.Seconds(SearchAgainDelay);
        autoFire.needSetNextTargetAttack = true;
        autoFire.FindVisibleTargets();
    }

    internal IEnumerable<Wait> DelayDisableShooting()
    {
        // Standing still, she gives up the aim at once. On the move the flag waits out the 0.5 s,
        // and until then Move leaves the aiming pose on her arms.
        if (!playerMovement.isMoving)
            GameContext.isDisableShooting = true;
        yield return Wait.Seconds(PoseHoldSeconds);
        if (GameContext.playingSkill)
            yield break;

        GameContext.isDisableShooting = true;
        angle = FacingAngle;
        playerMovement.RestUnlessRunning();
        playerShooting.SetAnglePosSpawBullet(0);
    }
}
