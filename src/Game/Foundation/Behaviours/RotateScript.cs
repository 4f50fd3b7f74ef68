/*
 * Spins its node by elapsed time, keeping the angle within one turn.
 */
namespace Rustfall.Game;

public sealed class RotateScript : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 1;

    protected override void OnFrame() => Node.LocalAngle = (Node.LocalAngle + speed * Time.Delta) % 360;
}
