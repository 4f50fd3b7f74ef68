/*
 * Listens for the wheel to stop, then highlights and pays the prize in that slot before
 * LuckyWheelManager settles the spin.
 */
namespace Rustfall.Game;

/// <summary>Hands over the prize the wheel has stopped on.</summary>
public sealed class LuckyWheelReward : Component
{
    public required PrizeWheel miniGame;

    public void CollectReward(int Index)
    {
        var prize = miniGame.Slots[Index].Node.Get<LuckyWheelItemReward>();
        prize.ActiveImgSelect();
        prize.CollectItem();
        LuckyWheelManager.current.CheckTypeSpin();
        // Kept so that the next spin can switch this highlight off.
        LuckyWheelManager.current.objSelected = prize.objSelected;
    }

    protected override void OnWake() => miniGame.Stopped += CollectReward;
}
