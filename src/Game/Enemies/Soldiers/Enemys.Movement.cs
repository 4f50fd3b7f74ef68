namespace Rustfall.Game;

public abstract partial class Enemys
{
    /// <summary>The next time it leaves the ground it gets the small hop.</summary>
    private bool isJump2;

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
        TurnProbe();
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

        CheckJump(HintAhead);
        StepController();
        animation.MatchStride(runSpeed);
    }
}
