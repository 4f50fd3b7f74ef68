namespace Rustfall.Playtest;

// Short cuts to the two ends of a stage.
public sealed partial class TestGame
{
    /// <summary>Kills the character and runs until the revive offer, or else the defeat dialog, is open.</summary>
    public void Die()
    {
        var hud = UIGameScreenManager.current;
        RunUntil(() =>
        {
            PlayerHealth.TakeDamage((int)PlayerHealth.totalHeal);
            return hud.dialogRevive.ScaleY >= 1 || hud.dialogDefeat.Node.Active;
        });
    }

    /// <summary>Puts an exit under the character's feet and runs until the victory dialog opens.</summary>
    public void Win()
    {
        var exit = new Node("Exit").Tagged(Tags.MissionComplete);
        exit.AddTrigger(2, 2, layer: Layers.Marker);
        Scene.Add(exit, Player.Position);
        RunUntil(() => UIGameScreenManager.current.dialogVictory.Node.Active);
    }
}
