/*
 * Checks what the camera shows: the messages a node gets on entering and leaving the view, the
 * glide after a target within limits, and a cinematic that visits a place and returns. The camera
 * cases share Following, which sets up a rig with one target at the origin and runs a tick before
 * anything moves.
 */
namespace Rustfall.Tests;

public class ViewTests
{
    private readonly TestGame game = TestGame.With();

    [Fact]
    public void Visibility_follows_what_is_drawn_and_the_node_but_not_the_watchers_own_switch()
    {
        var node = Scene.Root.Child("thing", 9.5f);
        node.Child("art").Add(new Widget { Size = new Vector2(160) });
        var probe = node.Add(new Probe());
        // Applies a change, gives the game two ticks to notice it and returns just the messages
        // since the last call, so the steps below depend on their order.
        string After(Action change)
        {
            change();
            game.Tick(2);
            return probe.Take("visible", "invisible", "hidden");
        }
        // The art is 160 pixels, or two units, wide. At 9.5 its left edge is at 8.5, out of view;
        // at 8.5 the edge is at 7.5 and shows.
        Assert.Equal("", After(() => { }));
        Assert.Equal("visible", After(() => node.X = 8.5f));
        Assert.Equal("hidden", After(() => node.Active = false));
        Assert.Equal("visible", After(() => node.Active = true));
        Assert.Equal("", After(() => probe.Enabled = false));
        // The probe was disabled in the step before, yet still hears that its node left the view.
        Assert.Equal("invisible", After(() => node.X = 20));
    }

    [Fact]
    public void The_camera_glides_after_its_target_and_obeys_a_limit_that_moves()
    {
        var (camera, target) = Following();
        target.X = 20;
        game.Tick();
        Assert.InRange(View.Centre.X, 0.01f, 2);
        game.Run(3);
        Assert.Equal(20, View.Centre.X, 0.01f);
        camera.Limits.Right = 22;
        game.Run(3);
        // The limit applies to the edge of the view, not its centre, so the camera has to back
        // away from the target at 20.
        Assert.Equal(22, View.Bounds.Max.X, 0.01f);
    }

    [Fact]
    public void A_cinematic_visits_its_target_and_comes_back_once()
    {
        var (camera, _) = Following();
        var finished = 0;
        camera.Cinematics.Finished += () => finished++;
        camera.Cinematics.AddTarget(Scene.Root.Child("boss", 30), easeIn: 0.5f, hold: 1, zoom: 2);
        camera.Cinematics.Play();
        game.Run(1);
        // After 1 s the ease of 0.5 s is over and the hold goes on. Zoom 2 halves the visible
        // height.
        Assert.Equal((30, View.StandardSize / 2), (View.Centre.X, View.Half.Y));
        game.Run(3);
        Assert.Equal((0, View.StandardSize, 1), (View.Centre.X, View.Half.Y, finished));
    }

    private (CameraRig, Node) Following()
    {
        var (camera, target) = (Scene.Root.Child("camera").Add(new CameraRig()), Scene.Root.Child("target"));
        camera.AddTarget(target);
        game.Tick();
        return (camera, target);
    }
}
