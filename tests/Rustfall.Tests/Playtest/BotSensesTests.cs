/*
 * Runs small stages and feeds the bot's observers, Shuttles, Eyes, Respawns and Framing, once a
 * beat, then compares what they concluded with what the game did. They learn only from successive
 * looks, so each test must tick the game and call the observer in turn for long enough. The
 * helpers at the end keep that rhythm and turn seconds into a whole number of beats.
 */
namespace Rustfall.Tests;

/// <summary>What the bot learns by watching, checked against what then happens.</summary>
public class BotSensesTests
{
    /// <summary>
    /// Largest error allowed, in world units, both for single coordinates and for the distance
    /// between two points.
    /// </summary>
    private const float Near = 0.05f;

    [Fact]
    public void A_stone_is_expected_to_keep_going_until_it_is_seen_to_turn_and_then_to_come_back()
    {
        var game = TestGame.InStageOf(
            """
            { "theme": "city", "start": 3, "exitOpen": true, "exit": 28, "ground": [{ "x": [0, 30], "y": 0 }],
              "placed": [{ "kind": "stone", "at": [12.5, 2], "by": [8, 0], "speed": 2 }] }
            """
        );
        var stone = Scene.Root.AllInTree<MoveToPos>().Single().Node;
        var shuttles = new Shuttles();
        Watch(game, shuttles, stone, seconds: 1);

        // At 14.5, on its way to 20.5: it has not been seen to turn, so it is expected to go on past the end.
        var shuttle = shuttles.Of(stone)!;
        Assert.False(shuttle.IsKnown);
        // Four seconds at speed 2 make 8, which would take it to 22.5, two past the real end.
        Assert.Equal(8, shuttle.ShiftAfter(4).X, Near);

        // A leg of 8 at speed 2 takes 4 s, so ten seconds in all show both turns and leave the
        // stone near 16.5, going right again.
        Watch(game, shuttles, stone, seconds: 9);
        Assert.True(shuttle.IsKnown);
        Assert.Equal(2, shuttle.Speed, 0.01f);
        Assert.True(
            IsNear(shuttle.Seen.Low, new(12.5f, 2)) && IsNear(shuttle.Seen.High, new(20.5f, 2)),
            $"{shuttle.Seen}"
        );

        // From about 16.5 it has 2 s to go to the end and 1 s back, so the expected shift is about
        // +2 and not +6. The start is copied first because the stone moves on.
        var (from, expected) = (stone.Position, shuttle.ShiftAfter(3));
        Watch(game, shuttles, stone, seconds: 3);

        // A beat or two of going is lost at each turn, between the stone's clock and the beats it is seen at.
        Assert.Equal(from.X + expected.X, stone.Position.X, 0.15f);
    }

    [Fact]
    public void Ground_that_stays_or_was_pushed_once_is_no_shuttle()
    {
        var game = TestGame.OnFlatGround();
        var (shuttles, block) = (new Shuttles(), game.Place(new Node("Block"), 6));
        Watch(game, shuttles, block, seconds: 1);
        // A single shift is movement without a return, which must not be taken for a shuttle.
        block.X += 1;
        Watch(game, shuttles, block, seconds: 1);

        Assert.Null(shuttles.Of(block));
    }

    [Fact]
    public void An_enemy_that_goes_in_the_middle_of_the_view_is_down_and_one_left_behind_out_of_it_is_not()
    {
        var game = TestGame.OnFlatGround();
        var (eyes, shot) = (new Eyes(), game.Spawn(SpawEnemy.ENEMY_SPIDER, 6, canMove: false));
        game.Spawn(SpawEnemy.ENEMY_SPIDER, 8, canMove: false);
        Look(game, eyes, seconds: 1);

        // The first enemy goes while it is in view and counts as downed. The teleport then puts
        // the second out of view, and its absence must not raise the count to 2.
        shot.TakeDamage(99999);
        Look(game, eyes, seconds: 3);
        game.Teleport(60);
        Look(game, eyes, seconds: 1);

        Assert.Equal(1, eyes.Downed);
    }

    [Fact]
    public void After_a_fall_it_expects_to_be_put_back_where_it_was_seen_put_back_and_until_then_where_it_stood()
    {
        var game = TestGame.InStageOf(
            """
            { "theme": "city", "start": 3, "exitOpen": true, "exit": 26, "reborn": [8, 15],
              "ground": [{ "x": [0, 10], "y": 0 }, { "x": [14, 30], "y": 0 }] }
            """
        );
        var (respawns, legs) = (new Respawns(), game.Player.Get<PlayerMovement>());
        var stoodOn = new Vector2(9, 0);
        // Nothing has been seen yet, so the answer is simply the footing passed in.
        Assert.Equal(stoodOn, respawns.From(12.5f, stoodOn));

        // x = 12.5 is over the pit between 10 and 14, so she drops in. Three seconds leave time
        // for the fall and the return.
        game.Teleport(12.5f, 1);
        for (var beat = 0; beat < 3 * Time.TicksPerSecond / Beat.Ticks; beat++)
        {
            // Here the look comes before the tick, so the state she is dropped in is seen too.
            respawns.Watch(legs);
            game.Tick(Beat.Ticks);
        }

        Assert.Equal(1, respawns.Count);
        Assert.True(IsNear(respawns.From(12.5f, stoodOn), new(15, 0)));
        // What was learnt at this pit does not carry over to x = 40, where the footing passed in
        // is the answer again.
        Assert.Equal(stoodOn, respawns.From(40, stoodOn));
    }

    [Fact]
    public void A_view_that_stops_following_shows_a_wall_until_it_goes_past_and_one_held_both_ways_a_fight()
    {
        var game = TestGame.InStageOf(
            """{ "theme": "city", "ground": [{ "x": [0, 120], "y": 0 }], "start": 12, "exit": 115, "exitOpen": true }"""
        );
        var framing = new Framing();

        // The stage's left end stays where it was seen, after the view has followed her away from it.
        Run(game, framing, Key.A, seconds: 2);
        var end = framing.Left;
        Run(game, framing, Key.D, seconds: 4);
        Assert.True(framing is { Right: float.PositiveInfinity, Held: null } && end < 1, $"{end}");
        Assert.Equal(end, framing.Left);

        // The camera is now held around her. She has to press against both sides before Framing
        // can report a fight, since a view stopped on one side alone looks like a wall.
        StageCamera.current.Hold(Arena.Around(game.Player.Position));
        Run(game, framing, Key.D, seconds: 2);
        Run(game, framing, Key.A, seconds: 3);
        var fight = View.Bounds;
        Assert.True(framing.Held is { } held && IsNear(held.Min, fight.Min) && IsNear(held.Max, fight.Max));
        Assert.True(framing.Spans(fight.Centre.X) && !framing.Spans(fight.Max.X + 1));

        StageCamera.current.Release(1);
        // Once the camera follows her past the old right edge, both the held view and the wall on
        // the right must be forgotten.
        Run(game, framing, Key.D, seconds: 3);
        Assert.True(framing is { Held: null, Right: float.PositiveInfinity }, $"{framing.Right}");
    }

    [Fact]
    public void A_hold_she_has_not_pressed_against_for_a_while_is_tried_again()
    {
        var game = TestGame.InStageOf(
            """{ "theme": "city", "ground": [{ "x": [0, 120], "y": 0 }], "start": 40, "exit": 115, "exitOpen": true }"""
        );
        var framing = new Framing();
        StageCamera.current.Hold(Arena.Around(game.Player.Position));
        Run(game, framing, Key.D, seconds: 2);
        Run(game, framing, Key.A, seconds: 3);
        Assert.NotNull(framing.Held);

        // Standing still, she cannot tell a held view from a free one that has nothing to follow.
        for (var beat = 0; beat < MathF.Round(6 / Beat.Seconds); beat++)
        {
            game.Tick(Beat.Ticks);
            framing.Watch(game.Player.Position);
        }
        // Framing has let go of its belief while the camera is in fact still held, so pressing
        // both ways again must bring it back.
        Assert.True(framing.Held == null && StageCamera.current.Held != null);
        Run(game, framing, Key.D, seconds: 3);
        Run(game, framing, Key.A, seconds: 3);
        Assert.NotNull(framing.Held);
    }

    /// <summary>
    /// Holds one key for the whole time and lets Framing look after each beat. The release is
    /// posted after the last tick, so the game takes it in with the next one.
    /// </summary>
    private static void Run(TestGame game, Framing framing, Key key, float seconds)
    {
        Input.PostDown(key);
        for (var beat = 0; beat < MathF.Round(seconds / Beat.Seconds); beat++)
        {
            game.Tick(Beat.Ticks);
            framing.Watch(game.Player.Position);
        }
        Input.PostUp(key);
    }

    private static bool IsNear(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < Near;

    private static void Watch(TestGame game, Shuttles shuttles, Node ground, float seconds)
    {
        for (var beat = 0; beat < MathF.Round(seconds / Beat.Seconds); beat++)
        {
            game.Tick(Beat.Ticks);
            shuttles.Watch(ground);
        }
    }

    private static void Look(TestGame game, Eyes eyes, float seconds)
    {
        for (var beat = 0; beat < MathF.Round(seconds / Beat.Seconds); beat++)
        {
            game.Tick(Beat.Ticks);
            eyes.Look();
        }
    }
}
