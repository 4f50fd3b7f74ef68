/*
 * Answers line and area queries by walking the whole roster of colliders, filtered by layer and by
 * being live. Both line queries go through Cast and both area queries through Overlap. A
 * collider's shape is brought up to date when it is read, so a query sees a node's latest place
 * without waiting for Step.
 */
namespace Rustfall.Platform;

/// <summary>Questions about the colliders as they stand now. Answers go into the caller's list, which is emptied first.</summary>
public static partial class Collisions
{
    /// <summary>
    /// Positive, though it pulls down: Body.Step negates it.
    /// </summary>
    public const float Gravity = 9.81f;

    internal static readonly Roster<Collider> Colliders = new();
    internal static readonly Roster<Body> Bodies = new();

    /// <summary>The first collider on a line; one that holds the start is hit at once.</summary>
    public static Hit? Linecast(Vector2 from, Vector2 to, LayerMask layers)
    {
        Hit? nearest = null;
        for (var i = 0; i < Colliders.Count; i++)
        {
            // Comparing with no hit yet gives false, so the negation lets the first one in. At
            // equal distances the earlier in the roster stays.
            if (Cast(Colliders[i], from, to, layers) is { } hit && !(nearest?.Distance <= hit.Distance))
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>Every collider on a line, nearest first.</summary>
    public static List<Hit> LinecastAll(Vector2 from, Vector2 to, LayerMask layers, List<Hit> hits)
    {
        hits.Clear();
        for (var i = 0; i < Colliders.Count; i++)
        {
            if (Cast(Colliders[i], from, to, layers) is not { } hit)
                continue;
            // Inserts from the back to keep the list sorted; equal distances stay in roster order.
            var at = hits.Count;
            while (at > 0 && hits[at - 1].Distance > hit.Distance)
                at--;
            hits.Insert(at, hit);
        }
        return hits;
    }

    public static List<Collider> OverlapCircle(Vector2 centre, float radius, LayerMask layers, List<Collider> found) =>
        Overlap(Shape.Circle(centre, MathF.Max(radius, 1e-6f)), layers, found);

    public static List<Collider> OverlapBox(Box box, LayerMask layers, List<Collider> found) =>
        Overlap(new Shape(box.Centre, Vector2.UnitX, box.Size / 2, 0), layers, found);

    private static List<Collider> Overlap(in Shape shape, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        var bounds = shape.Bounds;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            // The cheap tests come first, and the exact shapes are compared only when the upright
            // bounds overlap.
            if (
                layers.Has(collider.Layer)
                && collider.IsLive
                && collider.Bounds.Overlaps(bounds)
                && shape.Overlaps(collider.Shape)
            )
                found.Add(collider);
        }
        return found;
    }

    private static Hit? Cast(Collider collider, Vector2 from, Vector2 to, LayerMask layers) =>
        layers.Has(collider.Layer) && collider.IsLive && collider.Shape.Meet(from, to) is { } share
            ? new Hit(collider, Vector2.Lerp(from, to, share), Vector2.Distance(from, to) * share)
            : null;
}
