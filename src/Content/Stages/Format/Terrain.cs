namespace Rustfall.Content;

/// <summary>Everything in a stage that can be stood on, bumped into or fallen into.</summary>
public sealed class Terrain
{
    /// <summary>The highest step that enemies on foot will jump up.</summary>
    public const float HighestHop = 3.5f;

    private const float SteepestSlope = 0.6f;
    private const float Depth = 12;
    private const float CeilingThickness = 12;

    /// <summary>The ground runs on this far past the stage's ends, for enemies to come in on.</summary>
    private const float Apron = 4;

    /// <summary>Something set exactly on a surface counts as above it.</summary>
    private const float Tolerance = 0.01f;

    public Terrain(DataValue stage)
    {
        var ground = ReadGround(stage["ground"]);
        (Left, Right) = (ground[0].Left, ground[^1].Right);
        Bottom = ground.Min(block => block.Lowest) - Depth;
        if (ground[0].Slope == 0)
            ground[0] = ground[0] with { Left = Left - Apron };
        if (ground[^1].Slope == 0)
            ground[^1] = ground[^1] with { Right = Right + Apron };

        Ground = [.. ground.Select(block => block with { Bottom = Bottom })];
        Blocks = [.. stage.List("blocks").Select(ReadBlock)];
        Ceilings = [.. stage.List("ceilings").Select(ReadCeiling)];
        Ledges = [.. stage.List("platforms").Select(ReadLedge)];
        Pits =
        [
            .. Ground
                .Zip(Ground.Skip(1), (a, b) => new Pit(a.Right, b.Left, MathF.Min(a.TopRight, b.TopLeft)))
                .Where(pit => pit.Right > pit.Left),
        ];
        Top = Ground.Concat(Blocks).Select(block => block.TopLeft).Concat(Ledges.Select(ledge => ledge.Top)).Max();
    }

    public float Left { get; }
    public float Right { get; }
    public float Bottom { get; }

    /// <summary>The highest place to stand.</summary>
    public float Top { get; }

    /// <summary>From left to right, each reaching down to the stage's bottom.</summary>
    public Block[] Ground { get; }

    /// <summary>Solid pieces with an underside: upper floors, walls, things to climb.</summary>
    public Block[] Blocks { get; }
    public Block[] Ceilings { get; }
    public Ledge[] Ledges { get; }
    public Pit[] Pits { get; }

    /// <summary>A place as a stage file gives it: [x, y], or a bare x for the ground there.</summary>
    public Vector2 Spot(DataValue place)
    {
        if (place.IsList)
            return place.Point;
        var x = place.Number;
        return new Vector2(x, Highest(Ground, x, float.MaxValue) ?? throw place.Error($"there is no ground at {x}"));
    }

    /// <summary>A place that the player is put at or must reach.</summary>
    public Vector2 Foothold(DataValue place)
    {
        var spot = Spot(place);
        if (spot.X < Left || spot.X > Right)
            throw place.Error($"it lies outside the stage, which runs from {Left} to {Right}");
        if (IsSolid(spot) || !(spot.Y - SurfaceUnder(spot) < 1))
            throw place.Error("there is nothing to stand on here");
        return spot;
    }

    /// <summary>The height of the solid ground under a point; null over a pit.</summary>
    public float? SolidUnder(Vector2 point) => Highest(Ground.Concat(Blocks), point.X, point.Y);

    /// <summary>Like <see cref="SolidUnder"/>, counting platforms too.</summary>
    public float? SurfaceUnder(Vector2 point) =>
        Ledges
            .Where(ledge => ledge.Spans(point.X) && ledge.Top <= point.Y + Tolerance)
            .Select(ledge => (float?)ledge.Top)
            .Append(SolidUnder(point))
            .Max();

    public bool IsSolid(Vector2 point) =>
        Ground.Concat(Blocks).Concat(Ceilings).Any(block => block.Holds(point with { Y = point.Y + Tolerance }));

    private static float? Highest(IEnumerable<Block> blocks, float x, float under) =>
        blocks
            .Where(block => block.Spans(x))
            .Select(block => (float?)block.TopAt(x))
            .Where(top => top - Tolerance <= under)
            .Max();

    private static List<Block> ReadGround(DataValue list)
    {
        List<Block> ground = [];
        foreach (var piece in list.Items)
        {
            var (left, right) = Span(piece.Only("x", "y", "unseen")["x"]);
            var top = piece["y"].IsList ? piece["y"].Point : new Vector2(piece["y"].Number);
            var block = new Block(left, right, top.X, top.Y, 0) { Unseen = piece.Optional("unseen")?.Flag ?? false };
            if (ground.Count > 0 && left < ground[^1].Right)
                throw piece.Error("it begins before the piece before it ends");
            if (MathF.Abs(block.Slope) > SteepestSlope)
                throw piece.Error($"a slope may rise at most {SteepestSlope} for each unit");
            ground.Add(block);
        }
        return ground.Count > 0 ? ground : throw list.Error("a stage needs ground");
    }

    private static Block ReadBlock(DataValue block)
    {
        var (left, right) = Span(block.Only("x", "y")["x"]);
        var (bottom, top) = Span(block["y"]);
        return new Block(left, right, top, top, bottom);
    }

    private static Block ReadCeiling(DataValue ceiling)
    {
        var (left, right) = Span(ceiling.Only("x", "y")["x"]);
        var underside = ceiling["y"].Number;
        return new Block(left, right, underside + CeilingThickness, underside + CeilingThickness, underside);
    }

    private static Ledge ReadLedge(DataValue ledge)
    {
        var (left, right) = Span(ledge.Only("x", "y", "legs", "perch")["x"]);
        var (legs, perch) = (ledge.Optional("legs")?.Flag ?? true, ledge.Optional("perch")?.Flag ?? false);
        return new Ledge(left, right, ledge["y"].Number, legs, perch);
    }

    private static (float From, float To) Span(DataValue pair) =>
        pair.Point is var span && span.X < span.Y ? (span.X, span.Y) : throw pair.Error("expected [less, more]");
}
