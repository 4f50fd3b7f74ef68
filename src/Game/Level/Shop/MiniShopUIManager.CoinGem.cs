namespace Rustfall.Game;

/// <summary>The shop inside a stage. Its coin and gem panel opens when either runs short.</summary>
public sealed partial class MiniShopUIManager : Component
{
    public const string CoinSideTween = "MINI_SHOP_COIN";
    public const string GemSideTween = "MINI_SHOP_GEM";

    private const float PanelSeconds = 0.2f;

    public static MiniShopUIManager current = null!;

    public Node fade = null!;
    public Node panelShopCoinGem = null!;
    public Label titlePanelShopCoinGem = null!;

    public void ShowPanelShopCoinGem()
    {
        UIGameScreenManager.current.CheckIsShowingDialogRevive();
        GameContext.isPause = fade.Active = true;
        ShowPanel(panelShopCoinGem).Then(() => Time.Scale = 0);
    }

    public void HidePanelShopCoinGem()
    {
        HidePanel(panelShopCoinGem);
        fade.Active = false;
        if (UIGameScreenManager.current.isShowDialogRevive)
            UIGameScreenManager.current.StartCounter();
    }

    public void ShowMiniShopCoin()
    {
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

    protected override void OnStart() => current = this;

    private static Tween ShowPanel(Node panel) => panel.Unfold(PanelSeconds).Eased(Ease.InOut).InRealTime();

    private static Tween HidePanel(Node panel) => panel.Fold(PanelSeconds).Eased(Ease.InOut);
}
