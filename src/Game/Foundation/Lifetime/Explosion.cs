namespace Rustfall.Game;

/// <summary>Lets the end of an animation return its node to the player's pool.</summary>
public sealed class Explosion : Component
{
    public void DespawEffect()
    {
        if (Node.IsActive)
            GameUtil.ObjectPoolDespawn(Node);
    }
}
