/*
 * Steers a missile towards its target by closing part of the gap between current and desired
 * velocity each frame.
 */
namespace Rustfall.Game;

/// <summary>A seeker that bends its velocity, measured in units a tick, towards its target.</summary>
public sealed class BulletC : Component
{
    private const float TurnRate = 100;

    public required Node target;
    public float maxSpeed;
    public float kProportionalConst = 0.45f;

    private Vector2 currentVelocity;

    protected override void OnEnable() => currentVelocity = Vector2.Zero;

    protected override void OnFrame()
    {
        // Velocity is per tick and not scaled by Time.Delta, so without this exit the missile
        // would keep moving while time stands still.
        if (Time.Delta == 0)
            return;

        var desired = (target.Position - Node.Position).Unit() * maxSpeed;
        currentVelocity += (desired - currentVelocity) * kProportionalConst * Time.Delta;
        Node.MoveAlong(currentVelocity);

        var missileSprite = Node.Children[0];
        // The share reaches 1 at 0.01 seconds, so at 60 frames a second the sprite snaps to its
        // heading.
        missileSprite.Angle +=
            Maths.Turn(missileSprite.Angle, currentVelocity.Angle()) * Maths.Clamp01(Time.Delta * TurnRate);
    }
}
