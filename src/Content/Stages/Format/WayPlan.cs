using static Rustfall.Content.StageLimits;

namespace Rustfall.Content;

/// <summary>A fight that holds the view until it is won.</summary>
public sealed class WayPlan
{
    /// <summary>How far before the lock the approach begins.</summary>
    private const float ApproachLength = 6;

    /// <param name="heading">1 if the player comes to it going right, -1 if going left, unless it says otherwise.</param>
    public WayPlan(DataValue data, Terrain terrain, int heading)
    {
        Data = data.Only("at", "width", "fromRight", "go", "marker", "approach", "turns");
        if (data.Optional("fromRight") is { } fromRight)
            heading = fromRight.Flag ? -1 : 1;
        Heading = heading;
        Arena = Arena.Around(
            terrain.Spot(data["at"]),
            data.Optional("width")?.NumberIn(Arena.OneView, MostWayWidth) ?? Arena.OneView
        );
        Go = data.Optional("go")?.OneOf<StateControl.Way.Direction>() ?? StateControl.Way.Direction.Right;
        HasMarker = data.Optional("marker")?.Flag ?? true;
        Approach = [.. data.List("approach").Select(turn => new TurnPlan(turn, terrain, Arena))];
        Turns = [.. data["turns"].Items.Select(turn => new TurnPlan(turn, terrain, Arena))];
        EndTurn =
            Turns.OrderBy(turn => turn.Ends).ThenBy(turn => turn.Kind.Counted).LastOrDefault()
            ?? throw data["turns"].Error("a way needs at least one turn");

        // Where the view, looking ahead, has just come wholly inside the arena.
        var lockX = (heading > 0 ? Arena.Left : Arena.Right) + heading * (Arena.OneView / 2 - StageCamera.LookAhead);
        LockZone = Zones.Gate(terrain, data["at"], lockX);
        StartZone = Approach.Length > 0 ? Zones.Gate(terrain, data["at"], lockX - heading * ApproachLength) : LockZone;
    }

    public DataValue Data { get; }
    public Arena Arena { get; }
    public int Heading { get; }

    /// <summary>The arrow shown when it is won.</summary>
    public StateControl.Way.Direction Go { get; }
    public int HeadingAfter => Go < StateControl.Way.Direction.Left ? 1 : -1;

    /// <summary>Without a marker it is started, and its view held, by something placed in the stage.</summary>
    public bool HasMarker { get; }
    public Box StartZone { get; }
    public Box LockZone { get; }

    /// <summary>Met on the way in, before the view is held.</summary>
    public TurnPlan[] Approach { get; }
    public TurnPlan[] Turns { get; }

    /// <summary>The turn that finishes last.</summary>
    public TurnPlan EndTurn { get; }
}
