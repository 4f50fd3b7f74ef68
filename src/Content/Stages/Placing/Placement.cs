using static Rustfall.Content.StageLimits;

namespace Rustfall.Content;

/// <summary>One thing being placed: the stage it goes into, its entry in the file, and where it will stand.</summary>
public sealed record Placement(StageBuilder Stage, DataValue Data, Vector2 At)
{
    /// <summary>The fields that say where an entry stands, and how often it is repeated.</summary>
    public static readonly string[] PlaceFields = ["at", "up", "count", "step"];

    /// <summary>One for each time that an entry is repeated.</summary>
    public static IEnumerable<Placement> Of(StageBuilder stage, DataValue entry)
    {
        var first = stage.Terrain.Spot(entry["at"]) + new Vector2(0, entry.Optional("up")?.Number ?? 0);
        var step = entry.Optional("step")?.Point ?? Vector2.UnitX;
        return Enumerable
            .Range(0, entry.Optional("count")?.WholeIn(1, MostRepeats) ?? 1)
            .Select(index => new Placement(stage, entry, first + step * index));
    }

    public float Number(string field, float usual, float least, float most) =>
        Data.Optional(field)?.NumberIn(least, most) ?? usual;

    public int Whole(string field, int usual, int least, int most) =>
        Data.Optional(field)?.WholeIn(least, most) ?? usual;

    public bool Flag(string field, bool usual = false) => Data.Optional(field)?.Flag ?? usual;

    /// <summary>Another place named by the entry.</summary>
    public Vector2 Spot(string field) => Stage.Terrain.Spot(Data[field]);

    /// <summary>A marker across the path here, which the player's check point meets.</summary>
    public Node Gate(string tag) => StageBuilder.Zone(tag, Zones.Gate(Stage.Terrain, Data["at"], At.X).Moved(-At));
}
