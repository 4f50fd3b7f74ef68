/*
 * Builds the panel that explains where coins and gems are earned, and stores its shade, root and
 * title label on the MiniShopUIManager that runs it. The coin and gem sides lie on the same spot,
 * so the two side tweens must work as a pair to swap one for the other. The title starts empty and
 * is left to the manager.
 */
namespace Rustfall.Content;

/// <summary>Opens when coins or gems run short in a stage. Nothing is sold: it says where they are earned.</summary>
internal static class CoinGemPanel
{
    private const string CoinSources =
        "Destroyed machines drop coins. A better rank and a harder difficulty add a bonus when you win.";
    private const string GemSources = "Gems come from daily missions, the free gift and the lucky wheel at home.";

    public static void AddTo(Node canvas, MiniShopUIManager shop)
    {
        shop.fade = canvas.AddFadingShade();
        var panel = shop.panelShopCoinGem = canvas.AddPanel("COINS AND GEMS", 700, 400).Folded();
        panel.LocalY += 40;
        shop.titlePanelShopCoinGem = panel.AddText("", 0, -128, 620, Lettering.Body(26));
        panel.AddImage("ui/kit/row", 0, -4, 620, 180);

        var coins = AddSide(panel, "coins", "coin", PlayerPrefContext.TOTAL_COIN, CoinSources);
        // The share is turned round: alpha goes from 1 to 0 while the tween runs forward, as the
        // gem side fades in.
        coins.Animate(MiniShopUIManager.CoinSideTween, 0.1f, share => coins.Alpha = 1 - share).InRealTime();
        AddSide(panel, "gems", "gem", PlayerPrefContext.TOTAL_GEM, GemSources)
            .FadeIn(MiniShopUIManager.GemSideTween, 0.1f);
        panel.AddButton("BACK", 0, 136, 200, ButtonLook.Amber, shop.HidePanelShopCoinGem).Keys = [Key.Escape];
    }

    private static Node AddSide(Node panel, string heap, string icon, string balanceKey, string sources)
    {
        // The heap name serves twice, as the node's name and as the large icon.
        var side = panel.Child(heap, 0, -4);
        side.AddIcon(heap, -208, -24, 104);
        side.AddCounter(icon, -208, 52, 130).Follow(balanceKey);
        side.AddText("NOT FOR SALE", -110, -50, 390, Lettering.Title(26, Align.Left), Palette.Gold);
        side.AddText(sources, -110, 20, 390, Lettering.Paragraph(22, Align.Left), lines: 3);
        return side;
    }
}
