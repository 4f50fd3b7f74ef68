namespace Rustfall.Platform;

/// <summary>What an animation can key on a bone, besides its sprite.</summary>
internal enum Channel
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Alpha,
}
