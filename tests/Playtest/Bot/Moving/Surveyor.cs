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
            if (eyes.Shuttles.Of(piece.Node) is { } shuttle)
                ground.Add((piece, Spanned(shuttle)));
            else if (lastPlaces.GetValueOrDefault(piece, piece.Centre) == piece.Centre)
                ground.Add((piece, piece.Centre));
        }
        lastPlaces = found.ToDictionary(piece => piece, piece => piece.Centre);
        if (routes != null && ground.SetEquals(surveyed) && respawns.Count == respawnsKnown)
            return routes;

        // A fall is no way across a pit, unless the proper way has crumbled for good.
        Slab[] slabs = [.. ground.Select(piece => Slab.Of(piece.Piece, eyes))];
        var crumbling = slabs.Count(slab => slab.Crumbles);
        mostCrumbling = Math.Max(mostCrumbling, crumbling);
        (surveyed, respawnsKnown) = (ground, respawns.Count);
        return routes = new Routes(slabs, legs, respawns, mayFall: crumbling < mostCrumbling);
    }

    /// <summary>The stretch that a moving platform has been seen on, to the nearest foothold, which changes its routes.</summary>
    private static Vector2 Spanned(Shuttle shuttle) =>
        new(
            MathF.Round(Vector2.Distance(shuttle.Seen.Low, shuttle.Seen.High) / Routes.Spacing),
            (shuttle.TurnsAtLow ? 1 : 0) + (shuttle.TurnsAtHigh ? 2 : 0)
        );
}
