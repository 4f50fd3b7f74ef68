namespace Rustfall.Content;

/// <summary>The size of a box on a boss's bone, and its offset from that bone.</summary>
public readonly record struct Limb(string Bone, float Width, float Height, float X = 0, float Y = 0);
