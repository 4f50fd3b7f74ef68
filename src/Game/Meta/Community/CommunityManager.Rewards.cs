/*
 * Pays the one-time community rewards. LikeUs and JoinGroup just start the action; the payment
 * comes later, when an event calls the matching success method. Friend tiers are paid at once in
 * ClaimReward. These paths end in Give, which pays, tells the player and redraws the panel.
 */
namespace Rustfall.Game;

// The rewards that are given once: the like, the group and the friend tiers.
public sealed partial class CommunityManager
{
    public void LikeUs()
    {
        if (AsksToLogIn())
            return;
        Log.Write("like us");
        FBOnClickBtnLike();
    }

    public void JoinGroup()
    {
        if (AsksToLogIn())
            return;
        Log.Write("join group");
        FBOnClickBtnJoinGroup();
    }

    public void ClaimReward(CommunityAction action)
    {
        // Actions without a tier, such as LikeUs, end here silently. With 7 friends, Friend_5 pays
        // 5000 coins and Friend_10 is refused.
        if (AsksToLogIn() || FriendTier.All.FirstOrDefault(each => each.Action == action) is not { } tier)
            return;

        if (numberFriend < tier.Friends)
            Notification.Instance.ShowMessenger("You need more friend");
        else if (tier.IsClaimed)
            Notification.Instance.ShowMessenger("You already get reward");
        else
        {
            tier.SetClaimed();
            Give(tier.Reward, "");
        }
    }

    private void FBLikeUsSuccess()
    {
        if (FBIsAlreadyLike())
            return;
        // Marked before paying, so that a repeated event finds the mark and pays nothing.
        FBSetAlreadyLike();
        Give(Reward.LikeUs, "Thank for like us, ");
    }

    private void FBJoinGroupSuccess()
    {
        if (FBIsAlreadyJoinGroup())
            return;
        FBSetAlreadyJoinGroup();
        Give(Reward.JoinGroup, "Thank for join group, ");
    }

    /// <summary>
    /// True means that the tap was spent on starting the login, and the caller drops the action.
    /// </summary>
    private bool AsksToLogIn()
    {
        if (FBIsLoggedIn())
            return false;
        FBLogIn();
        return true;
    }

    private void Give(Payout reward, string thanks)
    {
        reward.Pay();
        Notification.Instance.ShowMessenger(thanks + reward.Notice);
        Redraw();
    }

    /// <summary>Those for friends are in <see cref="FriendTier"/>.</summary>
    public static class Reward
    {
        public static readonly Payout LikeUs = Payout.Coins(3000);
        public static readonly Payout JoinGroup = Payout.Coins(3000);
        public static readonly Payout Share = Payout.Gems(10);
    }
}
