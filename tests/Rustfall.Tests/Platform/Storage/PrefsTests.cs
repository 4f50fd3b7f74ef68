/*
 * Checks that preferences keep their value and type over a restart, and that they reach the save
 * in a tick, not inside the call that changes them.
 */
namespace Rustfall.Tests;

public class PrefsTests
{
    private readonly TestGame game = TestGame.With();

    [Fact]
    public void Values_outlive_a_restart_and_one_of_the_wrong_type_reads_as_absent()
    {
        // A float would round this to 2147483648, so it shows that whole numbers keep their
        // precision.
        Prefs.SetInt("coins", int.MaxValue);
        Prefs.SetFloat("volume", 0.3f);
        Prefs.SetString("hero", "7");
        game.Restart();
        Assert.Equal(
            (int.MaxValue, 0.3f, "7"),
            (Prefs.GetInt("coins"), Prefs.GetFloat("volume"), Prefs.GetString("hero"))
        );
        // Nothing is converted: "7" is not parsed and 0.3 is not cut to 0.
        Assert.Equal(
            (-1, -1, "none"),
            (Prefs.GetInt("hero", -1), Prefs.GetInt("volume", -1), Prefs.GetString("coins", "none"))
        );
    }

    [Fact]
    public void Changes_are_written_between_frames_and_within_a_second()
    {
        Prefs.SetInt("coins", 5);
        Prefs.Save();
        Assert.Empty(game.Save.State.Preferences);
        game.Tick();
        Assert.Single(game.Save.State.Preferences);
        Prefs.Delete("coins");
        game.Run(1);
        Assert.Empty(game.Save.State.Preferences);
    }
}
