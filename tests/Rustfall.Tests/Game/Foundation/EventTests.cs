/*
 * Checks the event dispatcher and the toast message, both of which have to behave across scene
 * changes. Listeners write words to a shared list, and Post returns the words heard in one round,
 * so order and absence show up in a single string.
 */
namespace Rustfall.Tests;

public class EventTests
{
    private readonly TestGame game = TestGame.With(SceneServices.AddServices);
    private readonly List<string> heard = [];

    private static void Listen(Action listener) =>
        EventDispatcher.Instance.RegisterListener(EventID.DestroyEnemy, (_, _) => listener());

    private string Post()
    {
        // Cleared first, so the result covers this post alone.
        heard.Clear();
        EventDispatcher.Instance.PostEvent(EventID.DestroyEnemy, HardLevel.current);
        return string.Join(' ', heard);
    }

    [Fact]
    public void A_failing_listener_is_dropped_and_a_late_one_waits()
    {
        Listen(() => heard.Add("first"));
        Listen(() =>
        {
            heard.Add("failing");
            // Registered in the middle of a post, so it must wait for the next one. By then the
            // failing listener is gone and cannot add a second copy.
            Listen(() => heard.Add("late"));
            throw new InvalidOperationException();
        });
        Listen(() => heard.Add("third"));

        Assert.Equal("first failing third", Post());
        Assert.Equal("first third late", Post());
    }

    [Fact]
    public void Listeners_end_with_their_scene()
    {
        Listen(() => heard.Add("old"));
        Scene.Load(0);
        // The tick lets the scene change take effect before the new listener registers.
        game.Tick();
        Listen(() => heard.Add("new"));

        Assert.Equal("new", Post());
    }

    [Fact]
    public void A_new_toast_restarts_the_wait_through_a_pause_and_a_scene_change()
    {
        Time.Scale = 0;
        Notification.Instance.ShowMessenger("one");
        game.Run(2.5f);
        Notification.Instance.ShowMessenger("two");
        Scene.Load(0);

        // This is 4.4 seconds after the first toast but 1.9 after the second, so full opacity
        // shows that the wait began again.
        game.Run(1.9f);
        Assert.Equal(1, Notification.Instance.imgFade.Node.Alpha);
        game.Run(1);
        // The text outlasts the fade for a moment and is removed shortly after the picture reaches
        // zero.
        Assert.Equal(["two"], game.Texts);
        Assert.Equal(0, Notification.Instance.imgFade.Node.Alpha);
        game.Run(0.2f);
        Assert.Empty(game.Texts);
    }
}
