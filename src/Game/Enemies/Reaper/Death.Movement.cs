namespace Rustfall.Game;

public sealed partial class Death
{
    /// <summary>The far end of the probe that looks ahead for the stage's hints.</summary>
    public required Node posCheckWall;
    public LayerMask layerWall = Layers.Marker;

    public float gravity = -25;
    public float runSpeed = 8;
    public float groundDamping = 20;
    public float inAirDamping = 5;
    public float jumpHeight = 3;
    public bool faceIsLeft;
    public bool canMove = true;
    public bool isJumping;

    private readonly List<Hit> probed = [];
    private CharacterMover _controller = null!;
    private Vector2 _velocity;
    private float normalizedHorizontalSpeed;
    private bool needUpdate = true;

    /// <summary>The side it last turned to.</summary>
    private Direction direction;

    public enum Direction
    {
        Infinity,
        Left,
        Right,
    }

    private float Facing => faceIsLeft ? -1 : 1;

    private void UpdateCharacter()
    {
        if (!_controller.IsGrounded)
        {
            needUpdate = true;
            if (_velocity.Y != 0)
            {
                // The strike's animation is gone, and with it the event that would have ended it.
                BreakOffAttack();
                skeletonAnim.SetAnimation(_velocity.Y > 0 ? skeletonAnim.jumpUpAnim : skeletonAnim.jumpDownAnim);
            }
        }
        else if (needUpdate)
        {
            isJumping = needUpdate = false;
            _velocity.Y = normalizedHorizontalSpeed = 0;
        }

        var hint = WallProbe.Hint(Node.Position, posCheckWall.Position, layerWall, probed);
        if (hint == Tags.CanJump)
            Jump();
        else if (hint == Tags.CanotJump)
            canMove = false;

        var grip = (_controller.IsGrounded ? groundDamping : inAirDamping) * Time.Delta;
        var across = Maths.Lerp(_velocity.X, normalizedHorizontalSpeed * runSpeed, grip);
        _controller.Move(new Vector2(across, _velocity.Y + gravity * Time.Delta) * Time.Delta);
        _velocity = _controller.Velocity;
    }

    private void Jump()
    {
        BreakOffAttack();
        isJumping = true;
        normalizedHorizontalSpeed = Facing;
        _velocity.Y = MathF.Sqrt(-2 * jumpHeight * gravity);
    }

    private void Move()
    {
        if (isJumping)
            return;

        if (!isAttacking)
        {
            normalizedHorizontalSpeed = canMove ? Facing : 0;
            SetDirection();
        }
        if (MathF.Abs(Node.X - transformPlayer.X) > distanceAttack)
            return;

        normalizedHorizontalSpeed = 0;
        if (!isAttacking && _controller.IsGrounded)
            Attack();
    }

    private void SetDirection()
    {
        if (_controller.IsGrounded)
            skeletonAnim.SetAnimation(canMove ? skeletonAnim.runAnim : skeletonAnim.idleAnim);
        faceIsLeft = Node.X > transformPlayer.X;
        var curDirection = faceIsLeft ? Direction.Left : Direction.Right;
        if (curDirection == direction)
            return;
        (direction, canMove) = (curDirection, true);
        Flip();
    }

    private void Flip()
    {
        posCheckWall.LocalX = MathF.Abs(posCheckWall.LocalX) * Facing;
        boxDamage.LocalX = MathF.Abs(boxDamage.LocalX) * Facing;
        skeletonAnim.SetFlip(faceIsLeft);
    }

    private void ResetMovement()
    {
        (_velocity, normalizedHorizontalSpeed, direction) = (Vector2.Zero, 0, Direction.Infinity);
        (isJumping, needUpdate, canMove) = (false, true, true);
    }
}
