/*
 * Turns toward its target and flies along its own X axis; without a target it stands still, though
 * its timer still runs out and destroys it.
 */
namespace Rustfall.Game;

/// <summary>An unpooled seeker that turns at a limited rate and burns out.</summary>
public sealed class Missile : Component
{
    public Node? target;
    public float rocketTurnSpeed = 300;
    public float rocketSpeed = 5;
    public float objectLifeTimerValue = 10;

    private float timerSinceLaunch_Contor;

    protected override void OnFrame()
    {
        timerSinceLaunch_Contor += Time.Delta;
        if (target.Exists())
        {
            var most = rocketTurnSpeed * Time.Delta;
            // At 60 frames a second the cap is 300 / 60 = 5 degrees a frame.
            Node.Angle += Math.Clamp(Maths.Turn(Node.Angle, (target.Position - Node.Position).Angle()), -most, most);
            Node.MoveAlong(Vector2.UnitX * rocketSpeed * Time.Delta);
        }
        if (timerSinceLaunch_Contor > objectLifeTimerValue)
            Node.Destroy();
    }
}
