/*
 * Assembles the home scene under one root node. Build first makes the canvases and controllers and
 * gathers them in HomeParts, then passes that to the builders of the menu, top bar, popups and
 * panels. Those builders connect buttons to controller methods and store nodes in controller
 * fields, so the controllers have to exist before any of them runs.
 */
namespace Rustfall.Content;

/// <summary>The scene between stages: the hero, the stage map, and every menu.</summary>
public static class HomeScene
{
    public static void Build(Node root)
    {
        root.AddServices();
        var controllers = root.Child("Controllers");
        var home = new HomeParts(
            root,
            root.AddCanvas("Menu"),
            root.AddCanvas("Panels", CanvasOrders.Dialogs),
            root.AddCanvas("Dialogs", CanvasOrders.Popups),
            controllers.Add(new HomeScreenManager { transitionsFX = root.AddTransition() }),
            controllers.Add(new PopupManager { urlGame = GameSettings.Current.StorePage }),
            controllers.Add(new WarningManager())
        );

        AddMenu(home);
        AddTopBar(home);
        HomePopups.AddTo(home);
        SettingsDialog.AddTo(home);
        InventoryScreen.AddTo(home, controllers);
        ShopScreen.AddTo(home);
        LoadoutScreen.AddTo(root);
        LiveFeatures.AddTo(home);
    }

    private static void AddMenu(HomeParts home)
    {
        var (menu, screen) = (home.Menu, home.Screen);
        menu.AddBackdrop();

        var stand = HeroStand.AddTo(menu);
        stand.Node.SlideIn(HomeScreenManager.HomeTween, -420, 0, 0.45f);
        // Ties the stand to the saved character id, so equipping another hero in the inventory
        // changes the figure here as well.
        menu.Add(new Watch(() => Prefs.GetInt(PlayerPrefContext.CURRENT_CHAR_EQUIPED), stand.Show));
        StageMap.AddTo(home);

        var inventory = menu.AddMenuTile(
            "INVENTORY",
            "inventory",
            440,
            MenuWidgets.TileRowY,
            screen.ShowDialogInventory
        );
        // The badge is handed to WarningManager, so this tile only supplies its place.
        home.Warnings.warningInventory = inventory.AddTileBadge();
        menu.AddMenuTile("SHOP", "shop", 550, MenuWidgets.TileRowY, screen.ShowDialogShop);
        menu.AddMenuTile("TRY ROOM", "target", 880, MenuWidgets.TileRowY, screen.LoadTryRoom);
        menu.AddPlayButton("Play", screen.Play).SlideIn(HomeScreenManager.HomeTween, 0, 170, 0.45f);
    }

    private static void AddTopBar(HomeParts home)
    {
        var screen = home.Screen;
        // Has a canvas of its own, with its own order, so that it stays above the panels and the
        // balances remain in view.
        var bar = home.Root.AddCanvas("Top bar", CanvasOrders.TopBar);
        bar.AddTopBar();
        bar.AddImage("ui/home/logo", 142, 39);

        // A second bar hides the logo while a panel is open.
        screen.objTitle = bar.Child("Title").Hidden();
        // The label sits inside the hidden bar, so it shows only when objTitle does.
        screen.textTitle = screen.objTitle.AddTopBar().AddScreenTitle("");
        // Hidden at first, like the title bar, since there is no panel to leave yet.
        screen.btnBack = bar.AddIconButton("Back", "back", 42, 39, 56, screen.HideDialog).Node.Hidden();

        bar.AddBalance("coin", PlayerPrefContext.TOTAL_COIN, 956, 176, screen.OpenShopCoin);
        bar.AddBalance("gem", PlayerPrefContext.TOTAL_GEM, 1128, 140, screen.OpenShopGem);
        bar.AddIconButton("Settings", "gear", 1239, 34, 54, screen.ShowDialogSetting);
    }
}
