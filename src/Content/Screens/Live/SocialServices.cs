/*
 * Adds the social components under the root, with a local client in place of a real network. The
 * client is made first, since CommunityManager and FacebookManager must share the same one. It
 * owns a full-screen card whose two buttons report the player's choice back to it through Answer.
 */
namespace Rustfall.Content;

public static class SocialServices
{
    /// <summary>The social managers and the stand-in they talk to. Those of the first home scene last the whole run.</summary>
    public static void AddSocialServices(this Node root)
    {
        var settings = GameSettings.Current;
        var social = root.Child("Social");
        var client = AddStandIn(social, settings.LocalFriends);
        social.Add(
            new CommunityManager
            {
                client = client,
                android_URL = settings.SharedLink,
                facebookRoot = settings.FacebookRoot,
                facebookFanpageID = settings.FacebookFanpageID,
                facebookGroupID = settings.FacebookGroupID,
                instagramRoot = settings.InstagramRoot,
                instagramUserName = settings.InstagramUserName,
                twitterRoot = settings.TwitterRoot,
                twitterUserName = settings.TwitterUserName,
                twitterID = settings.TwitterID,
            }
        );
        root.Child("Social start-up").Add(new FacebookManager { client = client });
    }

    private static StandInSocialClient AddStandIn(Node social, IReadOnlyList<string> friends)
    {
        const float Middle = Canvas.Width / 2;
        // The card starts hidden and is handed to the client as Card.
        var card = social.AddCanvas("Social card", CanvasOrders.Services).Child("Card").Hidden();
        card.AddShade(darkness: 1);
        card.AddIcon("friends", Middle, 210, 110);
        card.AddText("No social network is connected", Middle, 320, 900, Lettering.Title(42));
        // Made before the buttons, whose handlers capture it, and after the card, which it
        // requires.
        var client = social.Add(
            new StandInSocialClient
            {
                Card = card,
                Explanation = card.AddText("", Middle, 380, 900, Lettering.Body(24), Palette.Muted),
                Friends = friends,
            }
        );
        // Escape does the same as this button, so leaving by the keyboard also answers false
        // rather than leaving the question open.
        card.AddButton("Cancel", Middle - 170, 500, 300, ButtonLook.Steel, () => client.Answer(false)).Keys =
        [
            Key.Escape,
        ];
        card.AddButton("Use local profile", Middle + 170, 500, 300, ButtonLook.Cyan, () => client.Answer(true));
        return client;
    }
}
