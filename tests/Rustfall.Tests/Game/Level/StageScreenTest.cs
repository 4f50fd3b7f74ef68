/*
 * Gives the tests derived from it one running game and short names for its parts. `Game` starts as
 * null, so `Start` must run, or `Game` be assigned, before the members that read it.
 */
namespace Rustfall.Tests;

/// <summary>What the tests of the HUD and its dialogs share: an empty stage whose controls are ready.</summary>
public abstract class StageScreenTest
{
    protected TestGame Game { get; set; } = null!;

    protected static GameScreenManager Level => GameScreenManager.current;
    protected static UIGameScreenManager Hud => UIGameScreenManager.current;
    protected Node Hero => Game.Player;
    protected HealPlayerManager Health => Game.PlayerHealth;
    protected static bool IsPlaying => Time.Scale == 1 && !GameContext.isPause;

    protected int Interstitials => Game.LogLines.Count(line => line == StandInAds.InterstitialLine);

    protected void Start(int level = 3, Action? arrange = null)
    {
        Game = TestGame.OnFlatGround(prepare: () =>
        {
            // Set before `arrange` runs, so the caller's action sees this level and may replace
            // it.
            GameContext.currentLevel = level;
            arrange?.Invoke();
        });
    }

    protected void WaitForButton(string name) => Game.RunUntil(() => Game.CanClick(name), 15, name);
}
