/*
 * Builds the home screen from a fixed save, so that its pictures show the same progress each time.
 */
using static Rustfall.Game.PlayerPrefContext;

namespace Rustfall.Playtest;

public static partial class Gallery
{
    /// <summary>The home screen of a player halfway through the game, after some clicks.</summary>
    private static TestGame Home(params string[] clicks)
    {
        var game = TestGame.InHome(
            (NORMAL_MAX_LEVEL, 8),
            (HARD_MAX_LEVEL, 6),
            (TOTAL_COIN, 1280),
            (TOTAL_GEM, 36),
            (CHAR_GORDON_UNLOCK, 1),
            (NUMBER_DAMAGE_UPGRADE_GUN_H, 10),
            (NUMBER_AMMO_UPGRADE_GUN_S, 3),
            (CURRENT_AMMOR_GUN_F, 60)
        );
        game.ClickAll(clicks);
        // Runs after the last click, giving the screen time to settle before the picture.
        game.Run(3.2f);
        return game;
    }

    /// <summary>
    /// Home comes first, because it starts the game whose PopupManager is then used.
    /// </summary>
    private static void Popup(Action<PopupManager> show)
    {
        var game = Home();
        show(PopupManager.current);
        game.Run(1);
    }
}
