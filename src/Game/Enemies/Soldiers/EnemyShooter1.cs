/*
 * While the gunner is active, Think runs before the base step. CheckPosCam walks it towards the
 * player until it is far enough inside the view, then CheckDistancePlayer sets needFire when the
 * player is within distanceAttack, and CheckAnglePlayer works out the angle to the player and
 * calls Fire. SectorOf maps an angle to one of five aims, from which the animation and the
 * muzzle's tilt are chosen. FlipEnemy keeps direction and the muzzle group's mirror in step with
 * faceIsLeft, so a turn has to go through it.
 */
namespace Rustfall.Game;

/// <summary>The gunner: it walks into view, keeps its distance and fires bursts in five directions.</summary>
public sealed class EnemyShooter1 : Enemys
{
    /// <summary>
    /// Half of a 45-degree sector. SectorOf gives 90 for 80, 45 for 150 when facing left, and -45
    /// for 330 when facing right.
    /// </summary>
    private const float deltaAngle = 22.5f;
    private const float ViewMargin = 1;
    private const float NearestStand = 5;
    private const float FurthestStand = 7;

    /// <summary>Carries the muzzle; turned and mirrored to aim.</summary>
    public required Node groupPosBullet;

    /// <summary>It is in range and may shoot.</summary>
    public bool needFire;
    public float distanceAttack = 5;

    private Direction direction;
    private bool needCheckDistance;
    private bool heldAtEdge;

    public enum Direction
    {
        Right,
        Left,
    }

    public void SetDirectionEnemy(bool isLeft)
    {
        faceIsLeft = isLeft;
        FlipEnemy();
        skeletonAnimationEnemy.SetAnimation(skeletonAnimationEnemy.runAnimation);
    }

    public override void OnBecameVisible()
    {
        // A gunner that is dying stays inactive when it comes into view.
        isActive = !isDie;
        base.OnBecameVisible();
    }

    public override void TakeDie()
    {
        needFire = isActive = false;
        base.TakeDie();
    }

    protected override void OnStart()
    {
        base.OnStart();
        faceIsLeft = Hero.X < Node.X;
        PickDistance();
    }

    protected override void Act()
    {
        if (isActive)
            Think();
        base.Act();
    }

    protected override void DeSpawEnemy()
    {
        // Drawn again here, so a reused gunner gets a new distance to stand at.
        PickDistance();
        base.DeSpawEnemy();
    }

    protected override void FireComplete() => CheckDistancePlayer();

    protected override void CheckJump(string? hint)
    {
        // Remembered so that Advance shows idle, not running, while the hint holds its speed at
        // zero.
        heldAtEdge = hint == Tags.CanotJump;
        if (hint == Tags.CanJump)
            Jump();
        else if (heldAtEdge)
        {
            Face(Hero.X < Node.X);
            normalizedHorizontalSpeed = 0;
            needFire = true;
        }
    }

    protected override void FlipEnemy()
    {
        direction = faceIsLeft ? Direction.Left : Direction.Right;
        groupPosBullet.ScaleX = Facing;
        base.FlipEnemy();
    }

    protected override void SetFireAnimationFollowAngle(float angle)
    {
        // No aim for this angle: the last animation and muzzle tilt stay.
        if (SectorOf(angle) is not { } sector)
            return;
        skeletonAnimationEnemy.SetAnimation(skeletonAnimationEnemy.ShootAnimation(sector), loop: false);
        // The group is mirrored when facing left, so the tilt changes sign: 45 up becomes -45.
        SetAnglePosSpawBullet(sector * Facing);
    }

    protected override void SetIdleFireAnimationFollowAngle(float angle)
    {
        if (SectorOf(angle) is { } sector)
            skeletonAnimationEnemy.SetAnimation(skeletonAnimationEnemy.IdleShootAnimation(sector));
    }

    private void Think()
    {
        if (!needFire)
            CheckPosCam();
        if (needCheckDistance)
            CheckDistancePlayer();
        if (isFire && needFire)
            CheckAnglePlayer();
    }

    private void PickDistance() => distanceAttack = Dice.Rules.Range(NearestStand, FurthestStand);

    private void Face(bool left)
    {
        faceIsLeft = left;
        if (left != (direction == Direction.Left))
            FlipEnemy();
    }

    private void CheckDir()
    {
        Face(Hero.X <= Node.X);
        normalizedHorizontalSpeed = Facing;
    }

    /// <summary>It judges its distance only once it is well inside the view, so it never fires from off screen.</summary>
    private void CheckPosCam()
    {
        CheckDir();
        // Distance still to go to the camera's middle, negative once past it. With sizeBoundCam 9,
        // a gunner 10 to the right and facing left has 10 to go and walks on; at 7.5 it is under 8
        // and may judge its distance.
        var towardsMiddle = (StateControl.current.mainCamera.X - Node.X) * Facing;
        needCheckDistance = towardsMiddle < GameContext.sizeBoundCam - ViewMargin;
        if (!needCheckDistance)
            Advance();
    }

    private void CheckDistancePlayer()
    {
        CheckDir();
        needFire = MathF.Abs(Hero.X - Node.X) <= distanceAttack;
        if (!needFire)
            Advance();
        else if (_controller.IsGrounded)
        {
            // Reached on the ground alone: in the air it keeps its speed, so a jump is finished
            // before it stands.
            normalizedHorizontalSpeed = 0;
            if (!isFire)
                SetIdleFireAnimationFollowAngle(angle);
        }
    }

    private void Advance()
    {
        // In the air the animation is left alone, so running does not replace a jump.
        if (_controller.IsGrounded)
            skeletonAnimationEnemy.SetAnimation(
                heldAtEdge ? skeletonAnimationEnemy.idleAnimation : skeletonAnimationEnemy.runAnimation
            );
    }

    private void CheckAnglePlayer()
    {
        // SectorOf works on angles from 0 to 360, so -45 becomes 315.
        angle = Maths.Wrap(GameUtil.AngleInDeg(Node.Position, Hero.Position), 360);
        // Comes before Fire because SectorOf reads faceIsLeft; facing the wrong way, an angle
        // could give no aim.
        CheckDirection(angle);
        Fire();
    }

    private void CheckDirection(float angle) => Face(angle is > 90 and < 270);

    private void SetAnglePosSpawBullet(float zAngle) => groupPosBullet.LocalAngle = zAngle;

    /// <summary>The aim above (positive) or below the way it faces; none for an angle behind a gunner facing left.</summary>
    private int? SectorOf(float angle) =>
        (faceIsLeft, angle) switch
        {
            (_, > 90 - deltaAngle and <= 90 + deltaAngle) => 90,
            (_, > 270 - deltaAngle and <= 270 + deltaAngle) => -90,
            (true, > 135 - deltaAngle and < 135 + deltaAngle) => 45,
            (true, > 180 - deltaAngle and < 180 + deltaAngle) => 0,
            (true, > 225 - deltaAngle and < 225 + deltaAngle) => -45,
            (true, _) => null,
            (false, > 45 - deltaAngle and <= 45 + deltaAngle) => 45,
            (false, > 315 - deltaAngle and <= 315 + deltaAngle) => -45,
            (false, _) => 0,
        };
}
