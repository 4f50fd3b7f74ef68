namespace Rustfall.Platform;

/// <summary>The host's way to the world beyond the game.</summary>
public interface IOutside
{
    /// <summary>Hands an address to the system's browser or to the app that serves it; false if nothing took it.</summary>
    bool Open(Uri address);
}
