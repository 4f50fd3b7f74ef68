/*
 * Checks skeletal animation on a tiny rig of an arm and a hand: event timing, queued and layered
 * tracks, followers, the state machine on top, and the errors for bad rig data. The constructor
 * attaches a node to the hand and collects the names of fired events, and the cases read these two
 * to see what the skeleton did. Expected positions come from the rig text, in which 80 rig units
 * make one scene unit and y points down.
 */
namespace Rustfall.Tests;

public class SkeletonTests
{
    /// <summary>
    /// The hand sits 80 beyond the arm. Punch slides arm.x from 0 to 80 in 0.5 s and holds arm.y at
    /// -80; lunge keys arm.x alone, so a punch beneath it still decides y.
    /// </summary>
    private const string Arm = """
        {
          "bones": [{ "name": "arm" }, { "name": "hand", "parent": "arm", "x": 80 }],
          "animations": {
            "rest": { "length": 1 },
            "punch": { "length": 0.5, "fade": 0, "keys": { "arm.x": "0:0 0.5:80/linear", "arm.y": "-80" },
                       "events": { "first": 0, "middle": 0.25, "last": 0.5 } },
            "lunge": { "length": 1, "fade": 0.2, "keys": { "arm.x": "400" } }
          }
        }
        """;

    /// <summary>
    /// Must stay above the skeleton: field initialisers run in order, and the next one adds to the
    /// scene.
    /// </summary>
    private readonly TestGame game = TestGame.With();
    private readonly Skeleton skeleton = Scene.Root.Child("actor").Add(new Skeleton(Read(Arm)));
    private readonly List<string> fired = [];
    private readonly Node hand;

    public SkeletonTests()
    {
        hand = skeleton.Follow("hand");
        skeleton.Event += (_, name) => fired.Add(name);
    }

    /// <summary>
    /// The rows fit a tick of 1/60 s. Fifty ticks are 0.83 s: one full pass of 0.5 s, then the
    /// events at 0.5 and 0.75. One tick at speed 70 covers 1.17 s, so a single step must report two
    /// whole passes and a third start.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 90, "first middle last")]
    [InlineData(true, 1, 50, "first middle last first middle")]
    [InlineData(true, 70, 1, "first middle last first middle last first")]
    public void Every_event_fires_once_a_pass(bool loop, float speed, int ticks, string expected)
    {
        skeleton.Play(0, "punch", loop).Speed = speed;
        game.Tick(ticks);
        Assert.Equal(expected, string.Join(" ", fired));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_queued_animation_takes_over_after_exactly_one_pass(bool loop)
    {
        skeleton.Play(0, "punch", loop);
        skeleton.Queue(0, "rest", true);
        game.Run(0.5f);
        // The last event lies exactly on the end of the pass and must fire before rest takes over.
        Assert.Equal(("rest", "first middle last"), (skeleton.Base, string.Join(" ", fired)));
    }

    [Fact]
    public void A_higher_track_overrides_only_what_it_keys_and_fades_out_however_often_it_is_cleared()
    {
        skeleton.Play(0, "punch", false);
        skeleton.Play(1, "lunge", true);
        game.Run(1);
        // Lunge gives (400 + 80) / 80 = 6. The punch below has finished and gives (80 + 80) / 80 =
        // 2, with y at 1.
        Assert.Equal(6, hand.X, 0.001f);
        Assert.Equal(1, hand.Y, 0.001f);
        skeleton.Clear(1);
        // Clears again on each tick. The fade of 0.2 s must not start over: after 0.1 s the hand
        // is halfway from 6 to 2, at 4.
        game.AfterTick = () => skeleton.Clear(1);
        game.Run(0.1f);
        Assert.Equal(4, hand.X, 0.001f);
        game.Run(0.2f);
        Assert.Equal(2, hand.X, 0.001f);
    }

    [Fact]
    public void A_follower_is_in_place_when_an_event_fires_and_as_soon_as_it_is_aimed_or_mirrored()
    {
        var atEvent = 0f;
        skeleton.Event += (_, _) => atEvent = hand.X;
        skeleton.Play(0, "punch", false);
        game.Run(0.25f);
        // At 0.25 s the arm has moved 40, so the hand is at (40 + 80) / 80 = 1.5 when the event
        // fires.
        Assert.Equal(1.5f, atEvent, 0.001f);
        skeleton.Turn("arm", 60);
        Assert.Equal(60, hand.Forward.Angle(), 0.01f);
        skeleton.FlipX = true;
        Assert.Equal(120, hand.Forward.Angle(), 0.01f);
        // With the arm at 0.5 and the hand one unit out at 60 degrees, x is 0.5 + 0.5 = 1,
        // mirrored to -1. No tick has run since the turn.
        Assert.Equal(-1, hand.X, 0.001f);
    }

    [Fact]
    public void A_state_machine_follows_triggers_and_ends_and_starts_over_when_enabled()
    {
        var states = skeleton
            .Node.Add(new StateAnimator(skeleton, "rest"))
            .OnTrigger("hit", "punch", from: "rest")
            .OnEnd("punch", "lunge");
        states.Trigger("hit");
        game.Run(0.6f);
        // Ignored, because the trigger is accepted only from rest and the state is now lunge.
        states.Trigger("hit");
        Assert.Equal("lunge", states.State);
        states.Node.Active = false;
        states.Node.Active = true;
        Assert.Equal("rest", states.State);
    }

    [Fact]
    public void A_state_outlasts_an_overlay_and_a_flag_raised_meanwhile_is_not_lost()
    {
        var states = skeleton
            .Node.Add(new StateAnimator(skeleton, "lunge", false))
            .OnEnd("lunge", "rest")
            .OnFlag("angry", true, "punch", from: "rest");
        // This overlay ends at 0.5 s, while the state's own lunge lasts 1 s; its end must not be
        // taken for the end of lunge.
        skeleton.Play(1, "punch", false);
        states.SetFlag("angry", true);
        game.Run(0.6f);
        Assert.Equal("lunge", states.State);
        game.Run(0.6f);
        // At 1.2 s lunge has given way to rest, and the flag raised earlier has moved it straight
        // on to punch.
        Assert.Equal("punch", states.State);
    }

    /// <summary>
    /// Each row swaps one piece of the sound rig for a broken one and names the place to be
    /// reported. The first text must occur in Arm exactly, or nothing changes and no error comes.
    /// The last row breaks the JSON itself, so the message gives a line instead of a field.
    /// </summary>
    [Theory]
    [InlineData("\"parent\": \"arm\"", "\"parent\": \"leg\"", "bones[1].parent")]
    [InlineData("\"x\": 80", "\"z0\": 80", "unknown field \"z0\"")]
    [InlineData("0:0 0.5:80", "0.6:0 0.5:80", "punch.keys.arm.x")]
    [InlineData("/linear", "/swoop", "punch.keys.arm.x")]
    [InlineData("\"last\": 0.5", "\"last\": 0.6", "punch.events.last")]
    [InlineData("\"arm.x\": \"400\"", "\"arm.q\": \"400\"", "lunge.keys.arm.q")]
    [InlineData("\"arm.y\"", "\"leg.y\"", "punch.keys.leg.y: there is no bone \"leg\"")]
    [InlineData("\"length\": 1 }", "\"from\": \"rest\" }", "rest.from")]
    [InlineData("\"bones\":", "\"bones\"", "line 2")]
    public void A_mistake_in_a_rig_names_the_file_and_the_place(string right, string wrong, string place)
    {
        var error = Assert.Throws<DataException>(() => Read(Arm.Replace(right, wrong)));
        Assert.StartsWith("arm.json", error.Message);
        Assert.Contains(place, error.Message);
    }

    private static Rig Read(string json) => Rig.Read("arm", DataValue.Parse(json, "arm.json"));
}
