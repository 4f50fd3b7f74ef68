namespace Rustfall.Game;

/// <summary>Lets the end of an animation put a detached effect back on its owner, hidden.</summary>
public sealed class DisableGameObject : Component
{
    public required Node currentPlayer;

    public void DisableObj()
    {
        Node.SetParent(currentPlayer);
        Node.LocalPosition = Vector2.Zero;
        Node.Active = false;
    }
}
