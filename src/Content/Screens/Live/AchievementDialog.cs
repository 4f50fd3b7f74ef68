/*
 * Builds the achievements popup and the menu tile that opens it. AddTo makes one tab and one
 * scrolling page per difficulty, and each page gets a row for every AchievementKind. A row is
 * drawn here, but its state lives in a LoadInfoRowAchievement, which AddView wires to the row's
 * pieces. Claimed entries use that same component on a smaller row, built on demand by ClaimedRow.
 */
namespace Rustfall.Content;

internal static class AchievementDialog
{
    public const float RowHeight = 104;
    public const float ClaimedHeight = 38;

    private const float RowWidth = 900;
    private const float TextX = -340;

    /// <summary>
    /// Indexed by the number of the AchievementKind, so the order must match that enum and a new
    /// kind needs an entry here.
    /// </summary>
    private static readonly (string Title, string Icon)[] Kinds =
    [
        ("SCRAP COLLECTOR", "achieveKills"),
        ("LIBERATOR", "achieveChapter"),
        ("PROFESSIONAL", "achieveRankA"),
        ("UNTOUCHABLE", "achieveRankSS"),
    ];

    public static void AddTo(HomeParts home)
    {
        // The close action looks up home.Popups.achievement only when pressed, so it may be
        // assigned further down.
        var panel = home.Dialogs.AddShadedPopup(
            OpenAchivement.PanelTween,
            "ACHIEVEMENTS",
            980,
            600,
            () => home.Popups.achievement.ExitAchievement()
        );
        var dialog = panel.Parent!;
        panel.AddImage("ui/kit/well", 0, 44, RowWidth + 36, 464);

        var tabs = panel.Add(new AchievementTabs());
        for (var difficulty = GameContext.NORMAL; difficulty <= GameContext.HELL; difficulty++)
            AddTab(panel, dialog, tabs, difficulty);
        // Pages are added in loop order, so this is the first row of the NORMAL page. It has to
        // come after the loop.
        home.Popups.achievement = tabs.Pages[0].Rows[0];

        // The tile needs its click action before the component exists, because the component is
        // added to the tile's own node. The lambda captures the variable, which is filled below
        // before a click can come.
        OpenAchivement entry = null!;
        var tile = home.Menu.AddMenuTile(
            "ACHIEVEMENTS",
            "trophy",
            770,
            MenuWidgets.TileRowY,
            () => entry.ActiveAchie()
        );
        entry = tile.Node.Add(new OpenAchivement { warning = tile.AddTileBadge(), achie = dialog });
    }

    private static void AddTab(Node panel, Node dialog, AchievementTabs tabs, int difficulty)
    {
        var name = GameContext.DifficultyName(difficulty);
        // HARD sits in the middle at 0, and each step of difficulty moves a tab by 190 px.
        var x = (difficulty - GameContext.HARD) * 190;
        var tab = panel
            .AddTab(name.ToUpperInvariant(), x, -212, 180, () => tabs.Show(difficulty))
            .Named($"{name} achievements");
        // The content length starts at 0 and AddRow puts each row at 0, 0; this class does not
        // space them out.
        var scroll = panel.AddScroll(0, 44, RowWidth + 24, 444, 0);
        tabs.Pages.Add(
            panel.Add(
                new AchievementPage
                {
                    Scroll = scroll,
                    Tab = tab.Face!,
                    Badge = tab.Node.AddBadge(80, -18),
                    Rows =
                    [
                        .. Enum.GetValues<AchievementKind>()
                            .Select(kind => AddRow(scroll.Content, dialog, kind, difficulty)),
                    ],
                }
            )
        );
    }

    private static LoadInfoRowAchievement AddRow(Node list, Node dialog, AchievementKind kind, int difficulty)
    {
        var (title, icon) = Kinds[(int)kind];
        var row = list.AddImage("ui/kit/row", 0, 0, RowWidth, RowHeight).Node;
        // A gold plate over the whole row, added before the texts and the button so that they are
        // drawn on top of it. The view gets it as cupImage, and the pulsing trophy, being its
        // child, shows and hides with it.
        var ready = row.AddImage("ui/kit/rowGold", 0, 0, RowWidth, RowHeight).Node;
        ready.AddIcon("trophy", 120, 0, 54).Node.Pulsing(0.12f);
        row.AddImage("ui/kit/well", -396, 0, 84, 84).Node.AddIcon(icon, 0, 0, 66);
        row.AddText(title, TextX, -31, 400, Lettering.Body(16, Align.Left), Palette.Cyan);

        var view = AddView(
            row,
            ready,
            row.AddText("", TextX, -6, 410, Lettering.Title(24, Align.Left)),
            row.AddProgress(TextX, 28, 410),
            row.AddRewardTag(Payout.Coins(0), 226, 0)
        );
        // Must be set before the button is named, as the name contains this number.
        view.numberAchievement = Achievement.Number(kind, difficulty);
        view.btGet = row.AddButton("GET", 366, 0, 132, ButtonLook.Amber, view.GetButtonReceivedClear, height: 60)
            .Named($"Get achievement {view.numberAchievement}")
            .ReadableWhenOff();
        view.imgBtGet = view.btGet.Face!;
        view.imggetActive = ButtonLook.Amber.Plate;
        view.imgget = ButtonLook.Steel.Plate;
        // Passes the method itself and not a node, so each call builds a fresh claimed row.
        view.achieFinish = ClaimedRow;
        // Half of 104 plus 38 is 71, which puts the centre of a claimed row where its top edge
        // touches the bottom of this one.
        view.grid = row.Child("Claimed", 0, (RowHeight + ClaimedHeight) / 2);
        view.achiePanel = dialog;
        return view;
    }

    /// <summary>
    /// The node has no parent yet; whoever calls this has to attach it.
    /// </summary>
    private static Node ClaimedRow()
    {
        var row = new Node("Claimed entry") { Alpha = 0.8f };
        row.AddImage("ui/kit/plate", 0, 0, RowWidth - 60, ClaimedHeight - 2);
        row.AddIcon("check", 366, 0, 24);
        AddView(
            row,
            row.AddIcon("trophy", -386, 0, 26).Node,
            row.AddText("", TextX, 0, 300, Lettering.Body(18, Align.Left), Palette.Muted),
            row.AddProgress(-30, 0, 170),
            (row.AddIcon("coin", 190, 0, 22), row.AddText("", 244, 0, 68, Lettering.Body(18), Palette.Muted))
        ).achievementFinish = true;
        return row;
    }

    /// <summary>
    /// Both kinds of row come through here, so a piece the component needs in either is wired once.
    /// The caller sets what differs, such as the button or achievementFinish.
    /// </summary>
    private static LoadInfoRowAchievement AddView(
        Node row,
        Node cup,
        Label text,
        (Slider Bar, Label Figures) progress,
        (Image Icon, Label Amount) reward
    ) =>
        row.Add(
            new LoadInfoRowAchievement
            {
                cupImage = cup,
                txtDecription = text,
                txtProgress = progress.Figures,
                imgProgress = progress.Bar,
                stCoinGem = reward.Icon,
                txtcoingem = reward.Amount,
                imgcoin = "ui/icons/coin",
                imggem = "ui/icons/gem",
            }
        );
}
