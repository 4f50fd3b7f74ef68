namespace Rustfall.Game;

/// <summary>Ammo for one gun, which it also puts in the player's hands.</summary>
public sealed class ItemBullet : Pickup
{
    public const string PlusFlag = "unlock";

    public int bulletID;
    public int numberBullet;
    public required Node objChild;

    protected override void OnStart()
    {
        var isPlus = GameContext.isTryRoom || GameScreenManager.current.SlotOf(bulletID) is { IsPlus: true };
        objChild.Get<StateAnimator>().SetFlag(PlusFlag, isPlus);
    }

    protected override void Collect()
    {
        Node.Destroy();
        GameScreenManager.current.AddBulletForGun(bulletID, numberBullet);
    }
}
