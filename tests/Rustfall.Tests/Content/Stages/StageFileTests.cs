/*
 * Feeds small stages written as JSON to the parser and the builder, and checks that bad ones are
 * refused with the place of the mistake. Stage makes a whole file, Fight puts turns into its one
 * way, and Spider makes a turn with one field under test, so a row differs from a valid stage in
 * little more than its mistake. The real stage files are then built as well.
 */
namespace Rustfall.Tests;

public class StageFileTests
{
    private const string Road = """[{ "x": [0, 100], "y": 0 }]""";
    /// <summary>
    /// The same road with a pit from 36 to 38, just beyond the way at 30.
    /// </summary>
    private const string RoadWithPit = """[{ "x": [0, 36], "y": 0 }, { "x": [38, 100], "y": 0 }]""";
    private const string Walker = """{ "from": "left", "kind": "EnemySpider" }""";
    /// <summary>
    /// With two dollar signs the holes are in double braces, so the single braces of the JSON stand
    /// as they are.
    /// </summary>
    private const string Way = $$"""{ "at": 30, "turns": [{{Walker}}] }""";

    public static TheoryData<string> Files => [.. DataFolder.List("stages", ".json")];

    /// <summary>
    /// A stage and a part of the complaint it must cause. The positions decide the case: ground up
    /// to 60 leaves none under the exit at 95, a way at 30 listed after one at 60 has its marker
    /// behind, and a reborn point at 37 hangs over the pit from 36 to 38. A row should break one
    /// rule alone, or another complaint may come first.
    /// </summary>
    public static TheoryData<string, string> Traps =>
        new()
        {
            { Stage(""), "stage: nothing opens the exit" },
            { Stage(Way, more: """ "prop": [] """), "unknown field \"prop\"" },
            { Stage(Way, more: """ "placed": [{ "kind": "sing", "at": 3 }] """), "placed[0].kind: \"sing\" is not" },
            { Stage(Way, more: """ "placed": [{ "kind": "arrow", "at": 3, "to": 1 }] """), "placed[0]: unknown field" },
            { Stage(Way, """[{ "x": [0, 60], "y": 0 }]"""), "at exit: there is no ground at 95" },
            { Stage($$"""{ "at": 30, "marker": false, "turns": [{{Walker}}] }"""), "what is placed starts 0" },
            // How a way ends
            {
                Fight($$"""{{Walker}}, { "at": 3, "from": "left", "kind": "FlyBomber" }"""),
                "ways[0].turns[1]: the way ends with FlyBomber"
            },
            {
                Fight(Walker, approach: """{ "at": 3, "from": "right", "kind": "EnemySpider" }"""),
                "ways[0].approach[0]: the way's last turn could finish before"
            },
            {
                Fight($$"""{{Walker}}, { "at": 3, "from": "left", "kind": "Berseker", "health": 1.4 }"""),
                "ways[0].turns[1]: Berseker comes with the health of its template"
            },
            // The order of the ways
            { Stage($$"""{{Way}}, { "at": 38, "turns": [{{Walker}}] }"""), "ways[1]: it could be started before" },
            { Stage($$"""{ "at": 60, "turns": [{{Walker}}] }, {{Way}}"""), "ways[1]: its marker lies behind" },
            {
                Stage(
                    Way,
                    more: """ "subWays": [{ "at": 19, "turns": [{ "from": 22, "kind": "EnemySpider", "count": 4 }] }] """
                ),
                "subWays[0].turns[0]: it could still be bringing enemies"
            },
            // Enemies out of reach
            { Fight("""{ "from": "left", "kind": "EnemyShooter1", "still": true }"""), "would never be seen" },
            { Fight("""{ "from": 45, "kind": "EnemyShooter1" }"""), "well inside the way's view" },
            { Fight("""{ "from": "right", "kind": "EnemySpider" }""", RoadWithPit), "keeps it from walking into view" },
            {
                Stage(
                    """{ "at": 30, "turns": [{ "from": 33, "kind": "EnemySpider" }] }""",
                    more: """ "blocks": [{ "x": [31, 35], "y": [6, 7] }] """
                ),
                "above or below the way's view"
            },
            // Pits
            { Stage(Way, RoadWithPit), "the pit from 36 to 38 has no reborn point" },
            { Stage(Way, RoadWithPit, """ "reborn": [37] """), "reborn[0]: there is no ground" },
            { Stage(Way, RoadWithPit, """ "reborn": [34, 39] """), "needs a reborn point inside the way at 30" },
            {
                Stage(Way, """[{ "x": [0, 25], "y": 0 }, { "x": [27, 100], "y": 0 }]""", """ "reborn": [24, 29] """),
                "skips the marker of the way at 30"
            },
        };

    /// <summary>
    /// Parse has to refuse these by itself, before anything is built. Assert.Throws wants exactly a
    /// DataException, not a type derived from it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Traps))]
    public void A_stage_that_would_trap_the_player_is_refused_with_the_place(string json, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<DataException>(() => StageFile.Parse(json)).Message);

    /// <summary>
    /// Numbers outside their range, some just past its edge: a count may be 1 to 50, so 0 and 51
    /// are refused. A count of 1000000000 gets a different complaint from 51, so a general limit is
    /// tested before the field's own range. The height of 1e39 is more than a float can hold, as
    /// that ends near 3.4e38.
    /// </summary>
    public static TheoryData<string, string> Excesses =>
        new()
        {
            { Fight($$"""{{Spider("count", "1000000000")}}"""), "ways[0].turns[0].count: 1E+09 is beyond what" },
            { Fight($$"""{{Spider("count", "51")}}"""), "ways[0].turns[0].count: 51 is not from 1 to 50" },
            { Fight($$"""{{Spider("count", "0")}}"""), "ways[0].turns[0].count: 0 is not from 1" },
            { Fight($$"""{{Spider("every", "-1")}}"""), "ways[0].turns[0].every: -1 is not from 0 to 30" },
            { Fight($$"""{{Spider("at", "1e9")}}"""), "ways[0].turns[0].at: 1E+09 is beyond what" },
            { Fight($$"""{{Spider("at", "-1")}}"""), "ways[0].turns[0].at: -1 is not from 0 to 300" },
            { Fight($$"""{{Spider("health", "0")}}"""), "ways[0].turns[0].health: 0 is not from 0.05" },
            { Fight($$"""{{Spider("height", "1e39")}}"""), "ways[0].turns[0].height: expected a number of a usual" },
            { Stage(Way, more: """ "reborn": [1e9] """), "reborn[0]: 1E+09 is beyond what" },
            { Stage(Way, more: """ "props": [{ "sprite": "lamp", "at": 8, "count": 500 }] """), "props[0].count: 500" },
            { Stage(Way, more: """ "placed": [{ "kind": "laser", "at": 8, "on": 0 }] """), "placed[0].on: 0 is not" },
            { Stage(Way, more: """ "placed": [{ "kind": "crate", "at": 8, "chance": 101 }] """), "placed[0].chance" },
        };

    [Theory]
    [MemberData(nameof(Excesses))]
    public void A_number_no_stage_could_use_is_refused_with_its_place(string json, string complaint)
    {
        TestGame.OnFlatGround();
        // Parsing and building are both inside the lambda, so either may be the one to refuse.
        var refused = Assert.Throws<DataException>(() => StageBuilder.Build(new Node(), StageFile.Parse(json)));
        Assert.Contains(complaint, refused.Message);
    }

    /// <summary>
    /// Passes when neither reading nor building throws.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void Every_stage_file_builds(string name)
    {
        TestGame.OnFlatGround();
        StageBuilder.Build(new Node(), StageFile.Named(name));
    }

    /// <summary>
    /// Pins two numberings that have to agree with the files: the scene's index, and the stage's
    /// number, where 15 is 3-5.
    /// </summary>
    [Fact]
    public void A_stage_is_the_scene_that_the_rules_number_it()
    {
        Assert.Equal("Stage 1-1", Scenes.All[ScenesIndex.STAGE1].Name);
        Assert.Equal("3-5", Stages.FileOf(15));
    }

    /// <summary>
    /// The value goes in without quotes, as raw JSON, so a row can write 1e39 just as a file would.
    /// </summary>
    private static string Spider(string field, string value) =>
        $$"""{ "from": "left", "kind": "EnemySpider", "{{field}}": {{value}} }""";

    /// <summary>
    /// The way stands at 30 like Way, so the positions in the turns can be read against the same
    /// road.
    /// </summary>
    private static string Fight(string turns, string ground = Road, string approach = "") =>
        Stage($$"""{ "at": 30, "approach": [{{approach}}], "turns": [{{turns}}] }""", ground);

    /// <summary>
    /// The comma before the extra fields stays when there are none, so the parser has to accept a
    /// trailing comma. The start at 4 and the exit at 95 both need ground under them in a row that
    /// tests something else.
    /// </summary>
    private static string Stage(string ways, string ground = Road, string more = "") =>
        $$"""{ "theme": "city", "start": 4, "exit": 95, "ground": {{ground}}, "ways": [{{ways}}], {{more}} }""";
}
