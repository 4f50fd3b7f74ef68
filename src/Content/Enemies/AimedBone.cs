namespace Rustfall.Content;

/// <summary>Turns a rig's gun, drawn pointing left, the way this node's -x points.</summary>
public sealed class AimedBone(Skeleton rig, string bone) : Component
{
    protected override void OnLateFrame()
    {
        var back = Node.Forward;
        rig.Turn(bone, (back with { X = rig.Node.IsMirrored ? -back.X : back.X }).Angle());
    }
}
