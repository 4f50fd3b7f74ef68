namespace Rustfall.Game;

public static class WallProbe
{
    private static readonly List<Hit> Hits = [];

    /// <summary>The first of some tags that lies on a line. Other markers share the layer, and must not hide it.</summary>
    public static string? Find(Vector2 from, Vector2 to, LayerMask layers, params ReadOnlySpan<string> tags)
    {
        string? found = null;
        foreach (var hit in Collisions.LinecastAll(from, to, layers, Hits))
        {
            if (found == null && hit.Collider.Tag is { } tag && tags.Contains(tag))
                found = tag;
        }
        Hits.Clear();
        return found;
    }

    /// <summary>The first hint to jump or to stop on a line.</summary>
    public static string? Hint(Vector2 from, Vector2 to, LayerMask layers) =>
        Find(from, to, layers, Tags.CanJump, Tags.CanotJump);
}
