namespace Rustfall.Content;

/// <summary>Undoes its parent's mirroring, so that a health bar drains the same way whichever way its enemy faces.</summary>
public sealed class Unmirrored : Component
{
    protected override void OnLateFrame() => Node.ScaleX = MathF.CopySign(Node.ScaleX, Node.Parent!.Scale.X);
}
