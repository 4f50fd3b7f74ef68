/*
 * Drives buttons, sticks, scroll views and sliders through posted input and checks what they
 * report. The controls sit at one spot on a shared canvas, and the buttons add to one click
 * counter. Posted input takes effect when the game next ticks, so several events can be queued
 * between two ticks.
 */
namespace Rustfall.Tests;

public class ControlTests
{
    private static readonly Vector2 Spot = new(300, 300);

    private readonly TestGame game = TestGame.With();
    private readonly Node screen = Scene.Root.Child("screen").Add(new Canvas(0)).Node;
    private int clicks;

    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("dialog", 0)]
    [InlineData("higher canvas", 0)]
    [InlineData("lower canvas", 2)]
    [InlineData("greyed", 0)]
    public void A_button_answers_pointer_and_key_unless_it_is_blocked(string by, int expected)
    {
        var button = AddButton(Place());
        button.Interactable = by != "greyed";
        if (by == "dialog")
            Cover();
        if (by.EndsWith("canvas", StringComparison.Ordinal))
            Scene.Root.Child("other").Add(new Canvas(by == "higher canvas" ? 1 : -1) { TakesPointer = true });
        // The click and the key tap count one each, which makes 2. The drag ends at (600, 600),
        // far off the 100-wide button, and must add nothing.
        game.Click(Spot);
        game.Tap(Key.Space);
        game.Drag(Spot, Spot * 2);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Taps_shorter_than_a_frame_all_count()
    {
        AddButton(Place());
        for (var tap = 0; tap < 3; tap++)
        {
            // Each press and release is queued before any tick runs, so reading only the key's
            // final state would miss all three taps.
            Input.PostDown(Key.Space);
            Input.PostUp(Key.Space);
        }
        game.Run(0.5f);
        Assert.Equal((3, false), (clicks, Input.IsDown(Key.Space)));
    }

    [Theory]
    [InlineData("key up")]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("focus lost")]
    public void A_stick_moves_every_tick_and_is_released_once(string how)
    {
        var stick = Place().Add(new Stick { Size = new Vector2(100) });
        var (moved, releases) = (Vector2.Zero, 0);
        stick.Bind(Key.D, Vector2.UnitX);
        stick.Moved += value => moved += value;
        stick.Released += () => releases++;
        Input.PostDown(Key.D);
        game.Tick(5);
        if (how == "key up")
            Input.PostUp(Key.D);
        if (how == "covered")
            Cover();
        // In the cases that do not concern them, this line and the two after it leave the stick
        // shown and the game running.
        stick.Node.Active = how != "hidden";
        App.SetPaused(how == "focus lost");
        App.SetPaused(false);
        game.Tick(5);
        // The first five ticks move it by 1 each. The next five must add nothing, even where D was
        // not posted up, and the release must not be repeated.
        Assert.Equal((new Vector2(5, 0), 1), (moved, releases));
    }

    [Fact]
    public void A_scroll_view_clips_drags_without_clicking_rolls_and_keeps_within_its_content()
    {
        var window = Place();
        var view = window.Add(
            new ScrollView
            {
                Content = window.Child("content"),
                ContentLength = 600,
                Size = new Vector2(200),
            }
        );
        AddButton(view.Content.Child("first", 0, 100));
        var last = AddButton(view.Content.Child("last", 0, 400));
        // The window reaches 100 below its middle, but this button lies 300 below it, so it is
        // clipped and the click must miss.
        game.Click(last.Middle);
        game.Drag(Spot, Spot - new Vector2(0, 40));
        Assert.Equal((0, 40), (clicks, view.Scroll));
        Input.PostWheel(-99);
        game.Tick();
        // The scroll stops at content length less window height: 600 - 200 = 400.
        Assert.Equal(400, view.Scroll);
        view.ContentLength = 250;
        game.Run(1);
        // The shorter content allows a scroll of only 250 - 200 = 50. The content starts at the
        // window's top edge, at -100, so it ends at -100 - 50 = -150.
        Assert.Equal(-150, view.Content.LocalY);
    }

    [Fact]
    public void A_slider_ends_where_the_pointer_was_let_go()
    {
        var slider = Place().Add(new Slider { Size = new Vector2(200, 20), TakesPointer = true });
        Input.PostPointer(Spot);
        Input.PostDown(Key.MouseLeft);
        game.Tick(5);
        // The move and the release fall in the same tick. The slider spans 200 to 400, so x = 350
        // gives 0.75, and being 90 off its line does not matter.
        Input.PostPointer(Spot + new Vector2(50, 90));
        Input.PostUp(Key.MouseLeft);
        game.Tick();
        Assert.Equal(0.75f, slider.Value);
    }

    private Node Place() => screen.Child("control", Spot.X, Spot.Y);

    private void Cover() =>
        screen.Child("dialog", 640, 360).Add(new Widget { Size = Canvas.Screen.Size, TakesPointer = true });

    private Button AddButton(Node node)
    {
        var button = node.Add(new Button { Size = new Vector2(100), Keys = [Key.Space] });
        button.Clicked += () => clicks++;
        return button;
    }
}
