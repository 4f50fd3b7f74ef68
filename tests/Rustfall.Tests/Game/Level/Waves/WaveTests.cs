/*
 * Tests how a stage's ways bring their enemies: when the camera holds the player, when turns are
 * warned of and spawn, and when the exit opens. It also covers pits and the paths of enemies on
 * foot. Most tests pass a stage as JSON to `Start`, which makes the player immortal, then move her
 * with `RunTo` or held keys and read the shared state in `StateControl`, `StageCamera` and
 * `GameContext`. Killing enemies through `Die` keeps the timing independent of aim.
 */
namespace Rustfall.Tests;

public class WaveTests
{
    /// <summary>
    /// The first way has one enemy and then two that come together, as `every` is 0. The sub-way at
    /// 32 leaves an enemy over for the second way, which has an enemy on its approach besides its
    /// own turn.
    /// </summary>
    private const string TwoWays = """
        {
          "theme": "city", "start": 4, "exit": 75, "ground": [{ "x": [0, 80], "y": 0 }],
          "subWays": [{ "at": 32, "turns": [{ "from": 38, "kind": "EnemyShooter1" }] }],
          "ways": [
            { "at": 14, "turns": [
              { "from": "right", "kind": "EnemyShooter1" },
              { "at": 5.8, "from": "left", "kind": "EnemyShooter1", "count": 2, "every": 0 }
            ] },
            { "at": 56,
              "approach": [{ "from": "right", "kind": "EnemyShooter1" }],
              "turns": [{ "from": "left", "kind": "EnemyShooter1" }] }
          ]
        }
        """;

    /// <summary>
    /// Searched afresh at each use, so after a death `Alive[0]` is the next enemy still living. An
    /// index must not be carried over a kill.
    /// </summary>
    private static Enemys[] Alive => [.. Scene.FindAll<Enemys>().Where(enemy => !enemy.isDie)];
    private static bool IsHeld => StageCamera.current.Held != null;
    private static bool ExitIsOpen => Scene.FindAll<DoorMissionComplete>().Any();

    [Fact]
    public void A_way_holds_the_player_in_view_until_the_last_enemy_of_its_last_turn_is_dead()
    {
        var game = Start(TwoWays);

        game.Hold(Key.D, 4.5f);
        // The way sits at 14 and the view reaches 8 to either side, so its right edge is held at
        // 22.
        Assert.Equal(22, View.Bounds.Max.X, 0.05f);
        // Pressed on the edge, she is still seen whole.
        Assert.InRange(game.Player.X, 20, 22 - 0.8f);

        Assert.Single(Alive).Die();
        game.RunUntil(() => Alive.Length == 2);
        // One of the two remaining enemies dies first, which must not release the camera; the next
        // kill does.
        Alive[0].Die();
        Assert.True(IsHeld);
        Assert.All(Alive, enemy => Assert.False(View.Sees(enemy.Node)));

        Alive[0].Die();
        Assert.False(IsHeld);
        Assert.True(UIGameScreenManager.current.objGoRight.Active);
        Assert.False(ExitIsOpen);
        // One enemy of the first turn and two of the second.
        Assert.Equal(3, GameContext.totalEnemyDieInStage);
    }

    [Fact]
    public void Leftovers_die_when_a_way_begins_and_the_last_way_opens_the_exit_only_after_its_turn()
    {
        var game = Start(TwoWays);
        RunTo(game, 14);
        // Kills whatever appears at the end of each tick until the first way is over. `RunTo` must
        // already have begun the way, because with `IsHeld` still false the wait below would end
        // at once. The handler is removed afterwards so that the sub-way's enemy can live.
        game.AfterTick = () => Array.ForEach(Alive, enemy => enemy.Die());
        game.RunUntil(() => !IsHeld);
        game.AfterTick = null;

        RunTo(game, 46);
        var leftover = Assert.Single(Alive);
        // The second way begins between 46 and 50, ahead of its mark at 56, and its start kills
        // the leftover.
        RunTo(game, 50);
        Assert.True(leftover.isDie);

        game.Run(1.5f);
        Assert.Single(Alive).Die();
        // The enemy of the approach does not count as the way's turn, so its death leaves the exit
        // closed.
        Assert.False(ExitIsOpen);

        RunTo(game, 56);
        game.Run(1);
        Assert.Single(Alive).Die();
        Assert.True(ExitIsOpen);
        Assert.Equal(0, GameContext.countPlayLevel);

        Input.PostDown(Key.D);
        game.RunUntil(() => GameContext.isMissionComplete);
    }

    [Fact]
    public void A_stage_can_turn_back_over_itself_on_a_higher_storey()
    {
        var game = Start(
            """
            {
              "theme": "smelter", "start": 3, "exit": [4, 8], "ground": [{ "x": [0, 40], "y": 0 }],
              "blocks": [{ "x": [0, 34], "y": [7, 8] }],
              "ways": [
                { "at": [18, 0], "go": "leftUp", "turns": [{ "from": "right", "kind": "EnemySpider" }] },
                { "at": [16, 8], "go": "left", "turns": [{ "from": "left", "kind": "EnemySpider" }] }
              ]
            }
            """
        );
        RunTo(game, 20);
        game.RunUntil(() => Alive.Length == 1);
        Alive[0].Die();
        Assert.Equal(1, StateControl.current.currentWay);

        // The upper storey is the top of the block, at height 8, and she now goes left, against
        // the direction of the first way.
        game.Teleport(30, 8);
        game.Hold(Key.A, 3);
        game.RunUntil(() => Alive is [var walker] && View.Sees(walker.Node));

        // The arena runs 8 to either side of the way's mark at 16, on the floor at 8. `Inset` is
        // cleared so that only the place is compared.
        Assert.Equal(new Arena(8, 24, 8), StageCamera.current.Held!.Value with { Inset = 0 });
        Alive[0].Die();
        Assert.True(ExitIsOpen);
    }

    [Fact]
    public void A_turn_waits_warns_waits_again_and_brings_an_entry_all_at_once()
    {
        var game = TestGame.OnFlatGround();
        var entry = new SpawEnemy.EnemySpaw { number = 3, timeSpaw = 0.5f };
        var turn = new SpawEnemy.Turn { timeStartTurn = 2, Enemy = [entry] };
        var warning = UIGameScreenManager.current.warningLeft;

        game.Place(new Node(), -12).Add(new SpawEnemy { isLeft = true, Turns = [turn] }).StartSpawnEnemy();

        // Added up, the runs show the warning between 0.9 and 1.1 seconds and the three enemies
        // together between 3.4 and 3.6. That fits 1 second, then `timeStartTurn` of 2 and
        // `timeSpaw` of 0.5.
        game.Run(0.9f);
        Assert.False(warning.Active);
        game.Run(0.2f);
        Assert.True(warning.Active);
        game.Run(2.3f);
        Assert.Empty(Alive);
        game.Run(0.2f);
        Assert.Equal(3, StateControl.numberEnemyOnScenes);
        Assert.All(Alive, walker => Assert.False(walker.faceIsLeft));
        Assert.False(StateControl.current.isEndWay);
    }

    [Fact]
    public void Turns_from_one_side_follow_each_other_on_one_spawner_and_each_is_warned_of_just_before_it()
    {
        var game = Start(
            """
            {
              "theme": "city", "start": 4, "exit": 40, "ground": [{ "x": [0, 44], "y": 0 }],
              "ways": [{ "at": 14, "turns": [
                { "from": "left", "kind": "EnemySpider" },
                { "at": 4.3, "from": "left", "kind": "EnemySpider" },
                { "at": 7.8, "from": "left", "kind": "EnemySpider" },
                { "at": 2, "from": "right", "kind": "EnemyShooter1", "count": 3, "every": 1 },
                { "at": 3, "from": "right", "kind": "EnemyShooter1" }
              ] }]
            }
            """
        );
        var hud = UIGameScreenManager.current;
        var seen = new Dictionary<string, List<float>>();
        var counts = new Dictionary<string, int>();
        var wayStart = float.NaN;
        // Notes the time of each rise in a count: a warning coming on, or one more enemy.
        void Note(string what, int count)
        {
            // A count that goes from 1 to 3 adds two equal times. Falls are stored too, so a
            // warning that goes off and comes on again is noted anew.
            var times = seen.TryGetValue(what, out var list) ? list : seen[what] = [];
            for (var n = counts.GetValueOrDefault(what); n < count; n++)
                times.Add((float)Time.Now - wayStart);
            counts[what] = count;
        }
        game.AfterTick = () =>
        {
            // Set before the counts are noted, because the first warning comes on in the same tick
            // and must get the time 0 rather than NaN.
            if (float.IsNaN(wayStart) && StateControl.current.currentWay == 1)
                wayStart = (float)Time.Now;
            Note("left warnings", hud.warningLeft.Active ? 1 : 0);
            Note("right warnings", hud.warningRight.Active ? 1 : 0);
            Note("walkers", Scene.FindAll<Enemy1>().Count(walker => walker.IsLive));
            Note("gunners", Scene.FindAll<EnemyShooter1>().Count(gunner => gunner.IsLive));
        };

        Input.PostDown(Key.D);
        game.Run(12);

        // Warnings come 0.8 seconds before their walkers: 4.3 - 0.8 = 3.5 and 7.8 - 0.8 = 7. The
        // first turn names no time, and its walker comes at 0.8, after the warning at 0.
        AssertTimes([0, 3.5f, 7], seen["left warnings"]);
        AssertTimes([0.8f, 4.3f, 7.8f], seen["walkers"]);
        // Two that overlap can each be warned of only at the start or a second in.
        AssertTimes([1], seen["right warnings"]);
        // Three gunners at 2, 3 and 4 from one turn, and one at 3 from the other.
        AssertTimes([2, 3, 3, 4], seen["gunners"]);

        var spawners = Scene.FindAll<SpawEnemy>().ToArray();
        // The left turns come one after another and share a spawner. The right ones overlap, as
        // the second starts at 3 while the first runs from 2 to 4, so they need two.
        Assert.Equal([3], spawners.Where(spawner => spawner.isLeft).Select(spawner => spawner.Turns.Length));
        Assert.Equal([1, 1], spawners.Where(spawner => !spawner.isLeft).Select(spawner => spawner.Turns.Length));
    }

    /// <summary>
    /// The middle between the reborn points 8 and 16 is 12: a fall at 10.8 is nearer to 8, and one
    /// at 13.5 nearer to 16.
    /// </summary>
    [Theory]
    [InlineData(10.8f, 8)]
    [InlineData(13.5f, 16)]
    public void A_fall_into_a_pit_costs_health_and_ends_at_the_nearest_reborn_point(float fallAt, float backAt)
    {
        // Built without `Start`, since an immortal player would not suit a test that measures lost
        // health.
        var game = TestGame.InStageOf(
            """
            {
              "theme": "city", "start": 2, "exit": 28, "exitOpen": true, "reborn": [8, 16],
              "ground": [{ "x": [0, 10], "y": 0 }, { "x": [14, 30], "y": 0 }]
            }
            """
        );
        var height = View.Centre.Y;
        // The camera must keep its height on every tick, so it does not follow her into the pit.
        game.AfterTick = () => Assert.Equal(height, View.Centre.Y, 0.01f);

        game.Teleport(fallAt, 0.5f);
        game.Run(3);

        Assert.Equal(backAt, game.Player.X, 0.1f);
        Assert.Equal(0, game.Player.Y, 0.01f);
        Assert.Equal(20, game.HealthLost);
    }

    [Theory]
    [InlineData("""{ "x": [0, 19], "y": 0 }, { "x": [19, 40], "y": -1.5 }""", "EnemySpider")]
    [InlineData("""{ "x": [0, 19], "y": 0 }, { "x": [19, 40], "y": -1.5 }""", "EnemyShooter1")]
    [InlineData("""{ "x": [0, 19], "y": 0 }, { "x": [19, 40], "y": -3.4 }""", "EnemySpider")]
    [InlineData("""{ "x": [0, 19], "y": 0 }, { "x": [19, 40], "y": 2.5 }""", "EnemySpider")]
    [InlineData(
        """{ "x": [0, 16], "y": 0 }, { "x": [16, 24], "y": [0, -2] }, { "x": [24, 40], "y": -2 }""",
        "EnemySpider"
    )]
    public void An_enemy_on_foot_gets_over_steps_and_slopes_to_the_player(string ground, string kind)
    {
        var game = Start($$"""{ "theme": "city", "start": 10, "exit": 2, "exitOpen": true, "ground": [{{ground}}] }""");

        var enemy = game.Spawn(kind, 25, 3);

        // The wait is the whole check. On the slope, which falls 2 over 8 units, a height within
        // 0.1 of 0 means coming as far as about 16.4, so passing 18 is not enough there.
        game.RunUntil(() => enemy.X < 18 && MathF.Abs(enemy.Y) < 0.1f);
    }

    /// <summary>
    /// One ground has a gap from 10 to 13, the other a drop of 6 at 13. The walker must come close
    /// to the edge, turn, and get back past its starting point at 18 without dropping.
    /// </summary>
    [Theory]
    [InlineData("""{ "x": [0, 10], "y": 0 }, { "x": [13, 40], "y": 0 }""")]
    [InlineData("""{ "x": [0, 13], "y": -6 }, { "x": [13, 40], "y": 0 }""")]
    public void A_walker_turns_back_where_it_could_not_return(string ground)
    {
        var game = Start(
            $$"""{ "theme": "city", "start": 16, "exit": 38, "exitOpen": true, "reborn": [8], "ground": [{{ground}}] }"""
        );
        var walker = game.Spawn("EnemySpider", 18);
        game.AfterTick = () => Assert.True(walker.Y > -0.1f);

        game.RunUntil(() => walker.X < 14.5f);
        game.RunUntil(() => walker.X > 18);
    }

    /// <summary>
    /// Compares the lengths as well as the times, so an event too many or too few fails too. Times
    /// may differ by less than 0.02 seconds.
    /// </summary>
    private static void AssertTimes(float[] expected, List<float> seen) =>
        Assert.Equal(expected, seen, (a, b) => MathF.Abs(a - b) < 0.02f);

    private static TestGame Start(string json)
    {
        var game = TestGame.InStageOf(json);
        game.Player.Get<PlayerController>().isImmortal = true;
        return game;
    }

    /// <summary>
    /// She stops at or a little beyond `x`, because the key is released after the mark is reached.
    /// </summary>
    private static void RunTo(TestGame game, float x)
    {
        Input.PostDown(Key.D);
        game.RunUntil(() => game.Player.X >= x);
        Input.PostUp(Key.D);
        game.Tick(2);
    }
}
