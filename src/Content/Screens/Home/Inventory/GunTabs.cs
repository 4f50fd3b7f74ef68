/*
 * Builds the part of the inventory where guns are listed, shown and upgraded, on one panel that
 * serves both gun tabs. AddTo lays down the two lists, the showcase, the upgrade cards, the locked
 * card and the unlock dialog in turn. The labels for a gun's name, figures and price start blank,
 * and their nodes are stored in UpgradeUIManager, with the badges in WarningManager. Control comes
 * back through callbacks: a gun card calls SelectGun with its number, and the buttons call one of
 * the two upgrade managers.
 */
using static Rustfall.Content.InventoryScreen;

namespace Rustfall.Content;

/// <summary>The inventory's two gun tabs, which share everything but their list.</summary>
internal static class GunTabs
{
    /// <summary>
    /// Each stat has a scale of its own, which AddStat hands to the StatBar along with the bar and
    /// the figure.
    /// </summary>
    private const float FullDamage = 100;
    private const float FullFireRate = 12;
    private const float FullAmmo = 450;

    public static void AddTo(Node body, HomeParts home, UpgradeUIManager ui, UpgradeManager upgrades)
    {
        var panel = ui.panelPrimaryGun = body.Child("Guns");
        AddLists(panel, home.Warnings, ui);

        // Showcase, upgrades and locked card share this one column, so a single tween moves them
        // together. From 1000 px to the right even the showcase, whose left edge is at 300, starts
        // beyond the window's right edge at 1242.
        var detail = panel.AddSliding(UpgradeUIManager.GunPanelTween, 1000);
        AddShowcase(detail, ui);
        AddUpgrades(detail, home.Warnings, ui, upgrades);
        AddLocked(detail, ui);

        var question = home.Dialogs.AddQuestion(UpgradeUIManager.EarlyUnlockTween, "UNLOCK EARLY", "lock", "");
        question.AddAnswers(ui.NoUnlockGun, "UNLOCK", ui.OkUnlockGun);
        // The question is a label inside the dialog, so its parent is the node to show and hide.
        ui.popupUnlockGun = question.Node.Parent!;
        // The price depends on the chosen gun, so the sentence is put together when the dialog
        // appears, from the price label that AddLocked stored. Built here once, it would hold a
        // blank price.
        ui.popupUnlockGun.Add(
            new WhenShown(() =>
                question.Text = $"Unlock this gun now for <color=#ffc93c>{ui.textPriceUnlockGun.Text}</color> coins?"
            )
        );
    }

    /// <summary>
    /// Both lists are built in one pass over GunLook.All, and each gun goes to the list of its
    /// kind. The badges are gathered by model on the way, because WarningManager has a separate
    /// field for each.
    /// </summary>
    private static void AddLists(Node panel, WarningManager warnings, UpgradeUIManager ui)
    {
        var primaries = panel.AddSliding(UpgradeUIManager.PrimaryListTween, -280);
        var specials = panel.AddSliding(UpgradeUIManager.SpecialListTween, -280);
        var badges = new Dictionary<GunModel, Node>();
        // The spread runs AddGun for each gun at once, which fills the badges before the lookups
        // below. A model without an entry in GunLook.All would make its lookup throw.
        ui.arrGuns = [.. GunLook.All.Select(AddGun)];
        warnings.warningUpgradeGunM = badges[GunModel.M];
        warnings.warningUpgradeGunH = badges[GunModel.H];
        warnings.warningUpgradeGunS = badges[GunModel.S];
        warnings.warningUpgradeGunF = badges[GunModel.F];
        warnings.warningUpgradeGunL = badges[GunModel.L];
        warnings.warningUpgradeGunC = badges[GunModel.C];

        // One tag serves both lists, so it hangs on the panel and not on a card. Added after the
        // lists, it lies over their cards.
        ui.imgEquip = panel.Child("Equipped").Hidden();
        var tag = ui.imgEquip.AddImage("ui/kit/tag", 6, 18, 88, 24);
        tag.Tint = Palette.Cyan;
        tag.Node.AddText("EQUIPPED", 0, 0, 78, Lettering.Body(15), Palette.Ink);

        // The gun's place in GunLook.All, counted from 1, is both its gunID and the number given
        // to SelectGun. Reordering that list therefore changes which GunID a gun gets.
        UpgradeUIManager.Gun AddGun(GunLook gun, int index)
        {
            var list = gun.Model.IsPrimary ? primaries : specials;
            // The cards already in the list give the next one its place, so this must be read
            // before the card is added, and nothing else may be a child of the list. The first
            // three cards land at 251, 424 and 597, which fills the column from 170 to 678.
            var y = MiddleY + (list.Children.Count - 1) * CardPitch;
            var card = GunCard.Add(list, gun, ListX, y, ListWidth, CardHeight, () => ui.SelectGun(index + 1));
            card.Picture.Tint = UpgradeUIManager.invisibleColor;
            badges[gun.Model] = card.Button.Node.AddBadge(ListWidth / 2 - 10, 10 - CardHeight / 2);
            return new UpgradeUIManager.Gun
            {
                gunID = (UpgradeUIManager.GunID)(index + 1),
                model = gun.Model,
                gunName = gun.FullName,
                imgGun = card.Picture,
                imgIconGun = card.Icon,
                imgButtonGun = card.Button.Face!,
                sprGunPlus = gun.PlusPicture,
                sprIconGunPlus = gun.PlusIcon,
                objLock = card.Lock,
            };
        }
    }

    private static void AddShowcase(Node detail, UpgradeUIManager ui)
    {
        var well = detail.AddImage("ui/kit/well", ShowX, MiddleY, ShowWidth, ColumnHeight).Node;
        ui.skeletonEffectGuns = well.AddShowcaseLight(0, -54);
        ui.textTypeGun = well.AddHeading("", -210, -226);
        ui.textGunName = well.AddText("", -211, -194, 420, Lettering.Title(36, Align.Left));

        var stand = well.Child("Gun", 0, -54);
        stand.PopIn(UpgradeUIManager.GunDetailTween, 0.3f);
        ui.imgGun = stand.AddGunPicture(0, 0, scale: 1.8f);
        // The picture sits off centre in its holder because it is pivoted at the grip. Bobbing and
        // tilting the holder turns the gun about its middle, and leaves the pop-in to the stand
        // outside it.
        ui.imgGun.Node.Parent!.Bobbing(0, -8, 1.3f).LocalAngle = -7;

        var stats = well.AddImage("ui/kit/row", 0, 162, ShowWidth - 28, 156).Node;
        ui.statDamage = AddStat(stats, -46, "damage", "DAMAGE", Palette.Fire, FullDamage);
        ui.statFireRate = AddStat(stats, 0, "rate", "FIRE RATE", Palette.Cyan, FullFireRate);
        ui.statAmmor = AddStat(stats, 46, "ammo", "AMMO", Palette.Gold, FullAmmo);
        // Stands on the ammo row, where the figure is written too, so only one of the two can be
        // readable at a time.
        ui.iconInfinity = stats.AddIcon("infinity", 182, 46, 38).Node;
    }

    private static StatBar AddStat(Node stats, float y, string icon, string title, Tint colour, float full)
    {
        stats.AddIcon(icon, -186, y, 32);
        stats.AddText(title, -162, y, 90, Lettering.Body(19, Align.Left));
        var bar = stats.AddBar(42, y, 216, 22, colour);
        return new StatBar(stats.AddText("", 202, y, 46, Lettering.Body(24, Align.Right)), bar, full);
    }

    private static void AddUpgrades(Node detail, WarningManager warnings, UpgradeUIManager ui, UpgradeManager upgrades)
    {
        const int Levels = UpgradeManager.MaxLevel;
        // The two upgrade cards have a node of their own, which lets them give way to the locked
        // card while the coin button below stays.
        var rows = ui.objUnlockGun = detail.Child("Upgrades");
        var damage = UpgradeCard.Add(
            rows,
            UpgradeCard.FirstY,
            "DAMAGE",
            "ui/icons/damage",
            Levels,
            upgrades.UpgradeGun
        );
        (ui.rowDamageGun, warnings.warningBtnUpgradeDamageGun) = (damage.Row, damage.Badge);

        // Lies under the ammo row, which only special guns have.
        var endless = rows.AddImage(
            "ui/kit/well",
            RowsX,
            UpgradeCard.SecondY,
            RowsWidth - 8,
            UpgradeCard.Height - 8
        ).Node;
        endless.AddIcon("infinity", 0, -42, 84);
        endless.AddText("UNLIMITED AMMO", 0, 18, 380, Lettering.Title(29));
        endless.AddText("A primary gun never runs dry.", 0, 54, 380, Lettering.Body(21), Palette.Muted);

        var ammo = UpgradeCard.Add(rows, UpgradeCard.SecondY, "AMMO", "ui/icons/ammo", Levels, upgrades.UpgradeAmmo);
        (ui.rowAmmoGun, warnings.warningBtnUpgradeAmmoGun, ui.objUpgradeAmmor) = (ammo.Row, ammo.Badge, ammo.Node);
        // Added to the column and not to the upgrade rows, so it does not vanish with them.
        detail.AddButton(
            "WHERE TO EARN COINS",
            RowsX,
            UpgradeCard.FooterY,
            RowsWidth,
            ButtonLook.Steel,
            ui.EvolutionGun,
            "coins"
        );
    }

    private static void AddLocked(Node detail, UpgradeUIManager ui)
    {
        // Midway between the two upgrade cards, at 381.5. With a height of 423 the locked card
        // spans 170 to 593, just the space that the two cards and the gap between them take up.
        const float Y = (UpgradeCard.FirstY + UpgradeCard.SecondY) / 2;
        var card = ui.objLockGun = detail
            .AddImage("ui/kit/row", RowsX, Y, RowsWidth, 2 * UpgradeCard.Height + 11)
            .Node.Hidden();
        card.AddIcon("lock", 0, -132, 96);
        card.AddText("LOCKED", 0, -56, 380, Lettering.Title(36));
        ui.textUnlockGun = card.AddText("", 0, -12, 400, Lettering.Body(26), Palette.Gold);
        card.AddImage("ui/kit/divider", 0, 36, 380, 4);
        card.AddText("Or unlock it now", 0, 76, 380, Lettering.Body(23), Palette.Muted);
        ui.textPriceUnlockGun = card.AddPriceButton("Unlock early", "coin", 0, 142, 250, ui.EarlyUnlockGun, height: 68)
            .Caption();
    }
}
