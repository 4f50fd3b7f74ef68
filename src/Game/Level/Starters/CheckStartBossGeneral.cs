/*
 * Hides the direction arrow as soon as the boss starts.
 */
namespace Rustfall.Game;

/// <summary>Starts the spider boss.</summary>
public sealed class CheckStartBossGeneral : BossStarter
{
    protected override void OnBossStarted() => UIGameScreenManager.current.DeactiveObjGo();
}
