namespace Rustfall.Game;

internal static class Lasting
{
    /// <summary>The first of its kind to wake lives on from scene to scene; any later one destroys its node.</summary>
    public static void KeepFirst<T>(this T woken, ref T? first)
        where T : Component
    {
        if (first.Exists())
        {
            woken.Node.Destroy();
            return;
        }
        first = woken;
        woken.Node.KeepAcrossScenes();
    }
}
