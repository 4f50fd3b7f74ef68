/*
 * Activates the social client when the component wakes and again each time the app resumes. Both
 * go through Activate, which activates a ready client at once and otherwise initializes it,
 * passing a callback that does the activation later. The two log methods hand game events on to
 * the same client.
 */
namespace Rustfall.Game;

/// <summary>Sees to it that the social client is running, at start-up and whenever the app comes back.</summary>
public sealed class FacebookManager : Component
{
    private static FacebookManager? instance;

    public required ISocialClient client;

    public void LogCompleteLevel(string level) => client.LogLevel(level);

    public void LogCompleteViewVideo() => client.LogVideo();

    protected override void OnWake()
    {
        this.KeepFirst(ref instance);
        Log.Write($"{Time.RealNow} Start FacebookManager with FB.IsInitialized:{client.IsInitialized}");
        Activate(whenInitialized: OnInitComplete);
    }

    protected override void OnAppPause(bool paused)
    {
        // Only the return counts, not the pause. The start-up log is left out here by passing
        // ActivateApp itself as the callback.
        if (!paused)
            Activate(whenInitialized: client.ActivateApp);
    }

    private void Activate(Action whenInitialized)
    {
        if (client.IsInitialized)
            client.ActivateApp();
        else
            client.Initialize(whenInitialized);
    }

    private void OnInitComplete()
    {
        Log.Write(
            $"FacebookManager OnInitCompleteCalled IsLoggedIn='{client.Login != null}' IsInitialized='{client.IsInitialized}'"
        );
        // The user and permissions are logged only with a login; activation below happens either
        // way.
        if (client.Login is { } login)
            Log.Write($"{login.UserId}: {string.Join(", ", login.Permissions)}");
        client.ActivateApp();
    }
}
