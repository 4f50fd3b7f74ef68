/*
 * Breaks a save and a paused game on purpose, and checks that SaveWatch and ScreenWatch throw a
 * GameFault that names the trouble.
 */
using static Rustfall.Game.PlayerPrefContext;

namespace Rustfall.Tests;

/// <summary>A quiet run of the monkey means something only if its watches can raise the alarm.</summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(TOTAL_GEM, -1, "a negative balance")]
    [InlineData(NORMAL_MAX_LEVEL, 3, "progress went backwards")]
    [InlineData(GUN_S_UNLOCK, 0, "progress went backwards")]
    public void A_bad_save_is_noticed(string key, int value, string fault)
    {
        var game = TestGame.InHome((NORMAL_MAX_LEVEL, 4), (GUN_S_UNLOCK, 1));
        // The watch is made while the save is still good, so that a level falling from 4 to 3 can
        // be told from one that was 3 all along.
        game.AfterTick = new SaveWatch(game).Check;

        Prefs.SetInt(key, value);

        Assert.StartsWith(fault, Assert.Throws<GameFault>(() => game.Run(1)).Message);
    }

    [Fact]
    public void A_frozen_game_is_noticed_unless_a_dialog_is_up()
    {
        var game = TestGame.OnFlatGround();
        var watch = new ScreenWatch(game);
        game.Tap(Key.Escape);
        Look();

        // The first Look passed with the dialog up. Now the freeze is left without one, and the
        // same twenty seconds must raise the fault.
        UIGameScreenManager.current.DropDialogPause();

        Assert.StartsWith("frozen with no dialog", Assert.Throws<GameFault>(Look).Message);

        void Look()
        {
            for (var second = 0; second < 20; second++)
            {
                game.Run(1);
                watch.Check();
            }
        }
    }
}
