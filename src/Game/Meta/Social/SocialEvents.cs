namespace Rustfall.Game;

/// <summary>The app events that the game can report to the social network.</summary>
internal static class SocialEvents
{
    public static void LogLevel(this ISocialClient client, string level) =>
        client.LogEvent(
            "fb_mobile_level_achieved",
            parameters: new Dictionary<string, string> { ["fb_level"] = level }
        );

    public static void LogVideo(this ISocialClient client) => client.LogEvent("CompleteViewVideo", 1);
}
