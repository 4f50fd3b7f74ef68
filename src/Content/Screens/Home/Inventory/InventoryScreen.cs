/*
 * Builds the inventory screen: its two managers, the row of tabs, the framed window and the
 * content of each tab. AddTo creates the managers first, because the tabs and pages store their
 * nodes in them and call them on a click. The guns and characters are left to GunTabs and
 * CharacterTab, while the items page is built here from Supply.All. The column measures are public
 * so that the pages and UpgradeCard line up with each other.
 */
using TabID = Rustfall.Game.UpgradeUIManager.TabID;

namespace Rustfall.Content;

/// <summary>
/// The inventory's frame and tabs. Its tabs share three columns: a list, the chosen thing on show, and its upgrades.
/// </summary>
internal static class InventoryScreen
{
    /// <summary>
    /// Positions are middles, in canvas px. The columns span 50 to 286, 300 to 768 and 782 to 1230,
    /// with 14 px between them, so a change to one width means moving its neighbours.
    /// </summary>
    public const float ListX = 168;
    public const float ListWidth = 236;
    public const float ShowX = 534;
    public const float ShowWidth = 468;
    public const float RowsX = 1006;
    public const float RowsWidth = 448;
    public const float MiddleY = 424;
    public const float ColumnHeight = 508;
    public const float CardHeight = 162;
    /// <summary>
    /// Leaves 11 px between cards, so that three of them fill the column: 3 * 162 + 2 * 11 = 508.
    /// </summary>
    public const float CardPitch = 173;

    public static void AddTo(HomeParts home, Node controllers)
    {
        var upgrades = controllers.Add(new UpgradeManager());
        var ui = controllers.Add(
            new UpgradeUIManager
            {
                sprBtn = "ui/kit/row",
                sprBtnClick = "ui/kit/rowActive",
                animWinIdle = "winIdle",
            }
        );
        upgrades.Upgraded += Sounds.Of("upgradeSucces");

        var screen = home.Screen.inventory = home.Panels.AddScreenPanel("Inventory", UpgradeUIManager.InventoryTween);
        home.Warnings.warningUpgradeGunPrimary = AddTab(screen, ui, TabID.PrimaryGun, "PRIMARY GUNS").AddBadge(88, -18);
        home.Warnings.warningUpgradeGunSpecial = AddTab(screen, ui, TabID.SpecialGun, "SPECIAL GUNS").AddBadge(88, -18);
        home.Warnings.warningUpgradeCharacter = AddTab(screen, ui, TabID.Character, "CHARACTERS").AddBadge(88, -18);
        AddTab(screen, ui, TabID.OtherItem, "ITEMS");
        screen.AddImage("ui/kit/panel", 640, MiddleY, 1236, ColumnHeight + 56);

        var window = screen.Child("Window", 640, MiddleY);
        window.Add(new Widget { Size = new Vector2(1204, ColumnHeight + 24), Clips = true });
        // Undoes the window's offset, so what is put on the body is placed in canvas px and still
        // clipped by the window.
        var body = window.Child("Body", -640, -MiddleY);
        GunTabs.AddTo(body, home, ui, upgrades);
        CharacterTab.AddTo(body, home.Warnings, ui, upgrades);
        AddItems(body, ui);
    }

    /// <summary>A column that fades in and slides in from the side; closed, it lies outside the window and takes no clicks.</summary>
    public static Node AddSliding(this Node parent, string tweenId, float fromX)
    {
        // The id names the node and drives both tweens, so one call with it can move and fade the
        // column together. A negative fromX brings it in from the left.
        var column = parent.Child(tweenId);
        column.SlideIn(tweenId, fromX, 0, 0.25f);
        column.FadeIn(tweenId);
        return column;
    }

    private static Node AddTab(Node screen, UpgradeUIManager ui, TabID id, string caption)
    {
        // The tab's number sets its place as well as the page it asks for. Tabs are 200 wide and
        // 208 apart, so ids must follow one another to leave no hole in the row.
        var tab = screen.AddTab(caption, -48 + 208 * (int)id, 121, 200, () => ui.ShowPanelItemInventory((int)id));
        ui.tabs[id] = new(tab.Face!, TabLettering.Idle, TabLettering.Chosen);
        return tab.Node;
    }

    private static void AddItems(Node body, UpgradeUIManager ui)
    {
        var panel = ui.panelOtherItem = body.Child("Items").Hidden();
        var cards = panel.AddSliding(UpgradeUIManager.ItemTween, 120);
        foreach (var (i, supply) in Supply.All.Index())
        {
            var card = AddItemCard(cards, i, supply.Title, supply.Use);
            card.AddShowcaseLight(0, -96, 0.75f);
            card.AddIcon(supply.Icon, 0, -96, 150).Node.Bobbing(0, -7, 1.2f);
            card.AddCounter(supply.Icon, 0, 200, 130).Follow(supply.StockKey);
        }
        // Takes the column after the last supply. With two supplies that is column 2, the third
        // and last that fits.
        var more = AddItemCard(cards, Supply.All.Count, "COMING SOON", "Gordon is still at his workbench.");
        more.AddIcon("chest", 0, -96, 170).Tint = Palette.Edge;
        more.AddIcon("lock", 0, -84, 64);
    }

    private static Node AddItemCard(Node cards, int column, string title, string text)
    {
        // Columns 0, 1 and 2 have their middles at 242, 640 and 1038, so the cards keep the outer
        // edges of the gun tabs' columns, 50 and 1230.
        var card = cards.AddImage("ui/kit/row", 640 + (column - 1) * 398, MiddleY, 384, ColumnHeight).Node;
        card.AddImage("ui/kit/well", 0, -96, 348, 280);
        card.AddText(title, 0, 82, 330, Lettering.Title(34));
        card.AddText(text, 0, 136, 330, Lettering.Paragraph(21), Palette.Muted, lines: 2);
        return card;
    }
}
