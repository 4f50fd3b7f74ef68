/*
 * Builds the loadout screen on a canvas of its own: the hero, the primary gun, supplies, special
 * guns, the destination and the start button, with SupplyShop on top. AddTo makes the
 * LoadoutManager first, then each helper stores the nodes it builds there and wires its buttons to
 * the manager's methods. AddToStage calls AddTo and adds the top bar that a stage lacks. Texts
 * that follow game state, such as difficulty and chapter, are kept up by watches.
 */
namespace Rustfall.Content;

/// <summary>The screen before a stage. The home scene has one, and so has every stage.</summary>
public static class LoadoutScreen
{
    private const float CardWidth = 260;
    private const float CardPitch = 272;
    /// <summary>
    /// Middles of the two rows of cards, measured from the middle of the panel.
    /// </summary>
    private const float UpperY = -104;
    private const float LowerY = 112;

    /// <summary>A stage has no top bar to lend it, and nothing behind it to go back to: its way out leads home.</summary>
    public static void AddToStage(Node root, Action goHome)
    {
        // AddTo returns the manager; its loadout field is the screen node, which is hidden at
        // first, so the bar and button appear and vanish with it.
        var screen = AddTo(root).loadout;
        screen.AddTopBar().AddScreenTitle("Loadout");
        screen.AddIconButton("Home", "home", 42, 39, 56, goHome).Keys = [Key.Escape];
        // No action is passed for more coins or gems, so neither balance gets a "+" here.
        screen.AddBalance("coin", PlayerPrefContext.TOTAL_COIN, 1046, 160);
        screen.AddBalance("gem", PlayerPrefContext.TOTAL_GEM, 1200, 124);
    }

    public static LoadoutManager AddTo(Node root)
    {
        var canvas = root.AddCanvas("Loadout", CanvasOrders.Loadout);
        // The manager sits on the canvas and not on the screen, because the screen starts hidden
        // and is the thing it has to show.
        var loadout = canvas.Add(new LoadoutManager());
        var screen = loadout.loadout = canvas.AddScreenPanel(
            "Loadout screen",
            LoadoutManager.LoadoutTween,
            dimmed: false
        );

        var stand = HeroStand.AddTo(screen);
        (loadout.arrCharacter, loadout.textNameCharacter) = (stand.Heroes, stand.Name);

        var panel = screen.AddImage("ui/kit/panel", 832, 348, 860, 484).Node;
        panel.SlideIn(LoadoutManager.LoadoutTween, 240, 0);
        var header = panel.AddImage("ui/kit/header", 0, -238, 320, 56).Node;
        loadout.textLevel = header.AddText("", 0, -1, 220, Lettering.Title(32).Inked());
        // Past the last stage there is no stage to name, and an empty plate looks broken.
        panel.Add(new Watch(() => loadout.textLevel.Text.Length > 0, named => header.Active = named));

        AddPrimary(panel, loadout);
        AddSupplies(panel, loadout);
        AddGuns(panel, loadout);
        AddDestination(screen);
        screen.AddPlayButton("Start", loadout.Play);
        SupplyShop.AddTo(screen, loadout);
        return loadout;
    }

    private static void AddPrimary(Node panel, LoadoutManager loadout)
    {
        panel.AddHeading("PRIMARY GUN", -400, UpperY - 98);
        var card = panel.AddImage("ui/kit/row", -190, UpperY, 424, 166).Node;
        card.AddShowcaseLight(-76, 14, 0.45f);
        loadout.textNameGun = card.AddText("", -194, -58, 380, Lettering.Title(25, Align.Left));
        // The first gun's pictures only fill the space; the manager holds both images to change
        // them.
        loadout.imgGun = card.AddFitted(GunLook.All[0].Picture, -76, 16, 236, 100);
        loadout.iconGun = card.AddFitted(GunLook.All[0].Icon, 100, -12, 56, 28);
        card.AddIcon("infinity", 160, -12, 40);
        card.AddButton("CHANGE", 126, 44, 144, ButtonLook.Cyan, loadout.ShowPanelPrimaryGun, height: 52);
    }

    private static void AddSupplies(Node panel, LoadoutManager loadout)
    {
        panel.AddHeading("SUPPLIES", 36, UpperY - 98);
        foreach (var (i, supply) in Supply.All.Index())
        {
            // Cards are 178 wide and 190 apart. The first starts at 34, 12 px right of the primary
            // gun's card, and the second ends at 402, so a third would run off the panel.
            var card = panel.AddImage("ui/kit/row", 123 + i * 190, UpperY, 178, 166).Node;
            card.AddText(supply.Title, 0, -58, 150, Lettering.Title(22));
            card.AddIcon(supply.Icon, -28, -13, 52);
            var stock = card.AddText("", 4, -12, 70, Lettering.Title(36, Align.Left), Palette.Gold);
            loadout.arrItems.Add(new(supply.Item, stock));
            // Whatever is not HP goes to the grenade handler, so a new kind of supply needs a case
            // here and in the shop's Buy.
            Action open =
                supply.Item == LoadoutManager.Item.HP ? loadout.BuyItemSupportHP : loadout.BuyItemSupportGrenade;
            // Both buttons read BUY, so the names, "Buy grenades" and "Buy potions", tell them
            // apart.
            card.AddButton("BUY", 0, 44, 144, ButtonLook.Cyan, open, height: 52).Named($"Buy {supply.Icon}s");
        }
    }

    /// <summary>
    /// Primary guns go into a chooser that opens over the special guns, which are in plain view.
    /// One numbering runs through both groups.
    /// </summary>
    private static void AddGuns(Node panel, LoadoutManager loadout)
    {
        panel.AddHeading("SPECIAL GUNS", -400, LowerY - 114);
        var specials = panel.Child("Special guns", 0, LowerY);

        var chooser = loadout.panelPrimaryGun = panel.Child("Chooser", 0, LowerY - 12).Hidden();
        // Takes the pointer so that clicks between the chooser's cards do not reach the special
        // guns underneath.
        chooser.AddImage("ui/kit/well", 0, 0, 828, 238).TakesPointer = true;
        chooser.AddHeading("CHOOSE YOUR PRIMARY GUN", -396, -92, 400);
        chooser.AddIconButton("Close chooser", "close", 384, -92, 40, loadout.HidePanelPrimaryGun);
        chooser.FadeIn(LoadoutManager.ChooserTween, 0.15f);
        chooser.SlideIn(LoadoutManager.ChooserTween, 0, -24, 0.2f);

        // False sorts before true, so primaries come first, and the stable sort keeps the order of
        // GunLook.All within each kind. A gun's position in this sorted list, from 0, is what
        // SelectGun and RefilAmmorGun receive; the inventory's SelectGun counts from 1 instead.
        loadout.arrGuns = [.. GunLook.All.OrderBy(gun => !gun.Model.IsPrimary).Select(AddGun)];

        LoadoutManager.Gun AddGun(GunLook gun, int position)
        {
            // Positions 0, 1 and 2 give x -272, 0 and 272, and 3 starts again at the left. The
            // special guns begin at the left only if the number of primaries is a multiple of
            // three.
            var (x, primary) = ((position % 3 - 1) * CardPitch, gun.Model.IsPrimary);
            var (parent, y, height) = primary ? (chooser, 20, 170) : (specials, 4, 206);
            var card = GunCard.Add(parent, gun, x, y, CardWidth, height, () => loadout.SelectGun(position));
            card.Lock.AddText(gun.Model.LockText, 0, height - 120, CardWidth - 30, Lettering.Body(20), Palette.Gold);
            // Follows the lock node, so whoever shows or hides the lock need not touch the picture
            // or icon. A locked gun is a dark shape without its icon.
            card.Button.Node.Add(
                new Watch(
                    () => card.Lock.Active,
                    locked => (card.Picture.Tint, card.Icon.Node.Active) = (locked ? Palette.Edge : Tint.White, !locked)
                )
            );
            var entry = new LoadoutManager.Gun
            {
                model = gun.Model,
                gunName = gun.FullName,
                imgGun = card.Picture,
                iconGun = card.Icon,
                imgBGGun = card.Button.Face!,
                sprGunPlus = gun.PlusPicture,
                iconGunPlus = gun.PlusIcon,
                sprrGun = "ui/kit/row",
                sprrGunClick = "ui/kit/rowActive",
                objLock = card.Lock,
            };
            // A primary gun has no ammo to refill and keeps the plain entry.
            return primary ? entry : WithAmmo(entry, card, gun, () => loadout.RefilAmmorGun(position));
        }
    }

    /// <summary>
    /// Turns a special gun's card into one with an ammo bar and a refill button, and wraps its
    /// entry together with the new parts. The icon moves down to the left to make room.
    /// </summary>
    private static LoadoutManager.SpecialGun WithAmmo(
        LoadoutManager.Gun entry,
        GunCard card,
        GunLook gun,
        Action refill
    )
    {
        var node = card.Button.Node.Child("Ammo");
        card.Button.Reacts = false;
        card.Icon.Node.LocalPosition = new Vector2(-90, 48);
        var ammo = node.AddText("", 0, 48, 70, Lettering.Body(20, Align.Right));
        var bar = node.AddBar(-56, 75, 116, 20, Palette.Gold);
        var button = node.AddPriceButton("Refill " + gun.Letter, "coin", 64, 66, 112, refill, height: 48);
        var price = button.Caption();
        // Covers the refill button exactly, 112 by 48, so showing it hides the price without
        // removing the button.
        var full = button.Node.AddImage(ButtonLook.Steel.Plate, 0, 0, 112, 48).Node;
        full.AddText("FULL", 0, -3, 90, Lettering.Title(20));
        // Watched from the card, because the ammo node is the one being switched off while the gun
        // is locked.
        card.Button.Node.Add(new Watch(() => card.Lock.Active, locked => node.Active = !locked));
        return new LoadoutManager.SpecialGun(entry, ammo, bar, price, full);
    }

    private static void AddDestination(Node screen)
    {
        var plate = screen.AddImage("ui/kit/plate", 670, 650, 532, 88).Node;
        var chapter = plate.AddHeading("", -240, -19);
        var title = plate.AddText("", -241, 11, 320, Lettering.Title(32, Align.Left));
        plate.AddText("DIFFICULTY", 240, -19, 140, Lettering.Body(17, Align.Right), Palette.Cyan);
        var difficulty = plate.AddText("", 240, 11, 140, Lettering.Title(32, Align.Right), Palette.Gold);
        plate.Add(
            new Watch(
                () => GameContext.numHard,
                mode => difficulty.Text = GameContext.DifficultyName(mode).ToUpperInvariant()
            )
        );
        plate.Add(
            new Watch(
                () => Chapter.IndexOf(GameContext.currentLevel),
                index => (chapter.Text, title.Text) = ($"CHAPTER {index + 1}", Chapter.All[index].Title)
            )
        );
    }
}
