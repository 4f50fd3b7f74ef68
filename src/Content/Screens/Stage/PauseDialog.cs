/*
 * Builds the folded pause panel and the big number that counts the player back in. The panel and
 * the number are handed to the UI manager, whose methods and CountdownTicked event drive them,
 * while leaving, replaying and the choice of controls go to the game manager. The game's joystick
 * and move buttons must exist before AddTo runs, because nodes are hooked onto them here; ui.fade
 * is read only when the number is shown.
 */
namespace Rustfall.Content;

/// <summary>The pause dialog with its settings, and the countdown that follows it.</summary>
internal static class PauseDialog
{
    public static void AddTo(Node dialogs, GameScreenManager game, UIGameScreenManager ui)
    {
        var panel = ui.dialogPause = dialogs.AddPanel("PAUSED", 620, 490).Folded();
        panel.AddSettings(0, -114);
        AddMoveChoice(panel.AddImage("ui/kit/row", 0, 15, SettingsRows.Width, 76).Node, game);
        panel.AddText(
            "<color=#4df3ff>Left mouse</color> or <color=#4df3ff>J</color>: fire with automatic aim"
                + "      <color=#4df3ff>Right mouse</color>: aim by hand",
            0,
            88,
            SettingsRows.Width,
            Lettering.Body(18),
            Palette.Muted
        );
        panel.AddButton("HOME", -192, 168, 156, ButtonLook.Steel, game.PauseBackToHome, "home");
        panel.AddButton("REPLAY", -17, 168, 174, ButtonLook.Steel, game.PausePlayAgain, "replay");
        panel.AddButton("RESUME", 175, 168, 190, ButtonLook.Amber, ui.HideDialogPauseToReady);
        AddCountdown(dialogs, ui);
    }

    private static void AddMoveChoice(Node row, GameScreenManager game)
    {
        const float StickX = 40;
        const float ButtonsX = 184;
        row.AddImage("ui/hud/moveRight", -230, 0, 42, 42);
        row.AddText("MOVE WITH", -198, 0, 150, Lettering.Title(24, Align.Left));
        AddChoice("STICK", StickX, game.ActiveJoystickMove, game.joystickMove.Node);
        AddChoice("BUTTONS", ButtonsX, game.ActiveButtonMove, game.buttons);

        void AddChoice(string caption, float x, Action choose, Node control)
        {
            var button = row.AddButton(caption, x, 1, 136, ButtonLook.Steel, choose, height: 48);
            // The highlight follows the control that appears, not the click, so it is also right
            // when the choice is made elsewhere. Showing the stick turns STICK cyan and BUTTONS
            // steel, as the loop dresses both buttons of the row.
            control.Add(
                new WhenShown(() =>
                {
                    foreach (var each in row.AllInTree<Button>())
                        Dress(each, each == button ? ButtonLook.Cyan : ButtonLook.Steel);
                })
            );
        }
    }

    /// <summary>
    /// Needs a button that has a face, as the null check is waived here.
    /// </summary>
    private static void Dress(Button button, ButtonLook look) =>
        (button.Face!.Sprite, button.Caption().Tint) = (look.Plate, look.Text);

    private static void AddCountdown(Node dialogs, UIGameScreenManager ui)
    {
        var style = Lettering.Title(140).Inked();
        ui.textNumberReady = dialogs.AddText("3", Canvas.Width / 2, Canvas.Height / 2, 300, style, Palette.Gold);
        // "GET READY" is a child of the number, so it is shown, hidden and scaled along with it.
        var number = ui.textNumberReady.Node.Hidden();
        number.AddText("GET READY", 0, -105, 300, Lettering.Title(34).Inked());

        // The shade thins, so that the player can see what is coming.
        number.Add(new WhenShown(() => ui.fade.FadeTo(0.45f, 0.4f).InRealTime()));
        ui.CountdownTicked += Sounds.Of("tick");
        // Each tick sets the scale back to 1.4 before easing to 1, so every number pops alike.
        ui.CountdownTicked += () => number.Scaled(1.4f).ScaleTo(Vector2.One, 0.3f).Eased(Ease.OutBack).InRealTime();
    }
}
