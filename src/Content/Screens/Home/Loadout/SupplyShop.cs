/*
 * Builds the loadout's supply shop, with one page and tab for each entry in Supply.All, and the
 * dialog that confirms a purchase. A click on a bundle makes its question and its purchase action
 * and passes both to a confirm callback. In the loadout that callback opens the dialog through
 * LoadoutManager, and the purchase runs only with the confirming action. AddBundles takes the
 * callback as a parameter, so its cards do not depend on this dialog.
 */
namespace Rustfall.Content;

/// <summary>The loadout's two pages of bundles, and the question before a purchase.</summary>
internal static class SupplyShop
{
    private const float PageWidth = 840;

    /// <summary>
    /// Icon places from front to back, the front one first.
    /// </summary>
    private static readonly Vector2[] Heap = [new(0, 6), new(-34, -4), new(34, -4), new(-16, -26), new(18, -28)];

    public static void AddTo(Node screen, LoadoutManager loadout)
    {
        var shop = loadout.panelItemSupport = screen.Child("Supply shop").Hidden();
        shop.AddShade().Node.FadeIn(LoadoutManager.ItemShopTween, 0.15f);
        var panel = shop.AddPanel("SUPPLIES", PageWidth + 56, 460, loadout.HidePanelItemSupport);
        panel.PopIn(LoadoutManager.ItemShopTween);
        var tabs = panel.Child("Tabs", 0, -152);

        var window = panel.AddImage("ui/kit/well", 0, 38, PageWidth + 8, 336).Node.Child("Pages");
        var pages = loadout.scrollSnap = window.Add(
            new PageView
            {
                Size = new Vector2(PageWidth, 328),
                Content = window.Child("Content"),
                PageCount = Supply.All.Count,
            }
        );
        foreach (var (page, supply) in Supply.All.Index())
        {
            var tab = tabs.AddTab(supply.Title, -310 + page * 188, 0, 180, () => pages.GoTo(page));
            tab.Node.Add(
                new Watch(
                    () => pages.Page,
                    shown => tab.Face!.Sprite = shown == page ? TabLettering.Chosen : TabLettering.Idle
                )
            );
            tabs.AddCounter(supply.Icon, 220 + page * 124, -4, 112).Follow(supply.StockKey);
            AddBundles(pages.Content.Child(supply.Title, page * PageWidth), supply, Confirm);
        }

        loadout.fade = screen.AddShade(0.6f).Node.Hidden();
        var question = loadout.textConfirm = screen.AddQuestion(LoadoutManager.ConfirmTween, "PURCHASE", "gems", "");
        loadout.btnOKBuyItem = question.AddAnswers(loadout.HidePanelConfirmBuyItem, "BUY", loadout.OKBuyItemSupport);
        loadout.panelConfirmBuyItem = question.Node.Parent!;

        // The joined action runs in this order: first the manager's OKBuyItemSupport, then the
        // purchase itself.
        void Confirm(string text, Action buy) => loadout.ShowPanleConfirmBuyItem(text, loadout.OKBuyItemSupport + buy);
    }

    /// <summary>A row of cards. A click hands the question and the purchase to <paramref name="confirm"/>.</summary>
    public static void AddBundles(Node page, Supply supply, Action<string, Action> confirm)
    {
        // Subtracting 1.5 centres a row of four: the cards stand at -307.5, -102.5, 102.5 and
        // 307.5. Another number of bundles would need another offset.
        for (var tier = 0; tier < LoadoutManager.Bundles.Count; tier++)
            AddBundle(page.Child("Bundle", (tier - 1.5f) * 205), supply, tier, confirm);
    }

    private static void AddBundle(Node card, Supply supply, int tier, Action<string, Action> confirm)
    {
        var (size, gems) = LoadoutManager.Bundles[tier];
        var best = tier == LoadoutManager.Bundles.Count - 1;
        card.AddImage(best ? "ui/kit/rowGold" : "ui/kit/row", 0, 0, 194, 304);
        card.AddShowcaseLight(0, -62, 0.3f + tier * 0.04f);
        // Tiers 0 to 3 show 1, 3, 4 and 5 icons, and five is as many as the heap has places for.
        // Reversed, the front icon is added last and lies on top.
        foreach (var place in Heap.Take(tier == 0 ? 1 : tier + 2).Reverse())
            card.AddIcon(supply.Icon, place.X, place.Y - 58, 84);
        card.AddText($"x{size}", 0, 22, 160, Lettering.Title(42).Inked());

        // What the bundle holds beyond what its gems would buy at the first bundle's price, which
        // must be for a single item. If one cost 10 gems, 6 for 50 would give 6 - 5 = 1 FREE. The
        // first bundle gets 0 and no label.
        var free = size - gems / LoadoutManager.Bundles[0].Gems;
        if (free > 0)
            card.AddText($"{free} FREE", 0, 58, 160, Lettering.Body(20), Palette.Gold);

        var goods = size == 1 ? supply.Icon : supply.Icon + "s";
        card.AddPriceButton($"{size} {goods}", "gem", 0, 108, 160, Ask, ButtonLook.Amber).Caption().Text = $"{gems}";

        void Ask() => confirm($"Buy {size} {goods} for <color=#4df3ff>{gems}</color> gems?", Buy);

        void Buy()
        {
            // The manager is looked up when the purchase runs, so a LoadoutManager must be current
            // by then, whichever screen the card is on.
            if (supply.Item == LoadoutManager.Item.HP)
                LoadoutManager.current.BuyHP(size);
            else
                LoadoutManager.current.BuyGrenade(size);
        }
    }
}
