/*
 * Holds its heading in faceIsLeft, which FlipEnemy turns into a running speed, so hints and
 * leaving the view steer it by changing the side and flipping.
 */
namespace Rustfall.Game;

/// <summary>The walker: it runs on until a hint or the edge of the view turns it, and hurts to touch.</summary>
public sealed class Enemy1 : Enemys
{
    private const float SlowestRun = 2;
    private const float FastestRun = 3;

    public required DamageEnemy damageEnemy;

    private Node boxDame => damageEnemy.Node;

    public void SetDirectionEnemy(bool isLeft)
    {
        faceIsLeft = isLeft;
        FlipEnemy();
    }

    public void CheckDirection() => SetDirectionEnemy(Hero.X < Node.X);

    public override void OnBecameInvisible()
    {
        // Leaving the view turns it towards the player, so it runs back in.
        CheckDirection();
        base.OnBecameInvisible();
    }

    protected override void OnStart()
    {
        base.OnStart();
        runSpeed = Dice.Rules.Range(SlowestRun, FastestRun);
    }

    protected override void FlipEnemy()
    {
        // Follows the new side together with the flip; without it the walker would face one way
        // and run the other.
        normalizedHorizontalSpeed = Facing;
        base.FlipEnemy();
    }

    protected override void CheckJump(string? hint)
    {
        if (hint == Tags.CanJump)
            Jump();
        else if (hint == Tags.CanotJump)
            SetDirectionEnemy(!faceIsLeft);
    }

    protected override void SetBoxDamage() => damageEnemy._damage = damage;

    protected override void DisableBoxDame() => boxDame.Active = false;

    protected override void EnableBoxDame() => boxDame.Active = true;
}
