namespace Rustfall.Game;

/// <summary>Drops a power-up into the stage: the bonus of a revive paid with gems.</summary>
public sealed class MiniShopManager : Component
{
    public static MiniShopManager current = null!;

    public required Func<Node>[] arrItemPowerUp;
    public Vector2 positionSpawItem;

    public void SpawRandomItemGun() => SpawItem(Dice.Rules.Pick(arrItemPowerUp));

    public void SpawItem(Func<Node> template) => Scene.Add(template(), positionSpawItem);

    protected override void OnWake() => current = this;

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }
}
