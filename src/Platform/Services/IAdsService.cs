namespace Rustfall.Platform;

/// <summary>Whoever shows adverts.</summary>
public interface IAdsService
{
    /// <summary>A video covers the game.</summary>
    bool IsShowing { get; }

    /// <summary>The player has answered the consent question, in this run or an earlier one.</summary>
    bool WasConsentSet { get; }

    void SetConsent(bool personalised);

    void Initialize();

    /// <summary>Returns at once, whether or not there is an advert to show.</summary>
    void ShowInterstitial();

    /// <summary>Reports later whether the video was watched to its end, and the advertiser's name.</summary>
    void ShowRewardedVideo(Action<bool, string> closed);
}
