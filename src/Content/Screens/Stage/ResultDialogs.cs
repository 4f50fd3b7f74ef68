/*
 * Builds the two end-of-stage dialogs from one layout: a rigged banner, a panel with figures or
 * praise, a rank and a row of exit buttons. AddTo calls AddDialog for each, stores the returned
 * DialogVictory in the UI manager and then hangs the exits on the panel that comes back through
 * the out parameter. Figures, praise card, rank and exits all start hidden, so that DialogVictory
 * can reveal them one after another through the references it is given. The intro stage gets a
 * shorter victory dialog.
 */
namespace Rustfall.Content;

/// <summary>The victory and defeat dialogs, which differ in their banner and their buttons.</summary>
internal static class ResultDialogs
{
    private const float Middle = Canvas.Width / 2;
    /// <summary>
    /// Below the panel, whose lower edge is at 350 / 2 = 175: buttons 72 high reach from 202 to
    /// 274. As children of the panel they still slide and fade with it.
    /// </summary>
    private const float ButtonsY = 238;
    /// <summary>
    /// The rank well spans 128 to 344 and the figure rows -344 to 108, which leaves a gap of 20
    /// between them and equal margins in a panel 760 wide.
    /// </summary>
    private const float RankX = 236;

    public static void AddTo(Node dialogs, GameScreenManager game, UIGameScreenManager ui)
    {
        var intro = GameContext.isSceneIntro;
        var victory = ui.dialogVictory = AddDialog(dialogs, "victory", withFigures: !intro, out var won);
        // Only the victory dialog's coin label is given to the game manager. It exists in the
        // intro too, because AddDialog builds the rows either way.
        game.textCoinCollected = victory.textCoinCollected;
        // Buttons are 240 wide, so both layouts keep gaps of 20: two at -130 and 130, or three at
        // -260, 0 and 260.
        victory.btnHome = AddExit(won, "HOME", intro ? -130 : -260, ButtonLook.Steel, game.VicotyBackToHome, "home");
        victory.btnContinue = AddExit(won, "CONTINUE", intro ? 130 : 260, ButtonLook.Amber, game.PlayContinue);
        // In the intro btnReplay is left unassigned.
        if (!intro)
            victory.btnReplay = AddExit(won, "REPLAY", 0, ButtonLook.Steel, game.VictoryPlayAgain, "replay");

        var defeat = ui.dialogDefeat = AddDialog(dialogs, "defeat", withFigures: true, out var lost);
        defeat.btnHome = AddExit(lost, "HOME", -260, ButtonLook.Steel, game.DefeatBackToHome, "home");
        defeat.btnUpgrade = AddExit(lost, "UPGRADE", 0, ButtonLook.Cyan, game.DefeatBackToHomeToUpgrade, "upgrade");
        defeat.btnReplay = AddExit(lost, "TRY AGAIN", 260, ButtonLook.Amber, game.DefeatPlayAgain);
        defeat.warningUpgrade = defeat.btnUpgrade.AddImage("ui/kit/badge", 110, -28).Node.Pulsing().Hidden();
        defeat.warningUpgrade.AddText("!", 0, 0, 20, Lettering.Body(20));
    }

    private static DialogVictory AddDialog(Node dialogs, string banner, bool withFigures, out Node panel)
    {
        var dialog = dialogs.Child(banner).Hidden();
        var title = dialog.Child("Banner", Middle, 118).AddRig($"ui/{banner}");
        panel = dialog.AddPanel(null, 760, 350);
        panel.LocalY = 378;
        // The slide and the fade carry the same tween id, so playing that id runs both.
        panel.SlideIn(DialogVictory.PanelTween, 0, 90);
        panel.FadeIn(DialogVictory.PanelTween);

        var figures = panel.Child("Figures");
        // Built even without figures, so that the four labels below are never null. The rows then
        // stay out of arrText, which holds the praise card alone. With figures, arrText takes the
        // row nodes from the children, so nothing but rows may be added to this node.
        Label[] rows =
        [
            AddFigure(figures, 0, "heart", "HEALTH LOST", Palette.Paper),
            AddFigure(figures, 1, "skull", "ENEMIES DESTROYED", Palette.Paper),
            AddFigure(figures, 2, "star", "DIFFICULTY BONUS", Palette.Cyan),
            AddFigure(figures, 3, "coin", "COINS", Palette.Gold),
        ];
        // The rank's animations are found by name: a rank that prints as A plays "startA", "loopA"
        // and "exitA", so the rig's names must match how the rank prints.
        return dialog.Add(
            new DialogVictory
            {
                skeletonGraphic = title,
                animWinStart = "start",
                animWinLoop = "loop",
                animWinExit = "exit",
                eventShowComplete = title.Rig.Event("shown"),
                eventHideComplete = title.Rig.Event("hidden"),
                skeletonGraphicText = AddRank(panel),
                rankAnimations = rank => ($"start{rank}", $"loop{rank}", $"exit{rank}"),
                arrText = withFigures ? [.. figures.Children] : [AddPraise(panel)],
                textPercentHPLost = rows[0],
                textTotalEnemyDie = rows[1],
                textDifficultyBonus = rows[2],
                textCoinCollected = rows[3],
            }
        );
    }

    private static Label AddFigure(Node figures, int place, string icon, string caption, Tint colour)
    {
        // Rows lie 72 apart at -108, -36, 36 and 108. Being 64 high, they leave gaps of 8 and
        // together span -140 to 140.
        var row = figures.AddImage("ui/kit/row", -118, -108 + place * 72, 452, 64).Node.Popping("tick");
        row.AddIcon(icon, -188, 0, 38);
        row.AddText(caption, -156, 0, 230, Lettering.Title(23, Align.Left), Palette.Muted);
        return row.AddText("", 204, 0, 120, Lettering.Title(32, Align.Right), colour);
    }

    /// <summary>What the intro stage shows in place of figures.</summary>
    private static Node AddPraise(Node panel)
    {
        // Takes the exact place of the four rows: the same centre and width, and a height of 280
        // for their span of -140 to 140.
        var card = panel.AddImage("ui/kit/row", -118, 0, 452, 280).Node.Popping("tick");
        card.AddFitted("heroes/portraits/meiiLarge", -108, 32, 220, 203);
        card.AddText("OFF THE ROOFS", 0, -102, 400, Lettering.Title(34), Palette.Gold);
        const string Line = "That was only their scouts. The highway is next.";
        card.AddText(Line, 108, 24, 190, Lettering.Paragraph(24), lines: 5);
        return card;
    }

    private static Skeleton AddRank(Node panel)
    {
        panel.AddImage("ui/kit/well", RankX, 0, 216, 280);
        panel.AddText("RANK", RankX, -112, 180, Lettering.Title(26), Palette.Muted);
        // The letter's node is hidden and the rig is its child, so showing the node both reveals
        // the rank and plays the sound.
        var letter = panel.Child("Rank", RankX, 14).Scaled(0.85f).Hidden();
        letter.Add(new WhenShown(Sounds.Of("upgradeSucces")));
        return letter.AddRig("ui/rank");
    }

    private static Node AddExit(
        Node panel,
        string caption,
        float x,
        ButtonLook look,
        Action exit,
        string? icon = null
    ) => panel.AddButton(caption, x, ButtonsY, 240, look, exit, icon, height: 72).Node.Popping();

    /// <summary>Hides a node, which springs into place when it is shown.</summary>
    private static Node Popping(this Node node, string? sound = null)
    {
        // Each showing starts again from 0.7 and ends at a scale of exactly 1, so this does not
        // suit a node that rests at another scale.
        node.Hidden().Add(new WhenShown(() => node.Scaled(0.7f).ScaleTo(Vector2.One, 0.22f).Eased(Ease.OutBack)));
        if (sound != null)
            node.Add(new WhenShown(Sounds.Of(sound)));
        return node;
    }
}
