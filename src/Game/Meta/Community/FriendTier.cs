/*
 * Defines the friend rewards and remembers in Prefs which have been claimed. CommunityManager sets
 * the badges from WaitsFor, and on a claim checks the tier, calls SetClaimed and pays Reward;
 * SetClaimed makes no check of its own.
 */
namespace Rustfall.Game;

/// <summary>A reward for having so many friends.</summary>
public sealed record FriendTier(
    CommunityManager.CommunityAction Action,
    int Friends,
    Payout Reward,
    WarningManager.Community Badge
)
{
    public static readonly IReadOnlyList<FriendTier> All =
    [
        new(CommunityManager.CommunityAction.Friend_1, 1, Payout.Coins(1000), WarningManager.Community.friend_1),
        new(CommunityManager.CommunityAction.Friend_5, 5, Payout.Coins(5000), WarningManager.Community.friend_5),
        new(CommunityManager.CommunityAction.Friend_10, 10, Payout.Coins(10000), WarningManager.Community.friend_10),
        new(CommunityManager.CommunityAction.Friend_20, 20, Payout.Gems(100), WarningManager.Community.friend_20),
    ];

    public bool IsClaimed => Prefs.GetInt(Key) == 1;

    /// <summary>
    /// The tier for 5 friends is stored as RewardFriend5, so changing its Friends would make a
    /// claimed tier claimable again.
    /// </summary>
    private string Key => "RewardFriend" + Friends;

    public bool WaitsFor(int numberFriend) => numberFriend >= Friends && !IsClaimed;

    public void SetClaimed() => Prefs.SetInt(Key, 1);
}
