/*
 * Sends the bot through small hand-made stages and checks the result that StageRun reports. The
 * courses cover one kind of obstacle each and must be passed unhurt; the other tests cover a jump
 * too wide to make and what happens when the hero dies. Play builds the stage around a course and
 * runs it to its end.
 */
namespace Rustfall.Tests;

public class BotTests
{
    /// <summary>
    /// Each value is a run of JSON members without outer braces, because Play puts it inside an
    /// object that already has the theme, the start and the open exit. A course must therefore not
    /// end in a comma or repeat those members.
    /// </summary>
    private static readonly Dictionary<string, string> Courses = new()
    {
        ["pits, steps and slopes"] = """
            "exit": 70, "reborn": [9, 15, 29, 37, 49, 55],
            "ground": [{ "x": [0, 10], "y": 0 }, { "x": [13.3, 20], "y": 0 }, { "x": [20, 30], "y": [0, 4] },
              { "x": [35.5, 42], "y": 4 }, { "x": [42, 50], "y": 7.8 }, { "x": [54, 74], "y": 6 }]
            """,
        ["a pit under a low ceiling"] = """
            "exit": 30, "reborn": [13, 18], "ceilings": [{ "x": [6, 26], "y": 3.2 }],
            "ground": [{ "x": [0, 14], "y": 0 }, { "x": [16.2, 34], "y": 0 }]
            """,
        ["storeys that double back"] = """
            "exit": [26, 14], "ground": [{ "x": [0, 30], "y": 0 }],
            "blocks": [{ "x": [0, 24], "y": [6, 7] }, { "x": [6, 30], "y": [13, 14] }],
            "platforms": [{ "x": [26, 29], "y": 3.5 }, { "x": [1, 4], "y": 10.5 }]
            """,
        ["moving stones"] = """
            "exit": 52, "reborn": [9, 37], "ground": [{ "x": [0, 10], "y": 0 }, { "x": [36, 46], "y": 0 }, { "x": [46, 56], "y": 9 }],
            "placed": [{ "kind": "stone", "at": [12.5, 0], "by": [8, 0] }, { "kind": "stone", "at": [33, 1], "by": [-8, 0], "speed": 2.3 },
              { "kind": "stone", "at": [44, 1], "by": [0, 7] }]
            """,
        ["crumbling platforms"] = """
            "exit": 36, "reborn": [9, 31], "ground": [{ "x": [0, 10], "y": 0 }, { "x": [30, 40], "y": 0 }],
            "placed": [{ "kind": "crumbling", "at": [13.5, 0.5], "count": 4, "step": [4.3, 0.3] }]
            """,
        ["traps, a barrier and the shop"] = """
            "exit": 66, "ground": [{ "x": [0, 70], "y": 0 }], "ceilings": [{ "x": [40, 50], "y": 3 }],
            "placed": [{ "kind": "spikes", "at": 10, "count": 3, "step": [0.9, 0] }, { "kind": "mine", "at": 18 },
              { "kind": "saw", "at": 24, "by": [4, 0] }, { "kind": "clamp", "at": 33 }, { "kind": "barrier", "at": 45 },
              { "kind": "supply-crate", "at": 54 }, { "kind": "crate", "at": 57 }]
            """,
        ["laser gates"] = """
            "exit": 36, "ground": [{ "x": [0, 40], "y": 0 }],
            "placed": [{ "kind": "laser", "at": 14, "tall": true, "count": 3, "step": [5, 0] }]
            """,
    };

    /// <summary>
    /// Taken from the keys, so a course added to the table is tested without further changes.
    /// </summary>
    public static TheoryData<string> CourseNames => [.. Courses.Keys];

    [Theory]
    [MemberData(nameof(CourseNames))]
    public void It_gets_through_a_course_unhurt(string name)
    {
        var result = Play(Courses[name]);

        Assert.True(result is { Failure: null, HealthLost: 0, Falls: 0, Seconds: < 60 }, $"{result}");
    }

    [Fact]
    public void A_jump_that_cannot_be_made_is_reported_and_not_got_round_by_falling()
    {
        // The pit is 10 wide, against 5.5 for the widest one in the courses that has no stones or
        // platforms. The rebirth point at 21 lies beyond it, so a fall could carry the bot across;
        // zero falls shows that it did not try.
        var result = Play(
            """
            "exit": 26, "reborn": [9, 21], "ground": [{ "x": [0, 10], "y": 0 }, { "x": [20, 30], "y": 0 }]
            """
        );

        Assert.Contains("(NO ROUTE from here)", result.Failure);
        Assert.Equal(0, result.Falls);
    }

    [Fact]
    public void Without_topped_up_health_it_takes_the_revive_and_plays_on()
    {
        var game = TestGame.OnFlatGround();
        // Damage equal to her full health kills her before the run begins, so the run opens on the
        // revive offer and counts that death.
        game.PlayerHealth.TakeDamage((int)game.PlayerHealth.totalHeal);

        var result = new StageRun(game) { TopsUpHealth = false }.Play();

        Assert.True(result is { Failure: null, Deaths: 1 }, $"{result}");
    }

    [Fact]
    public void Beyond_its_revives_it_declines_the_offer_and_the_stage_is_lost()
    {
        var game = TestGame.OnFlatGround();
        var hero = game.PlayerHealth;

        var result = new StageRun(game)
        {
            TopsUpHealth = false,
            MostRevives = 1,
            Watch = (_, _) => hero.TakeDamage((int)hero.totalHeal),
        }.Play();

        Assert.True(result is { IsDefeat: true, Deaths: 2, Revives: 1 }, $"{result}");
    }

    /// <summary>
    /// With two dollar signs only {{course}} is filled in, and the single braces stay as JSON.
    /// </summary>
    private static StageResult Play(string course) =>
        new StageRun(TestGame.InStageOf($$"""{ "theme": "city", "start": 3, "exitOpen": true, {{course}} }""")).Play();
}
