/*
 * Checks how tweens are steered by a shared id, and which clock and lifetime they follow. The
 * tweens write to one panel node, so its position after a stretch of game time shows how far each
 * has run.
 */
namespace Rustfall.Tests;

public class TweenTests
{
    private readonly TestGame game = TestGame.With();
    private readonly Node node = Scene.Root.Child("panel");

    [Fact]
    public void Tweens_that_share_an_id_play_pause_rewind_and_restart_together()
    {
        var ends = new List<string>();
        node.Animate("Open", 1, share => node.X = share)
            .Eased(Ease.Linear)
            .Then(() => ends.Add("end"))
            .WhenRewound(() => ends.Add("start"));
        node.Animate("Open", 0.5f, share => node.Y = share).Eased(Ease.Linear);
        void Check(Action<string> command, float seconds, float x, float y)
        {
            command("Open");
            game.Run(seconds);
            Assert.Equal((x, y), (MathF.Round(node.X, 3), MathF.Round(node.Y, 3)));
        }
        // A quarter of a second is 0.25 of the one-second tween but 0.5 of the half-second one.
        Check(Tweens.Play, 0.25f, 0.25f, 0.5f);
        Check(Tweens.Pause, 1, 0.25f, 0.5f);
        Check(Tweens.Play, 2, 1, 1);
        Check(Tweens.Restart, 0.25f, 0.25f, 0.5f);
        Check(Tweens.PlayBackwards, 1, 0, 0);
        // One "start" only: Restart goes back to the beginning without raising the rewound
        // callback, and PlayBackwards raises it on arrival.
        Assert.Equal(["end", "start"], ends);
        Assert.Throws<DataException>(() => Tweens.Play("Shut"));
    }

    [Fact]
    public void Only_real_time_tweens_run_in_a_pause_and_none_outlives_its_node()
    {
        var ended = false;
        node.MoveXTo(5, 1).Then(() => ended = true);
        // The delay and the move take 0.5 s each, so nothing shows at 0.4 s and the move is
        // complete at 1 s.
        node.MoveYTo(5, 0.5f).Delayed(0.5f).InRealTime();
        Time.Scale = 0;
        game.Run(0.4f);
        Assert.Equal(Vector2.Zero, node.Position);
        game.Run(0.6f);
        Assert.Equal(new Vector2(0, 5), node.Position);
        Time.Scale = 1;
        node.Destroy();
        game.Run(2);
        Assert.False(ended);
    }
}
