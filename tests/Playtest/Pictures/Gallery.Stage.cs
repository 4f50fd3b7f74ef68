/*
 * Prepares stage pictures from one common start, MidStage, with some coins earned and some health
 * lost. Hud then dresses up the running fight, while StageDialog opens a dialog, clicks through it
 * and waits. OpenShop and WinTheLast are openers to pass to StageDialog.
 */
namespace Rustfall.Playtest;

// The HUD and the dialogs of a stage.
public static partial class Gallery
{
    private static TestGame MidStage()
    {
        var game = TestGame.OnFlatGround(prepare: () =>
        {
            GameContext.currentBulletGunS = 124;
            Prefs.SetInt(PlayerPrefContext.NORMAL_MAX_LEVEL, GameContext.LEVEL_UNLOCK_GUN_S);
        });
        game.Run(1);
        GameScreenManager.current.AddCoin(137);
        game.PlayerHealth.TakeDamage(25);
        return game;
    }

    private static void Hud()
    {
        var game = MidStage();
        game.Tap(Key.E);
        game.Run(5);
        UIGameScreenManager.current.ActiveObjGo(UIGameScreenManager.Direction.Right);
        UIGameScreenManager.current.ActiveWarningLeft();
        // Nothing releases these keys, so they are still down when the picture is taken.
        Input.PostDown(Key.D);
        Input.PostDown(Key.J);
        game.Run(0.5f);
    }

    private static void OpenShop(TestGame game)
    {
        Prefs.SetInt(PlayerPrefContext.GUN_S_UNLOCK, 1);
        var crate = game.Place(Crates.Supply(), x: 4);
        game.Tick();
        // The shop is reached by breaking a real crate, after one tick for it to enter the stage.
        crate.TakeDamage(1000);
    }

    private static void WinTheLast(TestGame game)
    {
        // Set just before the win, so that the stage under way ends as the last one.
        GameContext.currentLevel = GameContext.MAX_LEVEL;
        game.Win();
    }

    /// <summary>Brings a dialog up, clicks through it and waits.</summary>
    private static void StageDialog(Action<TestGame>? open, float seconds, params string[] clicks)
    {
        // Without an opener the clicks must bring the dialog up themselves, as "Pause" does.
        var game = MidStage();
        open?.Invoke(game);
        foreach (var button in clicks)
            game.Click(button);
        game.Run(seconds);
    }
}
