namespace Rustfall.Game;

/// <summary>A gun together with its Plus variant.</summary>
public enum GunFamily
{
    C,
    F,
    L,
    M,
    S,
    H,
}
