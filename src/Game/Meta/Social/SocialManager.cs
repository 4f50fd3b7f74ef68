/*
 * Wraps the social client for login, sharing, friend data, avatars and event logging. Waking
 * claims the static Instance, keeps its node across scenes, then activates the app, or first
 * initializes the client and activates it in the callback. A login ends in AuthCallback, which on
 * success saves the user id, raises the event and asks for the friends, whose reply ends in
 * StoreFriendCount. Login results reach the rest of the game through the events.
 */
using System.Text.Json;

namespace Rustfall.Game;

/// <summary>The game's one way to the social network. The first to wake lasts the whole run.</summary>
public partial class SocialManager : Component
{
    public required ISocialClient client;

    /// <summary>The link that is shared.</summary>
    public string android_URL = "";

    public static SocialManager Instance { get; private set; } = null!;

    public event Action? OnFacebookLoginSuccessed;
    public event Action? OnFacebookLoginFail;
    public event Action? OnFacebookShareSuccessed;

    public bool FBIsInit() => client.IsInitialized;

    public bool FBIsLoggedIn() => client.Login != null;

    public void FBLogIn() => client.LogIn(["public_profile", "email", "user_friends"], AuthCallback);

    public void FBLogOut() => client.LogOut();

    public void CheckLoginStatus() => Log.Write($"check login: {FBIsLoggedIn()}");

    public void FBRequestFriendsData()
    {
        if (FBIsLoggedIn())
            client.Get("/me?fields=name,picture,friends", StoreFriendCount);
        else
            Log.Write("You have to log in Facebook to get Data");
    }

    public void FBShare() => client.ShareLink(android_URL, "", "", FBShareCallback);

    /// <summary>
    /// The receiver is called only when the reply has an empty error and a picture. A failed
    /// request passes silently, so a caller must not wait for the receiver to be called.
    /// </summary>
    public void FetchAvatar(string userID, int width, int height, Action<Sprite> receiver) =>
        client.Get(
            $"{userID}/picture?type=square&height={height}&width={width}",
            reply =>
            {
                if (reply is { Error: "", Picture: { } picture })
                    receiver(picture);
            }
        );

    public void FBLogCompleteLevel(string level) => client.LogLevel(level);

    public void FBLogCompleteViewVideo() => client.LogVideo();

    protected override void OnWake()
    {
        InitSocialLinks();
        // A later copy removes itself and returns before it touches Instance or the client, so a
        // scene that holds another manager does not start the client twice.
        if (Instance.Exists())
        {
            Remove();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
        if (client.IsInitialized)
            client.ActivateApp();
        else
            client.Initialize(FBInitCallback, FBOnHideGame);
    }

    protected virtual void FBLogginSuccess() { }

    private static void FBOnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    private void FBInitCallback()
    {
        if (client.IsInitialized)
            client.ActivateApp();
        else
            Log.Write("Failed to Initialize the Facebook SDK");
    }

    /// <summary>
    /// Success is judged by whether the client now holds a login. The error text is only logged,
    /// and it does not decide the outcome.
    /// </summary>
    private void AuthCallback(string error)
    {
        if (client.Login is not { } login)
        {
            Log.Write("AuthCallback: login failed!");
            Log.Write(error);
            OnFacebookLoginFail?.Invoke();
            return;
        }

        Log.Write("AuthCallback: " + login.UserId);
        foreach (var permission in login.Permissions)
            Log.Write(permission);
        // The id is saved before the event is raised, so a listener can already read it from
        // Prefs.
        Prefs.SetString(UserIdKey, login.UserId);
        OnFacebookLoginSuccessed?.Invoke();
        FBLogginSuccess();
        FBRequestFriendsData();
    }

    private void StoreFriendCount(GraphReply reply)
    {
        try
        {
            // The pattern needs both the friends object and its data list, so a reply without them
            // leaves the stored number unchanged. Text that is not valid JSON ends in the catch
            // below and also changes nothing.
            if (JsonSerializer.Deserialize(reply.Text, SocialJson.Default.FBUser) is { friends.data: { } friends })
                FBSetNumberOfFriends(friends.Count);
        }
        catch (JsonException failure)
        {
            Log.Write($"The friends could not be read: {failure.Message}");
        }
    }

    private void FBShareCallback(ShareResult result)
    {
        if (result.Cancelled || result.Error != "")
            Log.Write("ShareLink Error: " + result.Error);
        else if (result.PostId != "")
            Log.Write(result.PostId);
        else
        {
            Log.Write("ShareLink success!");
            OnFacebookShareSuccessed?.Invoke();
        }
    }
}
