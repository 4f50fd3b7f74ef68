namespace Rustfall.Game;

public abstract partial class Enemys
{
    /// <summary>The far end of the probe that looks ahead for the stage's hints.</summary>
    public required Node posCheckWall;

    public float gravity = -25;
    public float runSpeed = 8;
    public float groundDamping = 20;
    public float inAirDamping = 5;
    public float jumpHeight = 3;
    public bool canMove = true;
    public bool faceIsLeft;
    public bool isJumping;
    public float normalizedHorizontalSpeed;
    public CharacterMover _controller = null!;

    private readonly List<Hit> probed = [];
    private Vector2 _velocity;
    private bool needUpdate = true;

    /// <summary>The next time it leaves the ground it gets the small hop.</summary>
    private bool isJump2;

    protected float Facing => faceIsLeft ? -1 : 1;

    public void Jump()
    {
        isJumping = true;
        _velocity.Y = MathF.Sqrt(-2 * jumpHeight * gravity);
        normalizedHorizontalSpeed = Facing;
    }

    public void Jump2()
    {
        _velocity.Y = MathF.Sqrt(-jumpHeight * gravity);
        isJump2 = false;
    }

    /// <summary>Acts on the tag of the hint ahead, if there is one.</summary>
    protected abstract void CheckJump(string? hint);

    /// <summary>Turns the probe and the drawing the way it faces.</summary>
    protected virtual void FlipEnemy()
    {
        posCheckWall.LocalX = MathF.Abs(posCheckWall.LocalX) * Facing;
        skeletonAnimationEnemy.CheckFlip(faceIsLeft);
    }

    private void UpdateCharacter()
    {
        if (!canMove)
            return;

        var animation = skeletonAnimationEnemy;
        if (!_controller.IsGrounded)
        {
            isJumping = needUpdate = true;
            if (isJump2)
                Jump2();
            if (_velocity.Y != 0)
                animation.SetAnimation(_velocity.Y > 0 ? animation.jumpUpAnimation : animation.jumpDownAnimation);
        }
        else if (needUpdate)
        {
            isJumping = needUpdate = false;
            _velocity.Y = 0;
            animation.SetAnimation(normalizedHorizontalSpeed == 0 ? animation.idleAnimation : animation.runAnimation);
            isJump2 = true;
        }

        CheckJump(WallProbe.Hint(Node.Position, posCheckWall.Position, Layers.Marker, probed));

        var damping = _controller.IsGrounded ? groundDamping : inAirDamping;
        _velocity.X = Maths.Lerp(_velocity.X, normalizedHorizontalSpeed * runSpeed, damping * Time.Delta);
        _velocity.Y += gravity * Time.Delta;
        _controller.Move(_velocity * Time.Delta);
        _velocity = _controller.Velocity;
        animation.MatchStride(runSpeed);
    }

    private void ResetMovement() => (_velocity, needUpdate, isJump2) = (Vector2.Zero, true, false);
}
