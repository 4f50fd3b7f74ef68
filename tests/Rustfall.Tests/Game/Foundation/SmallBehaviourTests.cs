/*
 * Checks small scripts one at a time, each in a bare game that holds little more than the object
 * under test. Each test sets up a node or a screen, moves game time on by ticks or seconds, or
 * clicks, and then looks at the outcome.
 */
namespace Rustfall.Tests;

public class SmallBehaviourTests
{
    [Fact]
    public void A_rotation_follows_game_time()
    {
        var gear = new Node("Gear");
        var game = TestGame.With(root => root.Adopt(gear).Add(new RotateScript { speed = 90 }));
        game.Run(1);
        // The second run passes with time at a standstill, so the angle must stay at the 90
        // degrees of the first second.
        Time.Scale = 0;
        game.Run(1);

        Assert.Equal(90, gear.LocalAngle, 0.01);
    }

    [Fact]
    public void The_typewriter_adds_a_letter_a_step_and_drops_the_text_before()
    {
        var game = TestGame.With();
        var label = Scene.Root.AddText("", 0, 0, 100, Lettering.Body(20));
        var typewriter = label.Node.Add(new AnimatedTextDisplay { textArea = label });
        typewriter.DisplayText("a much longer text");
        // Three ticks put the longer text under way, so the next call has something to interrupt.
        game.Tick(3);

        List<string> shown = [];
        game.AfterTick = () => shown.Add(label.Text);
        typewriter.DisplayText("abc");
        game.Tick(5);

        // The first tick shows the cleared label, and the repeated "abc" at the end shows that
        // typing stops.
        Assert.Equal(["", "a", "ab", "abc", "abc"], shown);
    }

    [Fact]
    public void A_throw_passes_its_target_and_stops_after_three_seconds()
    {
        var game = TestGame.With();
        var target = Scene.Root.Child("Target", 6, -1);
        var ball = Scene.Root.Child("Ball").Add(new ThrowSimulation { Target = target }).Node;
        game.RunUntil(() => ball.X >= target.X);
        Assert.Equal(target.Y, ball.Y, 0.3);

        // One second past the target the flight must be over, so a further second may not move the
        // ball.
        game.Run(1);
        var rest = ball.Position;
        game.Run(1);
        Assert.Equal(rest, ball.Position);
    }

    [Fact]
    public void The_test_spawner_brings_an_enemy_every_two_seconds()
    {
        var game = TestGame.OnFlatGround();
        game.Place(new Node("Spawner"), 7).Add(new TestEnemy());
        // Two enemies within 2.5 seconds mean that the first does not wait out a full interval.
        game.Run(2.5f);

        Assert.Equal(2, Scene.FindAll<BladeEnemy>().Count());
    }

    [Fact]
    public void A_shaped_button_ignores_its_clear_corners()
    {
        var game = TestGame.With();
        var clicks = 0;
        var button = Scene.Root.AddCanvas("Screen").AddPressable("Coin", 200, 200, 100, 100, () => clicks++);
        button.Face = button.Node.AddImage("ui/icons/coin", 0, 0, 100, 100);
        button.Node.Add(new AlphaButton());

        // The button spans 150 to 250 around its centre, so this point lies inside its square but
        // on a clear corner of the coin. The later click at (200, 170) meets the picture itself.
        game.Click(new Vector2(158, 158));
        Assert.Equal(0, clicks);
        game.Click(new Vector2(200, 170));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_frame_rate_is_that_of_the_pictures()
    {
        var game = TestGame.With();
        DesignPanel.Install();
        // A picture time of 0.04 seconds is 40.0 ms, and 1 / 0.04 gives 25 frames a second.
        Time.PictureDelta = 0.04f;
        game.Run(2);

        Assert.Contains("40.0 ms (25 fps)", game.Texts);
    }
}
