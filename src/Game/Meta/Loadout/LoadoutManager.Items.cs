/*
 * Sells potions and grenades in fixed bundles for gems and opens the shop page they are bought on.
 * Each purchase first goes through PayForBundle, which saves the lowered gem balance and returns
 * true only then. The goods follow: into the running stage if there is one, otherwise into the
 * saved stock under the item's StockKey. The flag for the open panel is shared with CloseLoadout,
 * which uses it to close the shop along with the loadout.
 */
namespace Rustfall.Game;

// Potions and grenades, sold in bundles for gems.
public sealed partial class LoadoutManager
{
    public const string ItemShopTween = "LOADOUT_ITEM_SUPPORT";

    /// <summary>
    /// PayForBundle finds the price by Size, so sizes must differ, and no price may be 0, since
    /// that reads as an unknown bundle.
    /// </summary>
    public static readonly IReadOnlyList<(int Size, int Gems)> Bundles = [(1, 9), (6, 45), (14, 90), (45, 270)];

    public Node panelItemSupport = null!;
    public PageView scrollSnap = null!;
    public List<ItemSupport> arrItems = [];

    private bool isShowPanelSupportItem;

    /// <summary>Also the pages of the item shop.</summary>
    public enum Item
    {
        /// <summary>
        /// The value is the page index handed to scrollSnap, so the order must match the pages:
        /// Bomb is 0, HP is 1.
        /// </summary>
        Bomb,
        HP,
    }

    public static string StockKey(Item item) =>
        item == Item.HP ? PlayerPrefContext.TOTAL_HP : PlayerPrefContext.TOTAL_GRENADE;

    public void BuyItemSupportHP() => OpenItemShop(Item.HP);

    public void BuyItemSupportGrenade() => OpenItemShop(Item.Bomb);

    public void ShowPanelItemSupport()
    {
        // The gun panel gives way first, so the two sub-panels are not left open together.
        if (isShowPanelPrimaryGun)
            HidePanelPrimaryGun();
        isShowPanelSupportItem = true;
        panelItemSupport.Open(ItemShopTween);
    }

    public void HidePanelItemSupport()
    {
        isShowPanelSupportItem = false;
        panelItemSupport.Close(ItemShopTween, SubPanelHideSeconds);
    }

    public void BuyHP(int size)
    {
        if (!PayForBundle(size))
            return;
        if (GameContext.isGameScreen)
            GameScreenManager.current.AddHealthPotion(size);
        else
            CacheGame.AddStock(StockKey(Item.HP), size, "Purchase Success, Number HP +");
    }

    public void BuyGrenade(int size)
    {
        if (!PayForBundle(size))
            return;
        if (GameContext.isGameScreen)
            GameScreenManager.current.AddBomb(size);
        else
            CacheGame.AddStock(StockKey(Item.Bomb), size, "Purchase Success, Number Grenade +");
    }

    private static bool PayForBundle(int size)
    {
        // An unlisted size yields the default tuple, whose Gems is 0, and the purchase is refused
        // silently.
        var price = Bundles.FirstOrDefault(bundle => bundle.Size == size).Gems;
        if (price == 0)
            return false;
        // With 50 gems the bundle of 6 leaves 5 and is sold; with 40 it gives -5 and nothing is
        // saved. An exact 45 leaves 0 and still passes.
        var left = CacheGame.GetTotalGems() - price;
        if (left < 0)
        {
            Notification.Instance.ShowMessenger(Language.DONT_HAVE_ENOUGH_GEM);
            if (GameContext.isGameScreen && MiniShopUIManager.current.IsOpen)
            {
                MiniShopUIManager.current.HidePanelItemSupport2();
            }
            else if (GameContext.isGameScreen)
            {
                MiniShopUIManager.current.ShowPanelShopCoinGem();
                MiniShopUIManager.current.ShowMiniShopGem();
            }
            return false;
        }
        CacheGame.SaveGem(left);
        return true;
    }

    private void OpenItemShop(Item page)
    {
        Ads.Service.ShowInterstitial();
        scrollSnap.GoTo((int)page);
        ShowPanelItemSupport();
    }

    public sealed record ItemSupport(Item item, Label textNumberItem);
}
