/*
 * Checks what pausing and quitting do to a running game: a timer, a tween and the tick count stop
 * while paused, and a changed preference reaches the save at once. The probe hears the callbacks,
 * and its node carries both timer and tween.
 */
namespace Rustfall.Tests;

public class BackgroundTests
{
    private readonly TestGame game = TestGame.With();
    private readonly Probe probe = Scene.Root.Child("hero").Add(new Probe());

    [Fact]
    public void In_the_background_the_game_stands_still_and_comes_back_where_it_was()
    {
        var (calls, moved) = (0, 0f);
        probe.Every(0.1f, 0.1f, () => calls++);
        probe.Node.MoveXTo(10, 1).InRealTime();
        game.Run(0.5f);
        (calls, moved) = (0, probe.Node.X);
        var ticks = Time.Ticks;

        App.SetPaused(true);
        // Throws away what the pause itself caused, so the comparison sees only what five paused
        // seconds add.
        probe.Take();
        game.Run(5);
        Assert.Equal(("", 0, moved, ticks), (probe.Take(), calls, probe.Node.X, Time.Ticks));

        App.SetPaused(false);
        game.Run(0.5f);
        Assert.Equal("resume", probe.Take("pause", "resume"));
        // Half of the one-second move ran before the pause, so 0.5 s more ends it at 10, and the
        // timer fires 0.5 / 0.1 = 5 times.
        Assert.Equal((5, 10f), (calls, probe.Node.X));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("quit")]
    public void Pausing_and_quitting_are_heard_and_write_the_save_at_once(string how)
    {
        Prefs.SetInt("coins", 1);
        game.Tick();
        Prefs.SetInt("coins", 2);
        game.Tick();
        // The 2 is still unwritten a tick later, so finding it below is due to the pause or quit.
        Assert.Equal(1d, game.Save.State.Preferences["coins"]);

        if (how == "pause")
            App.SetPaused(true);
        else
            App.Quit();

        Assert.Equal(how, probe.Take("pause", "quit"));
        Assert.Equal(2d, game.Save.State.Preferences["coins"]);
    }
}
