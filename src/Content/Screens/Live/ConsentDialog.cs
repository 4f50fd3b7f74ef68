/*
 * Builds the title screen's privacy question and starts the attribution component. The popup
 * begins hidden and is handed to a gdprshowing component, whose methods the three buttons call.
 * That component must therefore be made before the buttons, while the popup is filled in
 * afterwards.
 */
namespace Rustfall.Content;

public static class ConsentDialog
{
    private const string Explanation =
        "Rustfall offers rewards for watching adverts. No advert service is connected at present, so nothing leaves this computer. "
        + "Declining closes the game; you will not be asked again when you come back.";

    /// <summary>The consent question and the attribution service, for the title screen.</summary>
    public static void AddConsent(this Node root)
    {
        var settings = GameSettings.Current;
        var canvas = root.AddCanvas("Consent", CanvasOrders.Popups);
        var popup = canvas.Child("Popup").Hidden();
        // Added to the canvas rather than to the popup, so it lies outside the node that starts
        // hidden.
        var consent = canvas.Add(new gdprshowing { gdprpopup = popup, privacyPolicyPage = settings.PrivacyPolicyPage });

        popup.AddShade();
        var panel = popup.AddPanel("YOUR PRIVACY", 760, 420);
        panel.AddHalo(-266, -66, 210, Palette.Cyan).AddIcon("shield", 0, 0, 110);
        panel.AddText("May adverts be personalised?", -166, -132, 500, Lettering.Title(32, Align.Left));
        panel.AddText(Explanation, -166, -46, 500, Lettering.Paragraph(22, Align.Left), Palette.Muted, lines: 4);
        panel.AddButton("Privacy policy", 0, 62, 220, ButtonLook.Steel, consent.privacypolicy, height: 48);
        panel.AddButton("DECLINE AND QUIT", -170, 142, 310, ButtonLook.Steel, consent.OnClickQuitButton);
        panel.AddButton("ACCEPT", 170, 142, 310, ButtonLook.Amber, consent.personalized);

        // A child of the root in its own right, so it does not depend on the consent canvas or on
        // the popup being shown.
        root.Child("Attribution")
            .Add(
                new AttributionManager
                {
                    service = new StandInAttribution(),
                    devKey = settings.AttributionDevKey,
                    androidAppID = settings.AttributionAndroidAppID,
                }
            );
    }
}
