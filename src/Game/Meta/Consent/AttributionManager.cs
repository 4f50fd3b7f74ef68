namespace Rustfall.Game;

/// <summary>Starts the attribution service. Nothing in the game depends on it, so its failures are only logged.</summary>
public sealed class AttributionManager : Component
{
    public required IAttributionService service;
    public string devKey = "";
    public string androidAppID = "";

    protected override void OnStart()
    {
        try
        {
            service.Initialize(devKey);
            service.SetAppId(androidAppID);
            service.AskForConversionData("StartUp");
            service.GetConversionData();
        }
        catch (Exception failure)
        {
            Log.Write($"Attribution: {failure.Message} at {failure.StackTrace}");
        }
    }
}
