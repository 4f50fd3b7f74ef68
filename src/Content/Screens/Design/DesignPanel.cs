/*
 * Builds the design overlay once and hands it to Scene.Kept, which outlives scene changes. Install
 * creates the editor, the frame-rate line and a hidden panel; AddPages gives the panel a tab per
 * page, each filled by a callback that binds a form or the marker buttons to the same editor and
 * status line.
 */
namespace Rustfall.Content;

/// <summary>The design mode's panel and frame-rate line. In a stage it fits between the top bar and the controls.</summary>
public static class DesignPanel
{
    private const float Width = 316;
    private const float Height = 492;
    /// <summary>
    /// Five tabs take 285 of the panel's 316.
    /// </summary>
    private const float TabWidth = 57;

    /// <summary>Adds it to a launched app, for the rest of the run.</summary>
    public static void Install()
    {
        var root = new Node("Design");
        // Comes before the pages, which read the first gun, enemy, hero and upgrade step while
        // they are filled.
        var editor = root.Add(DesignMarkers.NewEditor());
        var canvas = root.AddCanvas("Design panel", CanvasOrders.Design);
        AddFrameRate(canvas);

        var plate = canvas.AddImage("ui/kit/panel", Canvas.Width - 4 - Width / 2, 78 + Height / 2, Width, Height);
        plate.TakesPointer = true;
        var panel = plate.Node.Hidden();
        panel.AddText("DESIGN", -136, -218, 110, Lettering.Title(24, Align.Left));
        panel.AddKeycap("TAB", 76, -217);
        var status = new StatusLine(panel.AddText("", 0, 202, Width - 44, Lettering.Paragraph(16), lines: 2));
        AddPages(
            panel,
            status,
            ("GUN", page => RowPage.Fill(page, RowForm.Of(editor.guns[0], editor.LoadGun), status)),
            ("ENEMY", page => RowPage.Fill(page, RowForm.Of(editor.Enemys[0], editor.LoadEnemy), status)),
            ("HERO", page => RowPage.Fill(page, RowForm.Of(editor.Players[0], editor.LoadPlayer), status)),
            ("STEP", page => RowPage.Fill(page, RowForm.Of(editor.gunsUpgrade[0]), status)),
            ("MARK", page => DesignMarkers.Fill(page, editor, status))
        );

        // The button sits on the canvas and not on the panel, so it can bring the panel back once
        // hidden.
        canvas.AddIconButton("Design", "gear", 1254, 100, 42, () => panel.Active = !panel.Active).Keys = [Key.Tab];
        Scene.Kept.Adopt(root);
    }

    private static void AddPages(Node panel, StatusLine status, params (string Caption, Action<Node> Fill)[] pages)
    {
        // The tabs' closures share this variable: a click stores the tab's index, and each tab's
        // Watch compares it with its own to show or hide its page. 0 opens the first.
        var open = 0;
        foreach (var (i, (caption, fill)) in pages.Index())
        {
            var page = panel.Child($"{caption} page").Hidden();
            fill(page);
            page.Add(new WhenShown(() => status.Say("")));
            // Centres the row: five pages give -114, -57, 0, 57 and 114. Dividing by 2f keeps the
            // half step for an even number.
            var x = (i - (pages.Length - 1) / 2f) * TabWidth;
            var tab = panel.AddPressable(caption, x, -181, TabWidth, 32, () => open = i).Sounding().Node;
            var face = tab.AddImage(TabLettering.Idle, 0, 0, TabWidth, 32);
            var label = tab.AddText(caption, 0, 2, TabWidth - 14, Lettering.Body(15));
            tab.Add(new TabLettering(face, label, Palette.Muted));
            tab.Add(
                new Watch(
                    () => open == i,
                    shown => (page.Active, face.Sprite) = (shown, shown ? TabLettering.Chosen : TabLettering.Idle)
                )
            );
        }
    }

    private static void AddFrameRate(Node canvas)
    {
        // Two hundredths of the canvas height as a whole number, since the division drops the
        // remainder.
        const int Size = (int)Canvas.Height * 2 / 100;
        var style = Lettering.Body(Size, Align.Left).Inked();
        var label = canvas.AddText("", 3, Size / 2f, Canvas.Width, style, new Tint(1, 0.5f, 1));
        canvas.Add(new FPSDisplay { label = label });
    }
}
