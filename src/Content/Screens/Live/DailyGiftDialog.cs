/*
 * Builds the daily gift popup from the table of seven gifts. For each day AddDay makes three
 * views: a tile in the week's row, a large preview in the lower well, and a picture for the moment
 * of collecting. A DayObj on the tile ties the three together. AddTo then hands the views, in day
 * order, to one DailyGiftManager and stores it in the home popups, where the button handlers look
 * it up.
 */
namespace Rustfall.Content;

internal static class DailyGiftDialog
{
    private const float TileWidth = 128;
    private const float TileHeight = 176;
    private const float TileY = -138;
    private const string Gordon = "heroes/portraits/gordonLarge";

    /// <summary>The last day gives its gems only once Gordon has joined.</summary>
    private static readonly (Payout Gift, string Icon)[] Week =
    [
        (Payout.Coins(300), "coin"),
        (Payout.Coins(500), "coins"),
        (Payout.Gems(5), "gem"),
        (Payout.Coins(800), "coins"),
        (Payout.Gems(10), "gems"),
        (Payout.Coins(1500), "chestOpen"),
        (Payout.Gems(20), "gems"),
    ];

    public static void AddTo(HomeParts home)
    {
        // The handlers below capture this holder, not the manager, which does not exist yet;
        // dailyGift is filled in at the end of the method and read at each press.
        var popups = home.Popups;
        var panel = home.Dialogs.AddShadedPopup(
            DailyGiftManager.PanelTween,
            "DAILY GIFT",
            1060,
            560,
            () => popups.dailyGift.GetButtonExit()
        );
        var stand = panel.AddImage("ui/kit/well", 0, 110, 992, 272);
        // Keeps the preview's halo, 400 across, from spilling out of a well only 272 high.
        stand.Clips = true;
        var preview = stand.Node.Child("Preview");
        var collected = panel.Child("Collected", 0, 96).Hidden();
        collected.PopIn(DailyGiftManager.GiftTween, 0.4f);
        // Runs AddDay once per day and keeps the results; a lazy query would add all the nodes
        // again for each of the three arrays below.
        var days = Enumerable.Range(1, Week.Length).Select(day => AddDay(panel, preview, collected, day)).ToList();
        // The day tiles were added to the panel after this node, so it has to be moved in front of
        // them.
        collected.BringToFront();

        var heading = preview.AddText("", -130, -70, 280, Lettering.Body(24, Align.Left), Palette.Muted);
        preview.AddText(
            "Come back every day: a long break starts the week again.",
            -130,
            84,
            590,
            Lettering.Body(20, Align.Left),
            Palette.Muted
        );
        var collect = preview.AddButton(
            "COLLECT",
            326,
            -6,
            264,
            ButtonLook.Amber,
            () => popups.dailyGift.GetButtonCollect(),
            height: 88
        );

        var tile = home.Menu.AddMenuTile(
            "DAILY GIFT",
            "calendar",
            MenuWidgets.TileColumnX,
            245,
            () => popups.dailyGift.GetButtonOpen()
        );
        // The three arrays run in parallel: the same index means the same day in each, with index
        // 0 for day 1.
        popups.dailyGift = home
            .Root.Child("Daily gift")
            .Add(
                new DailyGiftManager
                {
                    dayObj = [.. days.Select(day => day.Tile)],
                    dayGiftDemoObj = [.. days.Select(day => day.Preview)],
                    giftObj = [.. days.Select(day => day.Collected)],
                    parentDayGiftDemo = preview,
                    textPreview = heading,
                    parentGift = collected,
                    dailyGift = panel.Parent!,
                    buttonCollect = collect,
                    canvasDailyGift = tile.AddTileBadge(),
                }
            );
    }

    private static (DayObj Tile, Node Preview, Node Collected) AddDay(Node panel, Node previews, Node gifts, int day)
    {
        // Days count from 1, the table from 0.
        var (gift, icon) = Week[day - 1];
        var special = day == Week.Length;
        // The last day gets a wider tile and larger pictures: 176 instead of 128, and icons 1.45
        // times the size.
        var (width, extra) = special ? (TileWidth + 48, 1.45f) : (TileWidth, 1);

        // The left edge of the row is -496 and each tile steps 136. Day 1 has its centre at -496 +
        // 0 + 64 = -432; day 7 at -496 + 816 + 88 = 408, which ends at 496, so the row is as wide
        // as the well's 992. Only the last tile may be wider, since the step ignores the extra
        // width.
        var tile = panel.Child($"Day {day}", -496 + (day - 1) * (TileWidth + 8) + width / 2, TileY);
        var plate = tile.AddImage("ui/kit/row", 0, 0, width, TileHeight);
        var today = tile.AddImage("ui/kit/rowActive", 0, 0, width + 6, TileHeight + 10).Node.Hidden();
        today.AddHalo(0, 0, 150, Palette.Cyan);
        var picture = tile.AddIcon(icon, 0, -2, 72 * extra);
        tile.AddText($"DAY {day}", 0, -66, width, Lettering.Body(21).Inked(), special ? Palette.Gold : Palette.Paper);
        var amount = tile.AddText($"{gift.Amount}", 0, 62, width - 16, Lettering.Title(28).Inked(), gift.Colour());
        // A faded plate over the whole tile with a tick on it, added after the picture and the
        // amount so that it covers them.
        var tick = tile.AddImage("ui/kit/well", 0, 0, width, TileHeight);
        tick.Tint = Tint.White.Faded(0.55f);
        tick.Node.Hidden().AddIcon("check", 0, 0, 68);

        var preview = previews.Child($"Preview {day}").Hidden();
        preview.AddHalo(-316, 0, 400, gift.Colour());
        var previewPicture = preview.AddIcon(icon, -316, 0, 150 * extra);
        previewPicture.Node.Bobbing(0, -6, 1);
        var previewAmount = preview.AddText(
            $"+{gift.Amount}",
            -130,
            -4,
            290,
            Lettering.Title(76, Align.Left).Inked(),
            gift.Colour()
        );

        var collected = gifts.Child($"Gift {day}").Hidden();
        collected.AddHalo(0, -20, 640, gift.Colour());
        var collectedPicture = collected.AddIcon(icon, 0, -30, 170 * extra);
        var collectedAmount = collected.AddText($"{gift.Amount}", 0, 100, 400, Lettering.Title(68).Inked());

        // A gift is either coins or gems, so one of the two amounts is 0: day 1 gives coin 300 and
        // gem 0, day 3 gives coin 0 and gem 5.
        var view = new DayObj
        {
            coin = gift.InGems ? 0 : gift.Amount,
            gem = gift.InGems ? gift.Amount : 0,
            stspecial = special,
            todayEff = today,
            tickReceived = tick.Node,
            imgBg = plate,
            imgBgOn = "ui/kit/row",
            imgBgOff = "ui/kit/well",
            imgBgSp = "ui/kit/rowGold",
            imgGift = picture,
            imgGiftDemo = previewPicture,
            imgGift7 = collectedPicture,
            textDay7 = amount,
            textDay7Demo = previewAmount,
            textDay7Gift = collectedAmount,
            giftGordon = Gordon,
            gembox = "ui/icons/" + icon,
        };
        return (tile.Add(view), preview, collected);
    }
}
