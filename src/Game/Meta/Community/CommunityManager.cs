namespace Rustfall.Game;

/// <summary>Rewards liking, joining, sharing and having friends. It lasts the whole run; each home scene brings its own panel.</summary>
public sealed partial class CommunityManager : SocialManager
{
    private const float CloseSeconds = 0.25f;

    public static CommunityManager current = null!;

    public bool panelCommunityIsOpen;

    private CommunityPanel? panel;
    private int numberFriend;

    public enum CommunityAction
    {
        LikeUs,
        JoinGroup,
        Share,
        Friend_1,
        Friend_5,
        Friend_10,
        Friend_20,
    }

    // The share countdown must be known before the first panel asks to be drawn.
    protected override int StartOrder => -1;

    private bool LikeWaits => HasLink(SocialType.LikeFB) && !FBIsAlreadyLike();
    private bool JoinWaits => HasLink(SocialType.JoinFBGroup) && !FBIsAlreadyJoinGroup();

    public void Use(CommunityPanel homePanel)
    {
        panel = homePanel;
        panelCommunityIsOpen = false;
        CountFriends();
    }

    public void OpenComunity()
    {
        panelCommunityIsOpen = true;
        CheckTimeToShare();
        panel?.panelComunity.Open("COMMUNITY");
        CountFriends();
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.Comunity);
    }

    public void CloseCommunity()
    {
        panelCommunityIsOpen = false;
        panel?.panelComunity.Close("COMMUNITY", CloseSeconds);
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.None);
    }

    /// <summary>All data has been cleared.</summary>
    public void ForgetPlayer()
    {
        timer = 0;
        FBLogOut();
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (Instance == this)
            current = this;
    }

    protected override void OnEnable()
    {
        OnLikeFBReward += FBLikeUsSuccess;
        OnJoinGroupFBReward += FBJoinGroupSuccess;
        OnFacebookShareSuccessed += FBShareSuccess;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnLikeFBReward -= FBLikeUsSuccess;
        OnJoinGroupFBReward -= FBJoinGroupSuccess;
        OnFacebookShareSuccessed -= FBShareSuccess;
    }

    protected override void OnStart() => CheckTimeToShare();

    protected override void FBLogginSuccess()
    {
        CheckTimeToShare();
        CountFriends();
    }

    private void CountFriends()
    {
        numberFriend = FBGetNumberOfFriends();
        Redraw();
    }

    /// <summary>Makes the panel and the badges true, if the home scene is up.</summary>
    private void Redraw()
    {
        if (!panel.Exists())
            return;
        SetText(panel);

        WarningManager.current.HideWarningCommunity();
        SetBadge(WarningManager.Community.LikeUs, LikeWaits);
        SetBadge(WarningManager.Community.JoinGroup, JoinWaits);
        SetBadge(WarningManager.Community.Share, shareFB);
        foreach (var tier in FriendTier.All)
            SetBadge(tier.Badge, tier.WaitsFor(numberFriend));

        static void SetBadge(WarningManager.Community slot, bool shown)
        {
            if (shown)
                WarningManager.current.ShowWarningCommunity(slot);
            else
                WarningManager.current.HideWarningCommunity(slot);
        }
    }

    private void SetText(CommunityPanel view)
    {
        view.lblTotalFriend.Text = $"{numberFriend}";
        view.lblLikeUs.Text = view.lblJoinGroup.Text = OnceLoggedIn("Go");
        view.lblShare.Text = shareFB ? "Share" : "Wait";
        view.btnShare.Interactable = shareFB;
        view.textTime.Text = shareFB ? "00:00:00" : CountdownText.Hours(timer);
        foreach (var (tier, claim) in FriendTier.All.Zip(view.claims))
        {
            claim.Button.Interactable = !tier.IsClaimed;
            claim.Caption.Text = tier.IsClaimed ? "Done" : OnceLoggedIn("Claim");
        }

        string OnceLoggedIn(string caption) => FBIsLoggedIn() ? caption : "Log in";
    }
}
