/*
 * Checks which height and which side of the hero the stage camera shows. The tests move the hero
 * by keys or by setting the position, let the view settle, and compare View.Bounds with the ground
 * or with the hero.
 */
namespace Rustfall.Tests;

public class StageCameraTests
{
    /// <summary>
    /// World height that the view treats as its ground line: its lower edge plus the fixed strip of
    /// ground. It is 0 when the view rests on ground at 0.
    /// </summary>
    private static float GroundShown => View.Bounds.Min.Y + StageCamera.GroundHeight;

    [Fact]
    public void A_double_jump_leaves_the_view_still()
    {
        var game = TestGame.OnFlatGround();
        var highest = 0f;
        // Checked after every tick, because a view that bobbed and came back would pass a single
        // check at the end.
        game.AfterTick = () =>
        {
            highest = MathF.Max(highest, game.Player.Y);
            Assert.Equal(0, GroundShown, 0.01f);
        };

        game.Hold(Key.Space, 0.45f);
        game.Hold(Key.Space, 1.5f);

        // Guards the test itself: without a jump this high, a still view would prove nothing.
        Assert.True(highest > 4.5f);
    }

    [Fact]
    public void Where_the_path_doubles_back_an_arrow_turns_the_view()
    {
        var game = TestGame.InStageOf(
            """
            {
              "theme": "shaft", "start": 44, "exit": 2, "exitOpen": true,
              "ground": [{ "x": [0, 90], "y": 0 }],
              "placed": [{ "kind": "arrow", "at": 42, "go": "left" }]
            }
            """
        );

        game.Hold(Key.A, 1.5f);
        game.Run(2);

        // Being right of the centre means more of the stage is visible to the left, where the path
        // now leads.
        Assert.InRange(game.Player.X - View.Bounds.Centre.X, 1, 2);
    }

    /// <summary>
    /// The platform at 2.5 is too low to lift the view from the ground at 0, while the one at 9
    /// raises it to 6.2, which is 2.8 short of the platform.
    /// </summary>
    [Theory]
    [InlineData(25, 8, 8)]
    [InlineData(45, -12, -12)]
    [InlineData(11, 2.5f, 0)]
    [InlineData(15, 9, 6.2f)]
    public void The_view_settles_on_the_ground_stood_on_and_rises_only_for_high_platforms(float x, float y, float shown)
    {
        var game = TestGame.InStageOf(
            """
            {
              "theme": "shaft", "start": 8, "exit": 2, "exitOpen": true,
              "ground": [{ "x": [0, 20], "y": 0 }, { "x": [20, 40], "y": 8 }, { "x": [40, 60], "y": -12 }],
              "platforms": [{ "x": [10, 12], "y": 2.5 }, { "x": [14, 16], "y": 9 }]
            }
            """
        );

        game.Player.Position = new Vector2(x, y + 0.2f);
        game.Run(3);

        Assert.Equal(shown, GroundShown, 0.05f);
    }
}
