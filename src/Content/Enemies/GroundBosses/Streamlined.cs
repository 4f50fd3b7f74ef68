namespace Rustfall.Content;

/// <summary>Points its node the way a body flies.</summary>
public sealed class Streamlined(Body body) : Component
{
    protected override void OnLateFrame() => Node.Angle = body.Velocity.Angle();
}
