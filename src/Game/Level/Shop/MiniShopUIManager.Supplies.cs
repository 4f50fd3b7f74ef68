/*
 * Leads from the main shop panel to the supplies and back, or on to the gem panel. Both ways out
 * refresh the stock labels from the saved counts before they swap panels.
 */
namespace Rustfall.Game;

// The panel of potions and grenades. The loadout does the selling.
public sealed partial class MiniShopUIManager
{
    /// <summary>Runs from the grenades to the potions.</summary>
    public const string SuppliesTween = "MINI_SHOP_SUPPORT_ITEM";

    public Node panelItemSupport = null!;
    public Button btnHP = null!;
    public Button btnGrenade = null!;
    public ItemSupport[] arrItems = [];

    public void BuyItemSupportHP()
    {
        Swap(panelShop, panelItemSupport);
        SnapToItemHP();
    }

    public void BuyItemSupportGrenade()
    {
        Swap(panelShop, panelItemSupport);
        SnapToItemGrenade();
    }

    public void SnapToItemHP()
    {
        // The button of the section on show is disabled, and the other one stays open for
        // switching.
        Tweens.Restart(SuppliesTween);
        (btnGrenade.Interactable, btnHP.Interactable) = (true, false);
    }

    public void SnapToItemGrenade()
    {
        Tweens.PlayBackwards(SuppliesTween);
        (btnGrenade.Interactable, btnHP.Interactable) = (false, true);
    }

    public void HidePanelItemSupport()
    {
        ReadStock();
        Swap(panelItemSupport, panelShop);
    }

    /// <summary>Gems have run short.</summary>
    public void HidePanelItemSupport2()
    {
        ReadStock();
        // Swap has already stopped time and keeps the shop open, so closing the gem panel returns
        // to the main shop panel.
        Swap(panelItemSupport, panelShopCoinGem);
        ShowMiniShopGem();
    }

    private void ReadStock()
    {
        foreach (var (item, label) in arrItems)
        {
            // Any item other than Bomb shows the potion count. A count below zero reads as 0.
            var key = item == LoadoutManager.Item.Bomb ? PlayerPrefContext.TOTAL_GRENADE : PlayerPrefContext.TOTAL_HP;
            label.Text = $"{Math.Max(0, Prefs.GetInt(key))}";
        }
    }

    /// <summary>One stock row.</summary>
    public sealed record ItemSupport(LoadoutManager.Item item, Label textNumberItem);
}
