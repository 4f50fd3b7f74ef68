/*
 * Builds two folded panels and stores their parts on MiniShopUIManager, whose methods the buttons
 * call. The field shop has a card for each gun, a health card and two stock rows; the supplies
 * panel has a grenade page and a potion page that take turns in one place. Prices, ammo and stock
 * texts are created here but mostly filled elsewhere. Several parts are matched by index alone, so
 * the order of guns and supplies matters throughout.
 */
namespace Rustfall.Content;

/// <summary>The panels of the shop that a supply crate opens.</summary>
internal static class FieldShop
{
    private const float CardWidth = 236;
    private const float CardStep = 248;
    private const float CardY = -34;
    private const float CardHeight = 300;

    public static void AddTo(Node canvas, MiniShopUIManager shop)
    {
        AddShop(canvas, shop);
        AddSupplies(canvas, shop);
    }

    private static void AddShop(Node canvas, MiniShopUIManager shop)
    {
        // Stored before the guns are built, because AddGun hangs its card on shop.panelShop.
        var panel = shop.panelShop = canvas.AddPanel("FIELD SHOP", 1060, 540).Folded();
        panel.LocalY += 40;
        panel.AddHeading("AMMO AND REPAIRS", -488, -214);
        panel.AddCounter("coin", 278, -216, 160).Follow(PlayerPrefContext.TOTAL_COIN);
        panel.AddCounter("gem", 428, -216, 124).Follow(PlayerPrefContext.TOTAL_GEM);

        // Enum.GetValues sorts by value, and the position becomes the card's column, the index in
        // arrGuns and the number given to RefilAmmorGun. These three must stay equal.
        shop.arrGuns = [.. Enum.GetValues<MiniShopUIManager.Gun.GunID>().Select((id, row) => AddGun(shop, id, row))];
        // Takes the first column after the guns.
        AddRecovery(AddCard(panel, shop.arrGuns.Length, "HEALTH", "Half of it back, once"), shop);
        // Supply.All[0] is tied to the grenade method and Supply.All[1] to the health one.
        // AddSupplies counts on the same order.
        shop.arrItems =
        [
            AddStock(panel, Supply.All[0], 0, shop.BuyItemSupportGrenade),
            AddStock(panel, Supply.All[1], 1, shop.BuyItemSupportHP),
        ];
        panel.AddButton("FIGHT ON", 372, 184, CardWidth, ButtonLook.Amber, shop.CloseMiniShop, "play", 76).Keys =
        [
            Key.Escape,
        ];
    }

    private static Node AddCard(Node panel, int column, string title, string note)
    {
        // Columns 0 to 3 land at -372, -124, 124 and 372, with 12 between cards. A column 4 would
        // be centred at 620, outside a panel that reaches only 530 from its middle.
        var card = panel.AddImage("ui/kit/row", (column - 1.5f) * CardStep, CardY, CardWidth, CardHeight).Node;
        card.AddText(title, 0, -120, 200, Lettering.Title(28).Inked());
        card.AddText(note, 0, -92, 200, Lettering.Body(18), Palette.Muted);
        return card;
    }

    private static MiniShopUIManager.Gun AddGun(MiniShopUIManager shop, MiniShopUIManager.Gun.GunID id, int row)
    {
        // First throws if no look has this id, so every GunID needs an entry in GunLook.All.
        var look = GunLook.All.First(gun => gun.Model.Has((int)id));
        var card = AddCard(shop.panelShop, row, look.Name.ToUpperInvariant(), look.Kind);
        card.AddShowcaseLight(0, -30, 0.26f);
        var picture = card.AddFitted("heroes/stageGuns/" + look.Model.Letter, 0, -30, 176, 76);

        var refill = card.AddPriceButton("Refill " + look.Letter, "coin", 0, 106, 196, () => shop.RefilAmmorGun(row));
        // Two separate covers, so that a full gun and a locked one can be shown independently;
        // both start hidden.
        var full = Cover(refill, "FULL");
        var locked = Cover(refill, "LOCKED");
        locked.AddIcon("lock", -66, -3, 32);
        return new MiniShopUIManager.Gun
        {
            gunID = id,
            imgGun = picture,
            ammorText = card.AddText("", 0, 28, 200, Lettering.Title(24)),
            sliderAmmor = card.AddBar(0, 57, 196, 20, Palette.Gold),
            objLock = locked,
            objDisableBtnBuyAmmor = full,
            textPriceRefillAmmor = refill.Caption(),
        };
    }

    private static void AddRecovery(Node card, MiniShopUIManager shop)
    {
        card.AddIcon("heart", -52, -36, 72).Node.Pulsing(0.06f, 0.5f);
        card.AddText("+50%", 40, -36, 100, Lettering.Title(36).Inked());
        var buy = card.AddPriceButton("Buy health", "coin", 0, 44, 196, shop.CoinToRecoveryHP);
        var watch = card.AddButton("FREE", 0, 106, 196, ButtonLook.Cyan, shop.VideoAdsToRecoveryHP, "video", 56);
        shop.textPriceRecoverHP = buy.Caption();
        // One cover for each way to heal, so the paid and the free button can be marked as used
        // separately.
        shop.objDisableButtonRecoveryHPCoin = Cover(buy, "USED");
        shop.objDisableButtonRecoveryHPVideoAds = Cover(watch, "USED");
    }

    /// <summary>A dull plate over a button. Clicks pass through it, so that the player is told why nothing is sold.</summary>
    private static Node Cover(Button button, string text)
    {
        // Takes its size from the button, so a button of another size needs no change here. It
        // starts hidden, and the caller keeps the node to switch it on.
        var cover = button.Node.AddImage(ButtonLook.Steel.Plate, 0, 0, button.Size.X, button.Size.Y).Node.Hidden();
        cover.AddText(text, 0, -3, button.Size.X, Lettering.Title(22));
        return cover;
    }

    private static MiniShopUIManager.ItemSupport AddStock(Node panel, Supply supply, int column, Action onMore)
    {
        // Columns 0 and 1 are centred at -310 and 62. The second row ends at 242, 12 short of the
        // FIGHT ON button.
        var row = panel.AddImage("ui/kit/row", -310 + column * 372, 182, 360, 100).Node;
        row.AddIcon(supply.Icon, -128, 0, 68);
        row.AddText(supply.Title, -82, -22, 130, Lettering.Body(19, Align.Left), Palette.Muted);
        row.AddButton("MORE", 108, 2, 116, ButtonLook.Steel, onMore, height: 54).Node.Name = $"More {supply.Icon}s";
        return new(supply.Item, row.AddText("", -82, 14, 120, Lettering.Title(36, Align.Left).Inked()));
    }

    private static void AddSupplies(Node canvas, MiniShopUIManager shop)
    {
        var panel = shop.panelItemSupport = canvas.AddPanel("SUPPLIES", 896, 460, shop.HidePanelItemSupport).Folded();
        panel.LocalY += 40;
        // Has to run before the tabs are added: for now the first button in the tree is the one
        // AddPanel made for closing. Later buttons could change which one gets Escape.
        panel.AllInTree<Button>().First().Keys = [Key.Escape];
        shop.btnGrenade = AddTab(panel, 0, shop.SnapToItemGrenade);
        shop.btnHP = AddTab(panel, 1, shop.SnapToItemHP);
        panel.AddCounter("gem", 336, -156, 124).Follow(PlayerPrefContext.TOTAL_GEM);

        var well = panel.AddImage("ui/kit/well", 0, 38, 848, 336).Node;
        var (grenades, potions) = (AddPage(well, Supply.All[0]), AddPage(well, Supply.All[1]));
        // Linear, so that each page gets an equal 0.1 seconds of the turn. Rewind leaves it at the
        // start, with the grenades in front.
        canvas.Animate(MiniShopUIManager.SuppliesTween, 0.2f, Turn).Eased(Ease.Linear).InRealTime().Rewind();

        void Turn(float share)
        {
            (grenades.Active, potions.Active) = (share < 0.5f, share >= 0.5f);
            // Fades out to the middle and in again: shares 0, 0.25, 0.5, 0.75 and 1 give alpha 1,
            // 0.5, 0, 0.5 and 1. The pages change places at 0.5, where neither can be seen.
            grenades.Alpha = potions.Alpha = MathF.Abs(2 * share - 1);
        }
    }

    private static Button AddTab(Node panel, int page, Action onClick)
    {
        var supply = Supply.All[page];
        var tab = panel.AddTab(supply.Title, -310 + page * 188, -152, 180, onClick);
        // The chosen tab is the one that cannot be pressed, so its disabled picture is the chosen
        // one. The Watch below keeps the face's sprite in step when Interactable changes.
        tab.DisabledSprite = TabLettering.Chosen;
        tab.Node.Add(
            new Watch(
                () => tab.Interactable ? 0 : 1,
                chosen => tab.Face!.Sprite = chosen == 1 ? TabLettering.Chosen : TabLettering.Idle
            )
        );
        panel.AddCounter(supply.Icon, 88 + page * 120, -156, 112).Follow(supply.StockKey);
        return tab;
    }

    private static Node AddPage(Node well, Supply supply)
    {
        var page = well.Child(supply.Title);
        // Calls buy at once, so a bundle is bought here without a question first.
        SupplyShop.AddBundles(page, supply, confirm: (_, buy) => buy());
        return page;
    }
}
