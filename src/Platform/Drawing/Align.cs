namespace Rustfall.Platform;

/// <summary>Which side of its area a text keeps to.</summary>
public enum Align
{
    Left,
    Centre,
    Right,
}
