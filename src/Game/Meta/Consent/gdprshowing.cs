/*
 * Shows the consent popup after a delay and passes the answer to the advert service. At start the
 * service is initialised straight away if its consent was set before; otherwise StoreAnswer does
 * it once the player has chosen.
 */
namespace Rustfall.Game;

/// <summary>Asks for consent to personalised adverts, on the first run only.</summary>
#pragma warning disable CS8981
public sealed class gdprshowing : Component
#pragma warning restore CS8981
{
    public Node gdprpopup = null!;

    /// <summary>Ends both keys; a new ending asks everybody again.</summary>
    public string europ = "";
    public float timer = 1;
    public string privacyPolicyPage = "";

    public void personalized() => StoreAnswer(consent: true);

    public void OnClickQuitButton()
    {
        StoreAnswer(consent: false);
        App.RequestQuit();
    }

    public void privacypolicy() => OutsideLink.Open(privacyPolicyPage);

    protected override void OnStart()
    {
        After(timer, AskOnce);
        gdprpopup.Active = false;
        if (Ads.Service.WasConsentSet)
            Ads.Service.Initialize();
    }

    private void AskOnce()
    {
        // Read before it is set: the first run finds 0 and shows the popup, later runs find 1.
        gdprpopup.Active = Prefs.GetInt("opened" + europ) == 0;
        Prefs.SetInt("opened" + europ, 1);
    }

    private void StoreAnswer(bool consent)
    {
        // The service must know the answer before it is initialised.
        Ads.Service.SetConsent(consent);
        Ads.Service.Initialize();
        Prefs.SetInt("PA#1" + europ, consent ? 0 : 1);
        Prefs.Save();
        gdprpopup.Active = false;
    }
}
