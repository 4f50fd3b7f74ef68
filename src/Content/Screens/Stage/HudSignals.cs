/*
 * Builds the HUD's brief signals once and hands them to the two managers, which decide when they
 * appear. The hurt flash and the side warnings use WhenShown, so activating the node is enough to
 * start the fade or the alert sound. The GO arrows swing by tweens with ids of
 * UIGameScreenManager. Left and right share their code: side is -1 or 1 and mirrors both place and
 * movement.
 */
namespace Rustfall.Content;

/// <summary>What the HUD shows only now and then: the hurt flash, the GO arrows, the side warnings and the opening banner.</summary>
internal static class HudSignals
{
    private const float HurtSeconds = 0.45f;
    private const float GoHeight = 260;
    private const float GoSwing = 14;
    private const float WarningHeight = 350;

    public static void AddTo(Node hud, GameScreenManager game, UIGameScreenManager ui)
    {
        game.effectHurt = AddVignette(hud);
        (ui.objGoLeft, ui.objLeftArrown) = AddGo(hud, side: -1);
        (ui.objGoRight, ui.objRightArrown) = AddGo(hud, side: 1);
        ui.warningLeft = AddWarning(hud, side: -1);
        ui.warningRight = AddWarning(hud, side: 1);
        ui.effectReady = hud.AddEffectOnce("ui/ready", x: Canvas.Width / 2, y: 250);
    }

    /// <summary>
    /// An inset of 104 gives x = 104 on the left and the canvas width less 104 on the right.
    /// </summary>
    private static float FromEdge(int side, float inset) => side < 0 ? inset : Canvas.Width - inset;

    private static Node AddVignette(Node hud)
    {
        var node = hud.AddImage("ui/hud/vignette", Canvas.Width / 2, Canvas.Height / 2).Node.Hidden();
        // Rewind brings back full alpha before each fade. The node switches itself off at the end,
        // so that activating it again counts as being shown and starts a new flash.
        node.Add(
            new WhenShown(() =>
                node.Animate(HurtSeconds, share => node.Alpha = 1 - share)
                    .Eased(Ease.In)
                    .InRealTime()
                    .Rewind()
                    .Play()
                    .Then(() => node.Active = false)
            )
        );
        return node;
    }

    private static (Node Group, Node Arrow) AddGo(Node hud, int side)
    {
        var group = hud.Child("Go", FromEdge(side, 104), GoHeight).Hidden();
        group.AddImage("ui/hud/go").Node.Pulsing(0.06f, 0.35f);
        var swing = group.Child("Swing", side * 54);
        // Moves outwards on either side: from 54 to 68 on the right, from -54 to -68 on the left.
        // The other tween runs from -7 to 7 on the other axis, so the two never write the same
        // value.
        Swing(group, UIGameScreenManager.GoSidewaysTween, share => swing.LocalX = side * (54 + GoSwing * share));
        Swing(group, UIGameScreenManager.GoUpDownTween, share => swing.LocalY = GoSwing * (share - 0.5f));
        return (group, swing.AddImage("ui/hud/goArrow").Node);
    }

    private static void Swing(Node group, string id, Action<float> apply) =>
        group.Animate(id, 0.35f, apply).Eased(Ease.InOut).Looped(yoyo: true);

    private static Node AddWarning(Node hud, int side)
    {
        var warning = hud.Child("Warning", FromEdge(side, 78), WarningHeight).Hidden();
        warning.AddImage("ui/hud/warning").Node.Pulsing(0.16f, 0.3f);
        // A ScaleX of -1 mirrors the arrow on the left.
        warning.AddImage("ui/hud/warningArrow", side * 50).Node.Bobbing(side * 8, 0, 0.3f).ScaleX = side;
        warning.Add(new WhenShown(Sounds.Of("alert")));
        return warning;
    }
}
