namespace Rustfall.Game;

/// <summary>A fallen rock. The king's saliva eats through it.</summary>
public sealed class RockKing : Component
{
    public float timeHide = 2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Saliva)
            After(timeHide, SetRock);
    }

    // A second splash must not break it again, or in its next life.
    protected override void OnDisable() => CancelCalls();

    private void SetRock()
    {
        PoolKingOfCave.Instance.rockBreak.Release(Node.Position);
        Node.Active = false;
    }
}
