namespace Rustfall.Content;

/// <summary>A gap in the ground. Its rim is the lower of its two sides.</summary>
public readonly record struct Pit(float Left, float Right, float Rim);
