namespace Rustfall.Game;

/// <summary>The zone that brings a flying boss on. The boss gives the HUD back when its entrance is over.</summary>
public sealed class CheckActiveFlyBoss : Component
{
    public required Node boss;
    public required Node uiGame;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.HealPlayer)
            return;
        GameScreenManager.current.OnJoystickMoveEnd2();
        uiGame.Active = false;
        boss.Active = true;
        Node.Active = false;
    }
}
