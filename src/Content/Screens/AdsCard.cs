/*
 * Builds a hidden card with a countdown and a Skip button, and gives the card and its countdown
 * text to StandInAds, which the button also calls.
 */
namespace Rustfall.Content;

/// <summary>The card that takes the place of a rewarded video.</summary>
public static class AdsCard
{
    public static void AddAds(this Node root)
    {
        const float Middle = Canvas.Width / 2;
        var canvas = root.AddCanvas("Ads", CanvasOrders.Services);
        var card = canvas.Child("Card").Hidden();
        card.AddShade(darkness: 1);
        card.AddIcon("video", Middle, 190, 110);
        card.AddText("No advert service is connected", Middle, 300, 900, Lettering.Title(42));
        card.AddText("Your reward arrives in", Middle, 360, 600, Lettering.Body(24), Palette.Muted);
        var countdown = card.AddText("", Middle, 440, 200, Lettering.Title(96), Palette.Gold);
        // Made before the button, because Skip is a method of this component.
        var ads = canvas.Add(new StandInAds { Card = card, Countdown = countdown });
        card.AddButton("Skip", Middle, 570, 200, ButtonLook.Steel, ads.Skip);
    }
}
