/*
 * Shows the state of the community rewards on the home panel and as badges. Redraw is the way in
 * after the friends are counted or a reward is given, while the share countdown calls ShowShare
 * directly as it ticks. A badge stays up while its reward can still be had. The badges are set one
 * by one first, and then a last check clears the warning if nothing waits.
 */
using Badge = Rustfall.Game.WarningManager.Community;

namespace Rustfall.Game;

// The panel's captions and the badges. They are there only while the home scene is.
public sealed partial class CommunityManager
{
    // A link with no address can never be followed, so it must not hold a badge up.
    private bool LikeWaits => HasLink(SocialType.LikeFB) && !FBIsAlreadyLike();
    private bool JoinWaits => HasLink(SocialType.JoinFBGroup) && !FBIsAlreadyJoinGroup();

    private static void SetBadge(Badge slot, bool shown)
    {
        if (shown)
            WarningManager.current.ShowWarningCommunity(slot);
        else
            WarningManager.current.HideWarningCommunity(slot);
    }

    private static void CheckStateClaimRewardFriend(CommunityPanel view)
    {
        // Zip pairs tiers and buttons by position and stops at the shorter list, so a tier with no
        // button is passed over.
        foreach (var (tier, (button, caption)) in FriendTier.All.Zip(view.claims))
        {
            button.Interactable = !tier.IsClaimed;
            if (tier.IsClaimed)
                caption.Text = "Done";
        }
    }

    private void Redraw()
    {
        if (!panel.Exists())
            return;
        panel.lblTotalFriend.Text = $"{numberFriend}";
        // This has to come before the claim check: it writes "Claim" on all the tier captions, and
        // the check then puts "Done" back on the claimed ones.
        if (FBIsLoggedIn())
            SetText(panel);
        ShowShare(panel);
        CheckStateClaimRewardFriend(panel);

        SetBadge(Badge.LikeUs, LikeWaits);
        SetBadge(Badge.JoinGroup, JoinWaits);
        CheckWarningFriend();
        CheckHideWarningComunity();
    }

    private static void SetText(CommunityPanel view)
    {
        view.lblLikeUs.Text = view.lblJoinGroup.Text = "Go";
        foreach (var (_, caption) in view.claims)
            caption.Text = "Claim";
    }

    private void ShowShare(CommunityPanel view)
    {
        view.lblShare.Text = shareFB ? "Share" : "Wait";
        view.btnShare.Interactable = shareFB;
        view.textTime.Text = shareFB ? "00:00:00" : CountdownText.Hours(timer);
        SetBadge(Badge.Share, shareFB);
    }

    private void CheckWarningFriend()
    {
        foreach (var tier in FriendTier.All)
            SetBadge(tier.Badge, tier.WaitsFor(numberFriend));
    }

    private void CheckHideWarningComunity()
    {
        if (!LikeWaits && !JoinWaits && !shareFB && !FriendTier.All.Any(tier => tier.WaitsFor(numberFriend)))
            WarningManager.current.HideWarningCommunity();
    }
}
