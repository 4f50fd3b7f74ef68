namespace Rustfall.Playtest;

/// <summary>Keeps the routes true to ground that crumbles, comes and goes.</summary>
public sealed class Surveyor(PlayerMovement legs, Eyes eyes, Respawns respawns)
{
    private readonly List<Sighting> found = [];
    private Dictionary<Sighting, Vector2> lastPlaces = [];
    private HashSet<(Sighting, Vector2)> surveyed = [];
    private Routes? routes;
    private int mostCrumbling;
    private int respawnsKnown;

    /// <summary>Maps the ground that is in view or remembered, where it was last seen.</summary>
    public Routes Survey()
    {
        found.Clear();
        foreach (var piece in eyes.Ground)
        {
            if (piece.Collider is { Layer: var layer } && (Layers.Ground | Layers.OneWay).Has(layer))
                found.Add(piece);
        }
        var ground = new HashSet<(Sighting Piece, Vector2 At)>();
        foreach (var piece in found)
        {
            if (piece.Node.Find<MoveToPos>() is { } shuttle)
                ground.Add((piece, shuttle.posLeft));
            else if (lastPlaces.GetValueOrDefault(piece, piece.Centre) == piece.Centre)
                ground.Add((piece, piece.Centre));
        }
        lastPlaces = found.ToDictionary(piece => piece, piece => piece.Centre);
        if (routes != null && ground.SetEquals(surveyed) && respawns.Count == respawnsKnown)
            return routes;

        // A fall is no way across a pit, unless the proper way has crumbled for good.
        Slab[] slabs = [.. ground.Select(piece => Slab.Of(piece.Piece, eyes.Crumbles))];
        var crumbling = slabs.Count(slab => slab.Crumbles);
        mostCrumbling = Math.Max(mostCrumbling, crumbling);
        (surveyed, respawnsKnown) = (ground, respawns.Count);
        return routes = new Routes(slabs, legs, respawns, mayFall: crumbling < mostCrumbling);
    }
}
