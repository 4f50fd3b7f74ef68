/*
 * Opens the game's social pages and raises a reward event when the player comes back from one.
 * InitSocialLinks must run first, as it builds the addresses that SocialType indexes. A click
 * starts a routine that tries the network's app, waits, and falls back to the browser if the game
 * was not paused meanwhile. It leaves the clicked type in rewardSocialType, and the next resume
 * turns that into the matching event and clears it.
 */
namespace Rustfall.Game;

// Opening the game's pages, and noticing the player's return from one.
public partial class SocialManager
{
    private const float waitingTime = 1.2f;

    public string facebookRoot = "";
    public string facebookFanpageID = "";
    public string facebookGroupID = "";
    public string instagramRoot = "";
    public string instagramUserName = "";
    public string twitterRoot = "";
    public string twitterUserName = "";
    public string twitterID = "";

    private string[] webUrls = [];
    private string[] appUrls = [];
    /// <summary>
    /// The page whose return is awaited; None means that a resume raises no event.
    /// </summary>
    private SocialType rewardSocialType = SocialType.None;
    private bool isGamePaused;
    private Routine? coCheckForOpenBrowser;

    public enum SocialType
    {
        None = -1,
        /// <summary>
        /// From here on the values index webUrls and appUrls, so both lists must keep this order.
        /// </summary>
        LikeFB,
        JoinFBGroup,
        FollowInstagram,
        FollowTwitter,
    }

    public event Action? OnLikeFBReward;
    public event Action? OnJoinGroupFBReward;
    public event Action? OnFollowInstagramReward;
    public event Action? OnFollowTwitterReward;

    public void InitSocialLinks()
    {
        webUrls =
        [
            Link(facebookRoot, facebookFanpageID),
            Link(Link(facebookRoot, "groups/"), facebookGroupID),
            Link(instagramRoot, instagramUserName),
            Link(twitterRoot, twitterUserName),
        ];
        appUrls =
        [
            Link("fb://page/", facebookFanpageID),
            Link("fb://group/", facebookGroupID),
            Link("instagram://user?username=", instagramUserName),
            Link("twitter://user?user_id=", twitterID),
        ];

        // A missing half gives an empty link, which HasLink reports as absent. It carries through
        // nesting: with an empty facebookRoot the inner group link is empty, and so is the outer
        // one.
        static string Link(string prefix, string identifier) =>
            prefix == "" || identifier == "" ? "" : prefix + identifier;
    }

    public void FBOnClickBtnLike() => OpenLink(SocialType.LikeFB);

    public void FBOnClickBtnJoinGroup() => OpenLink(SocialType.JoinFBGroup);

    public void InstagramOnClickBtnFollow() => OpenLink(SocialType.FollowInstagram);

    public void TwitterOnClickBtnFollow() => OpenLink(SocialType.FollowTwitter);

    /// <summary>
    /// Not for None, whose -1 lies outside the array, and not before InitSocialLinks has filled it.
    /// </summary>
    protected bool HasLink(SocialType type) => webUrls[(int)type] != "";

    /// <summary>
    /// Otherwise the waiting routine could still open the browser after the component is switched
    /// off.
    /// </summary>
    protected override void OnDisable() => coCheckForOpenBrowser?.Stop();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            isGamePaused = true;
        else
            OnRewardSocial();
    }

    private void OpenLink(SocialType type)
    {
        // A new click ends the previous wait, so the earlier page does not open in the browser as
        // well.
        coCheckForOpenBrowser?.Stop();
        if (HasLink(type))
            coCheckForOpenBrowser = Run(CheckForOpenBrowser(type));
        else
            Notification.Instance.ShowMessenger(OutsideLink.NotAvailable);
    }

    /// <summary>The network's own app gets the first chance; if the game is still in front after that, the browser.</summary>
    private IEnumerable<Wait> CheckForOpenBrowser(SocialType type)
    {
        // Cleared before the app is tried, so that only a pause after this click counts as having
        // left the game.
        isGamePaused = false;
        rewardSocialType = type;
        Log.Write(appUrls[(int)type]);
        OutsideLink.TryOpen(appUrls[(int)type]);

        yield return Wait.Seconds(waitingTime);
        // The flag stays set on resume, so leaving and returning within the 1.2 seconds also
        // counts as opened.
        if (isGamePaused)
            yield break;
        Log.Write(webUrls[(int)type]);
        // If the browser fails too, the player went nowhere, and a later unrelated resume must not
        // be rewarded.
        if (!OutsideLink.Open(webUrls[(int)type]))
            rewardSocialType = SocialType.None;
    }

    private void OnRewardSocial()
    {
        // An event without subscribers is null, like the None case, so the call below is
        // conditional.
        var subscribers = rewardSocialType switch
        {
            SocialType.LikeFB => OnLikeFBReward,
            SocialType.JoinFBGroup => OnJoinGroupFBReward,
            SocialType.FollowInstagram => OnFollowInstagramReward,
            SocialType.FollowTwitter => OnFollowTwitterReward,
            _ => null,
        };
        subscribers?.Invoke();
        // One click is good for one return; without this reset every later resume would raise the
        // event again.
        rewardSocialType = SocialType.None;
    }
}
