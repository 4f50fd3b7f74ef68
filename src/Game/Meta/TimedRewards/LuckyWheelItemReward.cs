/*
 * Shows one wheel prize, hands its chance to the wheel slot as a weight, and pays it out when won.
 * The weight is copied once in OnStart, so CollectItem's later change to Percent does not reach
 * the slot by itself.
 */
namespace Rustfall.Game;

/// <summary>One prize on the wheel.</summary>
public sealed class LuckyWheelItemReward : Component
{
    public const string WonTween = "LUCKY_WHEEL";

    /// <summary>
    /// Compared with the total of gems paid for spins. At 10 gems a spin, seven paid spins reach
    /// it.
    /// </summary>
    private const int GemsThatThinPrizes = 70;
    private const int GemsThatThinMorePrizes = 300;

    /// <summary>
    /// CollectItem picks the prizes to make rarer by ids 7 to 10, so renumbering prizes changes
    /// which ones are affected.
    /// </summary>
    public int ItemID;
    public TypeReward typeReward;
    public int Number;
    public float Percent;
    public required Image imgItem;
    public required Sprite sprItem;
    public required Label textNumber;
    public required Node objSelected;
    public required PrizeSlot prizeWheel_Reward;

    public enum TypeReward
    {
        Coin,
        Gem,
        HP,
        Grenade,
    }

    public void ActiveImgSelect()
    {
        objSelected.Active = true;
        Tweens.Restart(WonTween);
    }

    public void DisableImgSelect() => objSelected.Active = false;

    public void CollectItem()
    {
        // The last branch covers coins and gems. A new prize type without a branch of its own
        // would be paid out as coins.
        if (typeReward == TypeReward.HP)
            CacheGame.AddHealPotion(Number);
        else if (typeReward == TypeReward.Grenade)
            CacheGame.AddGrenade(Number);
        else
            new Payout(Number, InGems: typeReward == TypeReward.Gem).Pay();
        PopupManager.current.ShowPopupGetItem(sprItem, $"+{Number}");

        // The wheel keeps the weights it started with, so the odds never change in the middle of a visit.
        Percent = (ItemID, GameContext.totalGemsPayedLuckyWheel) switch
        {
            (7, >= GemsThatThinPrizes) => 0.000001f,
            (8 or 9, >= GemsThatThinPrizes) or (10, >= GemsThatThinMorePrizes) => 0.1f,
            _ => Percent,
        };
    }

    protected override void OnStart() => SetLayout();

    private void SetLayout()
    {
        prizeWheel_Reward.Weight = Percent;
        imgItem.Sprite = sprItem;
        textNumber.Text = $"{Number}";
    }
}
