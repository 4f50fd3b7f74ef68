/*
 * Carries a velocity from frame to frame, which Jump points upwards and StepController eases
 * towards the wanted run speed, then replaces with what the mover has left.
 */
namespace Rustfall.Game;

public abstract partial class TableEnemy
{
    /// <summary>The far end of the probe that looks ahead for the stage's hints.</summary>
    public required Node posCheckWall;
    public LayerMask layerWall = Layers.Marker;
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

    protected Vector2 _velocity;

    /// <summary>Its next landing is still to be handled.</summary>
    protected bool needUpdate = true;

    protected float Facing => faceIsLeft ? -1 : 1;

    protected string? HintAhead => WallProbe.Hint(Node.Position, posCheckWall.Position, layerWall);

    public void Jump()
    {
        isJumping = true;
        // The speed that gravity uses up over jumpHeight: 3 and -25 give the root of 150, about
        // 12.2. A positive gravity would give NaN.
        _velocity.Y = MathF.Sqrt(-2 * jumpHeight * gravity);
        normalizedHorizontalSpeed = Facing;
    }

    /// <summary>
    /// Taking the size first keeps repeated calls from swapping sides. Until this runs after a
    /// turn, HintAhead looks behind.
    /// </summary>
    protected void TurnProbe() => posCheckWall.LocalX = MathF.Abs(posCheckWall.LocalX) * Facing;

    protected void StepController()
    {
        // At 60 frames a second, 20 closes a third of the gap in speed each frame, and 5 a
        // twelfth.
        var damping = _controller.IsGrounded ? groundDamping : inAirDamping;
        _velocity = _controller.Walk(_velocity, normalizedHorizontalSpeed * runSpeed, damping, gravity);
    }
}
