/*
 * Plays a rewarded video as a card that counts down while time is held. The stored callback also
 * marks a video as running. Both the end of the countdown and Skip go through Close, which reports
 * the outcome once.
 */
namespace Rustfall.Platform;

/// <summary>Stands in for an ads service: it has no interstitials, and its video is a card that counts down.</summary>
public sealed class StandInAds : Component, IAdsService
{
    public const string InterstitialLine = "Ads: interstitial requested";

    private const string Advertiser = "stand-in";
    private const string ConsentKey = "AdsConsent";
    private const int VideoSeconds = 3;

    private Action<bool, string>? closed;

    public required Node Card { get; init; }
    public required Label Countdown { get; init; }

    public bool IsShowing => closed != null;
    public bool WasConsentSet => Prefs.Has(ConsentKey);

    public void SetConsent(bool personalised) => Prefs.SetInt(ConsentKey, personalised ? 1 : 0);

    public void Initialize() => Log.Write($"Ads: initialised, consent {Prefs.GetInt(ConsentKey) == 1}");

    public void ShowInterstitial() => Log.Write(InterstitialLine);

    public void ShowRewardedVideo(Action<bool, string> closed)
    {
        if (IsShowing)
        {
            // A second request is refused at once, and the running video keeps its own callback.
            closed(false, Advertiser);
            return;
        }
        this.closed = closed;
        Time.IsHeld = Card.Active = true;
        Run(Play());
    }

    public void Skip() => Close(completed: false);

    protected internal override void OnWake() => Ads.Service = this;

    private IEnumerable<Wait> Play()
    {
        for (var left = VideoSeconds; left > 0; left--)
        {
            Countdown.Text = $"{left}";
            // Counted in real seconds because time is held; the card shows 3, 2, 1 and then
            // closes.
            yield return Wait.RealSeconds(1);
        }
        Close(completed: true);
    }

    private void Close(bool completed)
    {
        if (closed is not { } report)
            return;
        // Cleared, with the countdown stopped and time released, before reporting, so the callback
        // can start another video without being refused or having its hold undone.
        closed = null;
        StopRoutines();
        Time.IsHeld = Card.Active = false;
        report(completed, Advertiser);
    }
}
