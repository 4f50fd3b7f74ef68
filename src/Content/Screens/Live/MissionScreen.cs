/*
 * Builds the daily mission panel, its rows and the menu tile that opens it. The bonus bar is made
 * first, because every row's LoadDailyMission is given it. The finished rows then go to a
 * DailyMissionWarning on the tile, together with the panel and the number badge. Pressing the tile
 * goes through that component, not straight to the panel.
 */
namespace Rustfall.Content;

internal static class MissionScreen
{
    private const float RowWidth = 980;
    private const float RowHeight = 116;

    /// <summary>
    /// Handed to each row as kindIcons, so the order matters: a new or moved icon shifts the index
    /// of those after it.
    /// </summary>
    private static readonly string[] KindIcons =
    [
        "missionKills",
        "missionClear",
        "missionWeapon",
        "missionBoss",
        "missionEndure",
        "missionBox",
        "missionGrenade",
        "missionSkill",
    ];

    public static void AddTo(HomeParts home)
    {
        var screen = home.Screen.dailyMission = home.Panels.AddScreenPanel(
            "Daily missions",
            HomeScreenManager.DailyMissionTween
        );
        var panel = screen.AddImage("ui/kit/panel", Canvas.Width / 2, 402, 1050, 600).Node;
        var bar = AddBonusBar(panel.AddImage("ui/kit/well", 0, 206, RowWidth, 124).Node);
        // Rows are numbered from 1. The list is made at once, so that AddRow builds each row a
        // single time.
        var rows = Enumerable.Range(1, DailyMissionContext.MissionsInSet).Select(n => AddRow(panel, n, bar)).ToList();
        panel.AddText("New missions arrive every night at 02:00", 0, -258, 600, Lettering.Body(19), Palette.Muted);

        // The tile needs its handler before the component that serves it can be added to the tile.
        // The lambda captures the variable, so the null is replaced before the tile can be
        // pressed.
        DailyMissionWarning entry = null!;
        var tile = home.Menu.AddMenuTile(
            "DAILY MISSION",
            "mission",
            660,
            MenuWidgets.TileRowY,
            () => entry.GetbuttonOpenDailyMission()
        );
        var badge = tile.Node.AddImage("ui/kit/badge", 34, -32).Node.Hidden();
        entry = tile.Node.Add(
            new DailyMissionWarning
            {
                dailymission = screen,
                warning = badge,
                txtnumber = badge.AddText("", 0, 0, 24, Lettering.Body(17)),
                listViewDailyMission = rows,
            }
        );
    }

    /// <summary>
    /// The returned component drives the stepped bar and is also given the chest, so it can act on
    /// both.
    /// </summary>
    private static BarDailyMission AddBonusBar(Node well)
    {
        well.AddText("DAILY BONUS", -462, -16, 220, Lettering.Title(32, Align.Left), Palette.Gold);
        well.AddText("Claim all three missions", -462, 20, 220, Lettering.Body(20, Align.Left), Palette.Muted);
        var chest = well.Child("Chest", 320, 0);
        chest.AddHalo(0, 0, 150, Palette.Gold);
        well.AddIcon("gem", 404, 0, 38);
        well.AddText($"+{BarDailyMission.BonusGems}", 428, 0, 50, Lettering.Title(32, Align.Left), Palette.Cyan);
        var rig = well.Child("Steps", -220, 0).AddRig("ui/missionBar");
        return rig.Node.Add(new BarDailyMission { skeleton = rig, chest = chest });
    }

    private static LoadDailyMission AddRow(Node panel, int number, BarDailyMission bar)
    {
        const float TextX = -366;
        // Steps of 124 put three rows at -176, -52 and 72. A fourth would land at 196, on top of
        // the bonus bar at 206, so a larger MissionsInSet needs a new layout.
        var row = panel.AddImage("ui/kit/row", 0, -300 + number * (RowHeight + 8), RowWidth, RowHeight).Node;
        // A gold plate the size of the row, added first so that texts and button lie over it; the
        // view gets it as claimReady.
        var ready = row.AddImage("ui/kit/rowGold", 0, 0, RowWidth, RowHeight).Node;
        ready.AddGlow(384, 0, 230, 130, Palette.Gold.Faded(0.6f)).Pulsing(0.15f);
        var claimed = row.Child("Claimed", 384, 0);
        claimed.AddIcon("check", -58, 0, 44);
        claimed.AddText("CLAIMED", -28, 0, 120, Lettering.Title(26, Align.Left), Palette.Cyan);
        var (progress, figures) = row.AddProgress(TextX, 32, 520);

        // The icon and the reward of 0 coins are only starting values, and the texts start empty;
        // the view holds references to them so that it can fill them in.
        var view = row.Add(
            new LoadDailyMission
            {
                numberObj = number,
                imgKind = row.AddImage("ui/kit/well", -430, 0, 92, 92).Node.AddIcon(KindIcons[0], 0, 0, 72),
                kindIcons = [.. KindIcons.Select(icon => (Sprite)("ui/icons/" + icon))],
                textTitle = row.AddText("", TextX, -32, 520, Lettering.Title(27, Align.Left)),
                textContent = row.AddText("", TextX, -2, 520, Lettering.Body(21, Align.Left), Palette.Muted),
                textProgress = figures,
                barProgress = progress,
                textcoin = row.AddRewardTag(Payout.Coins(0), 228, 0).Amount,
                claimOn = ButtonLook.Amber.Plate,
                claimOff = ButtonLook.Steel.Plate,
                claimReady = ready,
                claimFinish = claimed,
                barDaily = bar,
            }
        );
        // View and button need each other: the button's handler is a method of the view, so the
        // view is made first and receives the button and its face afterwards.
        view.buttonClaim = row.AddButton("CLAIM", 386, 0, 164, ButtonLook.Amber, view.GetButtonClaim)
            .Named($"Claim mission {number}")
            .ReadableWhenOff();
        view.imgButtonClaim = view.buttonClaim.Face!;
        return view;
    }
}
