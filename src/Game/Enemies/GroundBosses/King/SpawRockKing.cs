namespace Rustfall.Game;

/// <summary>The mark on the ground where a rock is about to fall.</summary>
public sealed class SpawRockKing : Component
{
    public required Node posRock;

    public void SpawRock()
    {
        PoolKingOfCave.Instance.rockKing.Release(posRock.Position);
        Node.Active = false;
    }
}
