/*
 * Act calls UpdateCharacter and then Move. The first settles air, landing and the hint ahead
 * before StepController; the second chooses between running, turning and striking by the player's
 * distance. canMove, isJumping and isAttacking carry the outcome from one to the other, and
 * direction remembers the last side, so that Flip runs on a change.
 */
namespace Rustfall.Game;

public sealed partial class Death
{
    /// <summary>The side it last turned to.</summary>
    private Direction direction;

    public enum Direction
    {
        /// <summary>
        /// No side yet: it matches neither Left nor Right, so the next SetDirection is sure to
        /// flip.
        /// </summary>
        Infinity,
        Left,
        Right,
    }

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

        // A CanotJump hint holds it in place until SetDirection finds the player on its other
        // side.
        var hint = HintAhead;
        if (hint == Tags.CanJump)
        {
            BreakOffAttack();
            Jump();
        }
        else if (hint == Tags.CanotJump)
            canMove = false;
        StepController();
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
        // The gap is measured along x alone: at 1.5, with distanceAttack 2, it stops and strikes
        // whatever the difference in height.
        if (MathF.Abs(Node.X - Hero.X) > distanceAttack)
            return;

        normalizedHorizontalSpeed = 0;
        if (!isAttacking && _controller.IsGrounded)
            Attack();
    }

    private void SetDirection()
    {
        if (_controller.IsGrounded)
            skeletonAnim.SetAnimation(canMove ? skeletonAnim.runAnim : skeletonAnim.idleAnim);
        faceIsLeft = Node.X > Hero.X;
        var curDirection = faceIsLeft ? Direction.Left : Direction.Right;
        if (curDirection == direction)
            return;
        (direction, canMove) = (curDirection, true);
        Flip();
    }

    private void Flip()
    {
        TurnProbe();
        // Abs first drops the old side, so an offset of -1.5 becomes 1.5 when it turns right.
        boxDamage.LocalX = MathF.Abs(boxDamage.LocalX) * Facing;
        skeletonAnim.SetFlip(faceIsLeft);
    }
}
