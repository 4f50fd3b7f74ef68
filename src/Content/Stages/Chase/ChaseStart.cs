namespace Rustfall.Content;

/// <summary>Sets the chase going the first time that the player walks through its marker.</summary>
public sealed class ChaseStart(Action begin) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.HealPlayer || GameContext.playerDie)
            return;
        Node.Active = false;
        UIGameScreenManager.current.DeactiveObjGo();
        begin();
    }
}
