using static Rustfall.Content.StageLimits;

namespace Rustfall.Content;

/// <summary>A stage as its file describes it (see docs/stages.md). Reading one also checks that it can be finished.</summary>
public sealed partial class StageFile
{
    private readonly Theme? theme;

    public StageFile(DataValue data)
        : this(data, withTheme: true) { }

    /// <param name="withTheme">False leaves the theme unbuilt, as its pictures may be looked up by the window's thread alone.</param>
    private StageFile(DataValue data, bool withTheme)
    {
        Data = data.Only(
            "theme",
            "start",
            "exit",
            "exitOpen",
            "ground",
            "blocks",
            "ceilings",
            "platforms",
            "reborn",
            "ways",
            "subWays",
            "placed",
            "props"
        );
        // Before anything is built from them.
        data.EveryNumberWithin(Farthest);
        if (withTheme)
            theme = data["theme"].Resolve(Theme.Named);
        else
            _ = data["theme"].Resolve(static name => DataFolder.ReadJson($"scenery/{name}.json"));
        Terrain = new Terrain(data);
        Start = Terrain.Foothold(data["start"]);
        Exit = Terrain.Foothold(data["exit"]);
        ExitOpen = data.Optional("exitOpen")?.Flag ?? false;
        Reborn = [Start, .. data.List("reborn").Select(Terrain.Foothold)];

        List<WayPlan> ways = [];
        foreach (var way in data.List("ways"))
            ways.Add(new WayPlan(way, Terrain, ways.LastOrDefault()?.HeadingAfter ?? (HeadsLeft(way) ? -1 : 1)));
        Ways = ways;
        SubWays = [.. data.List("subWays").Select(subWay => new SubWayPlan(subWay, Terrain))];
        Placed = [.. data.List("placed").Select(entry => (Placeables.KindOf(entry), entry))];
        Check();
    }

    public DataValue Data { get; }
    public Theme Theme => theme ?? throw new InvalidOperationException("a stage that was only checked has no theme");
    public Terrain Terrain { get; }
    public Vector2 Start { get; }
    public Vector2 Exit { get; }
    public bool ExitOpen { get; }

    /// <summary>Where a player who fell into a pit is put back. The start is one of them.</summary>
    public Vector2[] Reborn { get; }
    public IReadOnlyList<WayPlan> Ways { get; }
    public IReadOnlyList<SubWayPlan> SubWays { get; }
    public IReadOnlyList<(Placeable Kind, DataValue Data)> Placed { get; }

    /// <summary>The exit is opened by something placed, such as a boss, and not by the last way.</summary>
    public bool ExitIsGuarded => Placed.Any(entry => entry.Kind.OpensExit?.Invoke(entry.Data) == true);

    public static StageFile Named(string name) => new(DataFolder.ReadJson($"stages/{name}.json"));

    /// <summary>Reads a packaged stage file as <see cref="Named"/> does, on any thread, but builds nothing of its look.</summary>
    public static void Check(string name) =>
        _ = new StageFile(DataFolder.ReadJson($"stages/{name}.json"), withTheme: false);

    /// <param name="source">Names the file in what a mistake in it reports.</param>
    public static StageFile Parse(string json, string source = "stage") => new(DataValue.Parse(json, source));

    private bool HeadsLeft(DataValue firstWay) => Terrain.Spot(firstWay["at"]).X < Start.X;
}
