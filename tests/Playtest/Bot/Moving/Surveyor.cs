namespace Rustfall.Playtest;

/// <summary>Keeps the routes true to ground that crumbles, comes and goes.</summary>
public sealed class Surveyor(PlayerMovement legs, Crumbles crumbles)
{
    private static readonly Box Everywhere = Box.Around(Vector2.Zero, new Vector2(1e5f));

    private readonly List<Collider> found = [];
    private Dictionary<Collider, Box> lastBounds = [];
    private HashSet<(Collider, Vector2)> surveyed = [];
    private Routes? routes;
    private int mostCrumbling;

    public Routes Survey()
    {
        Collisions.OverlapBox(Everywhere, Layers.Ground | Layers.OneWay, found);
        var ground = new HashSet<(Collider Collider, Vector2 At)>();
        foreach (var collider in found)
        {
            if (collider.Node.Find<MoveToPos>() is { } shuttle)
                ground.Add((collider, shuttle.posLeft));
            else if (lastBounds.GetValueOrDefault(collider, collider.Bounds) == collider.Bounds)
                ground.Add((collider, collider.Bounds.Min));
        }
        lastBounds = found.ToDictionary(collider => collider, collider => collider.Bounds);
        if (routes != null && ground.SetEquals(surveyed))
            return routes;

        // A fall is no way across a pit, unless the proper way has crumbled for good.
        Slab[] slabs = [.. ground.Select(piece => Slab.Of(piece.Collider, crumbles))];
        var crumbling = slabs.Count(slab => slab.Crumbles);
        mostCrumbling = Math.Max(mostCrumbling, crumbling);
        surveyed = ground;
        return routes = new Routes(slabs, legs, mayFall: crumbling < mostCrumbling);
    }
}
