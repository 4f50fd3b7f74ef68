namespace Rustfall.Game;

/// <summary>Rewards liking, joining, sharing and having friends. It lasts the whole run; each home scene brings its own panel.</summary>
public sealed partial class CommunityManager : SocialManager
{
    public const string PanelTween = "COMMUNITY";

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

    public void Use(CommunityPanel homePanel)
    {
        panel = homePanel;
        panelCommunityIsOpen = false;
        CountFriends();
    }

    /// <summary>A home scene that ends takes its panel back, so that the manager does not keep the scene alive.</summary>
    public void LetGo(CommunityPanel homePanel)
    {
        if (panel == homePanel)
            panel = null;
    }

    public void OpenComunity()
    {
        panelCommunityIsOpen = true;
        CheckTimeToShare();
        panel?.panelComunity.Open(PanelTween);
        CountFriends();
        PopupManager.current.SetCurrentPopup(PopupManager.Popup.Comunity);
    }

    public void CloseCommunity()
    {
        panelCommunityIsOpen = false;
        panel?.panelComunity.Close(PanelTween, CloseSeconds);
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
}
