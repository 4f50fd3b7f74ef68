namespace Rustfall.Game;

public static class WallProbe
{
    /// <summary>The tag of the first hint to jump or stop on a line. Other markers share the layer, and must not hide it.</summary>
    public static string? Hint(Vector2 from, Vector2 to, LayerMask layers, List<Hit> hits)
    {
        foreach (var hit in Collisions.LinecastAll(from, to, layers, hits))
        {
            if (hit.Collider.Tag is Tags.CanJump or Tags.CanotJump)
                return hit.Collider.Tag;
        }
        return null;
    }
}
