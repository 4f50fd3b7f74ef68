namespace Rustfall.Content;

/// <summary>A few enemies met on the move. Nothing waits for their deaths.</summary>
public sealed class SubWayPlan
{
    /// <summary>No character runs faster, in units a second.</summary>
    public const float FastestRun = 5;

    public SubWayPlan(DataValue data, Terrain terrain)
    {
        Data = data.Only("at", "turns");
        var at = terrain.Spot(data["at"]);
        var view = Arena.Around(at, Arena.OneView + 2 * StageCamera.LookAhead);
        Zone = Zones.Gate(terrain, data["at"], at.X);
        Turns = [.. data["turns"].Items.Select(turn => new TurnPlan(turn, terrain, view, FastestRun / 2))];
    }

    public DataValue Data { get; }
    public Box Zone { get; }
    public TurnPlan[] Turns { get; }
}
