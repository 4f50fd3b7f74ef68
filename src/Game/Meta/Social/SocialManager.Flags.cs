/*
 * Keeps the player's social state in the preferences: a user id, a friend count and one flag for
 * each thing done. A flag is written as 1, and any other value reads as not done. Claimed friend
 * rewards have a key for each friend count, so they are remembered separately.
 */
namespace Rustfall.Game;

// What the save remembers of the player's social life.
public partial class SocialManager
{
    /// <summary>
    /// These strings are the names in existing saves; changing one makes the value stored under the
    /// old name unreachable.
    /// </summary>
    private const string UserIdKey = "M_FacebookUserID";
    private const string FriendsKey = "M_FacebookFriendsNumber";
    private const string LikedKey = "M_AlreadyLikeFacebook";
    private const string JoinedKey = "M_AlreadyJoinGroupFacebook";
    private const string SharedKey = "M_AlreadyShareFacebook";
    private const string InstagramKey = "M_AlreadyFollowInstagram";
    private const string TwitterKey = "M_AlreadyFollowTwitter";
    private const string FriendsRewardKey = "M_AlreadyHaveFriendsReward";

    /// <summary>
    /// Without a stored id the result is the text "Unknown", not an empty string, so callers have
    /// to test for that.
    /// </summary>
    public static string FBGetUserID() => Prefs.GetString(UserIdKey, "Unknown");

    public static int FBGetNumberOfFriends() => Prefs.GetInt(FriendsKey);

    public static void FBSetNumberOfFriends(int number) => Prefs.SetInt(FriendsKey, number);

    public static bool FBIsAlreadyLike() => Prefs.GetInt(LikedKey) == 1;

    public static void FBSetAlreadyLike() => Prefs.SetInt(LikedKey, 1);

    public static bool FBIsAlreadyJoinGroup() => Prefs.GetInt(JoinedKey) == 1;

    public static void FBSetAlreadyJoinGroup() => Prefs.SetInt(JoinedKey, 1);

    public static void FBSetAlreadyShare() => Prefs.SetInt(SharedKey, 1);

    public static bool InstagramIsAlreadyFollow() => Prefs.GetInt(InstagramKey) == 1;

    public static void InstagramSetAlreadyFollow() => Prefs.SetInt(InstagramKey, 1);

    public static bool TwitterIsAlreadyFollow() => Prefs.GetInt(TwitterKey) == 1;

    public static void TwitterSetAlreadyFollow() => Prefs.SetInt(TwitterKey, 1);

    /// <summary>
    /// The number becomes part of the key: 10 reads M_AlreadyHaveFriendsReward10. Claiming must
    /// pass the same number as the check, or the reward still reads as unclaimed.
    /// </summary>
    public static bool FBIsAlreadyClaimFriendsReward(int numberOfFriends) =>
        Prefs.GetInt(FriendsRewardKey + numberOfFriends) == 1;

    public static void FBSetAlreadyClaimFriendsReward(int numberOfFriends) =>
        Prefs.SetInt(FriendsRewardKey + numberOfFriends, 1);
}
