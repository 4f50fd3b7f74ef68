/*
 * Reads the settings file once into read-only properties, so that callers get text and never null.
 * The constructor passes each simple entry through Read, which notes the name as it fetches the
 * value, and then gives the noted names to the file as the only ones expected.
 */
namespace Rustfall.Content;

/// <summary>The addresses and identifiers of data/settings.json. An empty one switches off what it is for.</summary>
public sealed class GameSettings
{
    /// <summary>
    /// Collects the names as they are read, which spares a second list that would have to be kept
    /// in step.
    /// </summary>
    private readonly List<string> known = [];

    public GameSettings(DataValue file)
    {
        GunsTableAddress = Read(file, "gunsTableAddress");
        StorePage = Read(file, "storePage");
        PrivacyPolicyPage = Read(file, "privacyPolicyPage");
        SharedLink = Read(file, "sharedLink");
        FacebookRoot = Read(file, "facebookRoot");
        FacebookFanpageID = Read(file, "facebookFanpageID");
        FacebookGroupID = Read(file, "facebookGroupID");
        InstagramRoot = Read(file, "instagramRoot");
        InstagramUserName = Read(file, "instagramUserName");
        TwitterRoot = Read(file, "twitterRoot");
        TwitterUserName = Read(file, "twitterUserName");
        TwitterID = Read(file, "twitterID");
        AttributionDevKey = Read(file, "attributionDevKey");
        AttributionAndroidAppID = Read(file, "attributionAndroidAppID");

        LocalFriends = [.. file.List("localFriends").Select(friend => friend.Text)];
        // Must come after the last Read, or a name read later would be missing from the list. The
        // friends are a list and bypass Read, so their name is added by hand.
        file.Only([.. known, "localFriends"]);
    }

    /// <summary>
    /// Loaded on first use and then kept, so edits to the file are not seen during a run. If
    /// loading throws, nothing is kept and the next use tries again.
    /// </summary>
    public static GameSettings Current => field ??= new GameSettings(DataFolder.ReadJson("settings.json"));

    public string GunsTableAddress { get; }
    public string StorePage { get; }
    public string PrivacyPolicyPage { get; }
    public string SharedLink { get; }
    public string FacebookRoot { get; }
    public string FacebookFanpageID { get; }
    public string FacebookGroupID { get; }
    public string InstagramRoot { get; }
    public string InstagramUserName { get; }
    public string TwitterRoot { get; }
    public string TwitterUserName { get; }
    public string TwitterID { get; }
    public string AttributionDevKey { get; }
    public string AttributionAndroidAppID { get; }

    /// <summary>The names that the social stand-in gives as the local profile's friends.</summary>
    public IReadOnlyList<string> LocalFriends { get; }

    private string Read(DataValue file, string name)
    {
        known.Add(name);
        // An entry that is absent gives an empty string, the same as one left empty in the file.
        return file.Optional(name)?.Text ?? "";
    }
}
