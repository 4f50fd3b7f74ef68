/*
 * Turns a wished direction into motion. Move, Leap and Halt set the direction, the speed and the
 * upward velocity; OnFrame then probes for a boundary, eases the velocity, adds gravity, moves the
 * controller and hands over to Fly, Land or PoseLegs. InitStart has to run before play, because
 * Halt copies saveRunSpeed into runSpeed and it is 0 until then.
 */
namespace Rustfall.Game;

/// <summary>Runs, jumps and lies down, and keeps the legs and the hurt box in step with it.</summary>
public sealed partial class PlayerMovement : Component
{
    private const float DoubleJumpDelay = 0.2f;
    private const float JumpLift = 2;
    private const float DoubleJumpLift = 1.2f;

    /// <summary>
    /// Must stay negative, as Leap takes the square root of its opposite.
    /// </summary>
    public float gravity = -25;
    public float runSpeed = 3.5f;
    public float groundDamping = 20;
    public float inAirDamping = 5;
    public float jumpHeight = 3;
    public float walkSpeed = 2;
    public float saveRunSpeed;

    /// <summary>-1 left, 0 none, 1 right.</summary>
    public float normalizedHorizontalSpeed;
    public bool faceIsLeft;
    public bool isMoving;
    public bool isLay;
    public bool isJumping;
    public bool isMoveLeft;
    public bool canMove = true;
    public bool onItemMoving;

    public SkeletonAnimationPlayer skeletonAnimationPlayer = null!;
    public Node effectJumpComplete = null!;
    public Node posCheckWall = null!;
    public LayerMask layerBoundary;

    private PlayerShooting playerShooting = null!;
    private CharacterMover _controller = null!;
    private Vector2 _velocity;
    /// <summary>
    /// Starts true, so that the first grounded tick goes through Land even without a fall before
    /// it.
    /// </summary>
    private bool needUpdate = true;
    private bool canDoubleJump;

    public event Action? Jumped;
    public event Action? Landed;

    public bool IsGrounded => _controller.IsGrounded;

    public void InitStart()
    {
        saveRunSpeed = runSpeed;
        defaulSizeBoxHealth = boxHealth.Size;
        defaulOffsetBoxHealth = boxHealth.Offset;
    }

    public void MoveLeft() => Move(left: true);

    public void MoveRight() => Move(left: false);

    public void JumpNow()
    {
        if (IsGrounded || canDoubleJump)
            Jump();
    }

    public void Jump()
    {
        if (GameContext.playingSkill)
            return;

        if (IsGrounded)
        {
            SetBoxHealth(sizeBoxHealthJump, offsetBoxHealthJump);
            isJumping = true;
            SetAnimJump();
            Leap(JumpLift);
            // A second leap is refused for the first 0.2 s, so one press read twice can't spend
            // it.
            After(DoubleJumpDelay, EnableDoubleJump);
        }
        else if (canDoubleJump)
        {
            Leap(DoubleJumpLift);
        }
    }

    public void EnableDoubleJump() => canDoubleJump = true;

    public void IgnoreOneWay() => _controller.IgnoreOneWayOnce = true;

    /// <summary>Gives up running or lying, and leaves the pose alone.</summary>
    public void Halt()
    {
        normalizedHorizontalSpeed = 0;
        runSpeed = saveRunSpeed;
        isMoving = isMoveLeft = isLay = false;
    }

    public void SetDefaulPosCheckWall() => PointProbe(faceIsLeft);

    protected override void OnWake()
    {
        _controller = Node.Get<CharacterMover>();
        playerShooting = Node.Get<PlayerShooting>();
    }

    protected override void OnFrame()
    {
        // A tick of no length is left out whole, poses and landing included.
        if (Time.Delta == 0)
            return;

        ProbeBoundary();
        var damping = IsGrounded ? groundDamping : inAirDamping;
        // Closes a share of the gap to the wished speed. At 0.016 s a tick the ground gives 20 *
        // 0.016 = 0.32 of it and the air 0.08, so she steers more slowly in flight.
        _velocity.X = Maths.Lerp(_velocity.X, normalizedHorizontalSpeed * runSpeed, damping * Time.Delta);
        _velocity.Y += gravity * Time.Delta;
        _controller.Move(_velocity * Time.Delta);
        // What the controller made of the move carries over to the next tick, not the velocity
        // asked for.
        _velocity = _controller.Velocity;

        // After the move, so that a jump pressed on the tick after touchdown is not wiped out by the landing.
        if (!IsGrounded)
            Fly();
        else if (needUpdate)
            Land();
        if (IsGrounded)
            PoseLegs();
    }

    private void Move(bool left)
    {
        if (GameContext.playingSkill)
            return;

        // The probe turns first, so that the next cast tests the side she wants to go to. canMove
        // below still holds the answer of the last one.
        PointProbe(left);
        if (canMove)
            normalizedHorizontalSpeed = left ? -1 : 1;
        if (isLay)
            StandUp();
        // In flight the direction is enough; Land sets the running flags from it.
        if (!IsGrounded)
            return;

        (isMoving, isMoveLeft) = (true, left);
        // Firing to the right while heading left gives 2 instead of 3.5.
        runSpeed = GameContext.isShooting && left != faceIsLeft ? walkSpeed : saveRunSpeed;
        // After a release the aiming pose outlives the trigger for a moment, and the run animation
        // must not replace it yet.
        var holdsAim = !GameContext.isDisableShooting && skeletonAnimationPlayer.IsAiming;
        if (!GameContext.isShooting && !GameContext.isBomb && !isJumping && !holdsAim)
            SetAnimationFollowDirrection(left);
    }

    private void Leap(float lift)
    {
        canDoubleJump = false;
        // The speed that just reaches a height h is the root of 2 * h * 25. The first leap gives
        // the root of 150, about 12.2, and rises 3; the second gives the root of 90, about 9.5,
        // and adds 1.8.
        _velocity.Y = MathF.Sqrt(lift * jumpHeight * -gravity);
        Jumped?.Invoke();
    }

    /// <summary>
    /// Dropping the old sign first makes repeated calls for the same side harmless.
    /// </summary>
    private void PointProbe(bool left) => posCheckWall.LocalX = MathF.Abs(posCheckWall.LocalX) * (left ? -1 : 1);

    private void ProbeBoundary()
    {
        // No hit gives 0, which differs from either side of the probe and leaves her free. At a
        // left boundary with the probe on the left, a speed of -1 or 0 is held, while 1 equals
        // -side and passes.
        var side = Collisions.Linecast(Node.Position, posCheckWall.Position, layerBoundary)?.Collider.Node.Name switch
        {
            "BoundaryLeft" or "Boundary Left" => -1,
            "BoundaryRight" or "Boundary Right" => 1,
            _ => 0,
        };

        // A boundary that has closed over her must not also hold her when she heads away from it.
        canMove = side != MathF.Sign(posCheckWall.LocalX) || normalizedHorizontalSpeed == -side;
        if (!canMove)
            normalizedHorizontalSpeed = _velocity.X = 0;
    }
}
