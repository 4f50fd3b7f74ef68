namespace Rustfall.Game;

/// <summary>Downloads a guns table and checks that it reads. The game goes on with its own.</summary>
public sealed class LoadJsonDataFroUrl : Component
{
    public string url = "";
    public string json = "";
    public TimeSpan timeOut = TimeSpan.FromSeconds(10);
    public int maxBytes = 256 * 1024;

    protected override void OnStart()
    {
        if (url != "")
            Run(Fetch());
    }

    private IEnumerable<Wait> Fetch()
    {
        var download = new Download(url, timeOut, maxBytes);
        while (!download.IsDone)
            yield return Wait.Frame;

        // The splash has switched the log off by now, but a failure is worth knowing about.
        if (download.Text is { } text)
            Read(text);
        else
            Log.WriteAlways($"The guns download failed: {download.Error}");
    }

    private void Read(string text)
    {
        json = text;
        Log.Write($"value: {json}");
        try
        {
            SaveDataGun.LoadGunsFromUrl(json);
            Log.Write($"number gun loaded: {SaveDataGun.gunContainer.guns.Count}");
        }
        catch (DataException error)
        {
            Log.WriteAlways($"Not a guns table: {error.Message}");
        }
    }
}
