namespace Rustfall.Content;

/// <summary>The shapes of the markers that the player walks through.</summary>
public static class Zones
{
    private const float GateWidth = 0.5f;

    /// <summary>Higher than a double jump.</summary>
    private const float GateHeight = 5.5f;

    /// <summary>
    /// A gate across the path at x. For a place given as [x, y] it covers only that storey; for a bare x, the whole
    /// height of the stage.
    /// </summary>
    public static Box Gate(Terrain terrain, DataValue place, float x)
    {
        var (bottom, top) = place.IsList ? (place.Point.Y, place.Point.Y) : (terrain.Bottom, terrain.Top + GateHeight);
        return Box.From(x - GateWidth / 2, bottom, GateWidth, top + GateHeight - bottom);
    }
}
