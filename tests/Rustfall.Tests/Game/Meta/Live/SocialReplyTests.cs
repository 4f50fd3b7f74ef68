/*
 * Hands the social manager prepared replies and checks which of them change the stored number of
 * friends or count as a share. Connect places a SocialManager with a given Network in a test game,
 * and the manager's requests then reach that Network. The answer comes back inside the same call,
 * so the tests can assert at once without running the game.
 */
namespace Rustfall.Tests;

/// <summary>Replies that a real network can send and the stand-in never does.</summary>
public class SocialReplyTests
{
    /// <summary>
    /// The first row lists three friends beside a total of 250 and expects 3, so the entries are
    /// counted and the summary is ignored. The error, the null list and the empty reply must leave
    /// the 7 alone.
    /// </summary>
    [Theory]
    [InlineData("""{"friends":{"data":[{"id":"1"},{"id":"2"},{"id":"3"}],"summary":{"total_count":250}}}""", 3)]
    [InlineData("""{"error":{"message":"expired"}}""", 7)]
    [InlineData("""{"friends":{"data":null}}""", 7)]
    [InlineData("", 7)]
    public void Only_a_readable_list_replaces_the_stored_number_of_friends(string reply, int friends)
    {
        var social = Connect(new Network(new GraphReply(reply), new ShareResult()));
        // Stored first, and different from both 3 and 0, so that a kept number can be told from a
        // replaced or cleared one.
        SocialManager.FBSetNumberOfFriends(7);

        social.FBRequestFriendsData();

        Assert.Equal(friends, SocialManager.FBGetNumberOfFriends());
    }

    [Theory]
    [InlineData("", "", true)]
    [InlineData("refused", "", false)]
    [InlineData("", "post-1", false)]
    public void A_share_counts_only_without_an_error_or_a_post_id(string error, string postId, bool counts)
    {
        var social = Connect(new Network(new GraphReply(), new ShareResult(Error: error, PostId: postId)));
        var shared = false;
        // Must be subscribed before FBShare, because the answer arrives during that call.
        social.OnFacebookShareSuccessed += () => shared = true;

        social.FBShare();

        Assert.Equal(counts, shared);
    }

    private static SocialManager Connect(Network network)
    {
        // The client is set in the initializer, so it is in place before the component joins the
        // node.
        TestGame.With(root => root.Child("Social").Add(new SocialManager { client = network }));
        return SocialManager.Instance;
    }

    /// <summary>
    /// Reports itself initialized and logged in, so neither step has to be played first. Get and
    /// ShareLink answer synchronously with the replies given to the constructor; Initialize and
    /// LogIn never call back.
    /// </summary>
    private sealed class Network(GraphReply reply, ShareResult share) : ISocialClient
    {
        public bool IsInitialized => true;
        public bool IsShowing => false;
        public SocialLogin? Login => new("someone", []);

        public void Get(string query, Action<GraphReply> answered) => answered(reply);

        public void ShareLink(string link, string title, string description, Action<ShareResult> answered) =>
            answered(share);

        public void Initialize(Action completed, Action<bool>? gameShown) { }

        public void ActivateApp() { }

        public void LogIn(IReadOnlyList<string> permissions, Action<string> answered) { }

        public void LogOut() { }

        public void LogEvent(string name, float? value, IReadOnlyDictionary<string, string>? parameters) { }
    }
}
