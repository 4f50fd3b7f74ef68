namespace Rustfall.Platform;

/// <summary>Whoever talks to a social network. Every result arrives later, on the main thread.</summary>
public interface ISocialClient
{
    bool IsInitialized { get; }

    /// <summary>A screen of its own covers the game.</summary>
    bool IsShowing { get; }

    /// <summary>Null while nobody is logged in.</summary>
    SocialLogin? Login { get; }

    /// <summary><paramref name="gameShown"/> is told when its own screen covers the game, and when it has gone.</summary>
    void Initialize(Action completed, Action<bool>? gameShown = null);

    void ActivateApp();

    /// <summary>Answers with an error text, which is empty after a login.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<string> answered);

    void LogOut();

    void Get(string query, Action<GraphReply> answered);

    void ShareLink(string link, string title, string description, Action<ShareResult> answered);

    void LogEvent(string name, float? value = null, IReadOnlyDictionary<string, string>? parameters = null);
}
