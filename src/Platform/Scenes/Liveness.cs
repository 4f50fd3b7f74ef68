using System.Diagnostics.CodeAnalysis;

namespace Rustfall.Platform;

/// <summary>Tells a reference to something that still exists from null and from what has been destroyed.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
