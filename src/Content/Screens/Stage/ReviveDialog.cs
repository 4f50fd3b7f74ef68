/*
 * Builds the folded revive panel with its countdown, the player's gem balance and three answers.
 * Gems and video go to the game manager, which also holds those two buttons, and the refusal goes
 * to the UI manager, which holds the countdown and price labels. AddRays is shared with the popup
 * for unlocked guns.
 */
namespace Rustfall.Content;

/// <summary>The offer to come back after a death.</summary>
internal static class ReviveDialog
{
    public static void AddTo(Node dialogs, GameScreenManager game, UIGameScreenManager ui)
    {
        var panel = ui.dialogRevive = dialogs.AddPanel("REVIVE?", 620, 470).Folded();
        panel.AddCounter("gem", 222, -172, 110).Follow(PlayerPrefContext.TOTAL_GEM);
        panel.AddRays(0, -108, 230, Palette.Red);
        panel.AddIcon("heart", 0, -104, 136).Node.Pulsing(0.07f, 0.5f);
        ui.textCoundownDisplayDialogRevivePlayer = panel.AddText("", 0, -112, 100, Lettering.Title(56).Inked());
        panel.AddText("Get back in the fight with half your health.", 0, -14, 540, Lettering.Body(24));

        game.btnCoinsRevive = panel.AddButton("GEMS", -138, 62, 256, ButtonLook.Steel, game.RevivePlayer, "gem");
        // The price is written into the button's own caption, so "GEMS" is only what it says until
        // the UI manager sets the text.
        ui.textNumberCoinRevive = game.btnCoinsRevive.Caption();
        AddNote(panel, -138, "Gems and a video: a bonus item too");
        game.btnVideoAdsRevive = panel.AddButton(
            "FREE",
            138,
            62,
            256,
            ButtonLook.Amber,
            game.ReivePlayerVideoAds,
            "video"
        );
        AddNote(panel, 138, "Watch a short video");
        panel.AddButton("NO THANKS", 0, 174, 200, ButtonLook.Steel, ui.NoThank, height: 50);
    }

    /// <summary>A slowly turning burst of light behind a prize.</summary>
    public static void AddRays(this Node parent, float x, float y, float size, Tint colour)
    {
        var rays = parent.AddImage("ui/kit/rays", x, y, size, size);
        (rays.Tint, rays.Additive) = (colour.Faded(0.6f), true);
        rays.Node.Spinning(secondsPerTurn: 18);
    }

    /// <summary>
    /// Placed 50 below the buttons' centre line and as wide as they are, so each note stays under
    /// the button whose x it is given.
    /// </summary>
    private static void AddNote(Node panel, float x, string text) =>
        panel.AddText(text, x, 112, 256, Lettering.Body(17), Palette.Muted);
}
