namespace Rustfall.Platform;

/// <summary>A bone of a rig at rest, with the sprite in its slot. Measures are px with y down.</summary>
public sealed record Bone(string Name)
{
    internal const int Channels = 6;

    public int Parent { get; init; }
    public Vector2 Position { get; init; }
    public float Angle { get; init; }
    public Vector2 Scale { get; init; } = Vector2.One;
    public Sprite? Sprite { get; init; }
    public float Z { get; init; }
    public Tint Tint { get; init; } = Tint.White;
    public float Alpha { get; init; } = 1;
    public bool Additive { get; init; }
}
