/*
 * Shows one panel for both shortages, with ShowMiniShopCoin and ShowMiniShopGem choosing its side
 * and title. Closing it leads back to the revive countdown or to the open shop.
 */
namespace Rustfall.Game;

// The panel that opens when coins or gems run short: in the shop, at the revive, or in the loadout.
public sealed partial class MiniShopUIManager
{
    public const string CoinSideTween = "MINI_SHOP_COIN";
    public const string GemSideTween = "MINI_SHOP_GEM";

    public Node panelShopCoinGem = null!;
    public Label titlePanelShopCoinGem = null!;

    public void ShowPanelShopCoinGem()
    {
        UIGameScreenManager.current.CheckIsShowingDialogRevive();
        GameContext.isPause = fade.Active = true;
        // Time stops only once the panel has unfolded.
        ShowPanel(panelShopCoinGem).Then(() => Time.Scale = 0);
    }

    public void HidePanelShopCoinGem()
    {
        HidePanel(panelShopCoinGem);
        // The fade stays up if the shop is still open underneath.
        fade.Active = IsOpen;
        if (UIGameScreenManager.current.isShowDialogRevive)
            UIGameScreenManager.current.StartCounter();
        else if (IsOpen)
            ShowPanel(panelShop);
    }

    public void ShowMiniShopCoin()
    {
        // Backwards brings both tweens to the coin side, and Restart runs them to the gem side.
        Tweens.PlayBackwards(CoinSideTween);
        Tweens.PlayBackwards(GemSideTween);
        titlePanelShopCoinGem.Text = Language.MINI_SHOP_DONT_ENOUGH_COIN;
    }

    public void ShowMiniShopGem()
    {
        Tweens.Restart(CoinSideTween);
        Tweens.Restart(GemSideTween);
        titlePanelShopCoinGem.Text = Language.MINI_SHOP_DONT_ENOUGH_GEM;
    }
}
