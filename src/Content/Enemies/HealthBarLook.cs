namespace Rustfall.Content;

/// <summary>Makes a bar drain the same way whichever way its enemy faces, and keeps an empty one out of sight.</summary>
public sealed class HealthBarLook(Node fill) : Component
{
    protected override void OnLateFrame()
    {
        Node.ScaleX = MathF.CopySign(Node.ScaleX, Node.Parent!.Scale.X);
        Node.Alpha = fill.ScaleX > 0 ? 1 : 0;
    }
}
