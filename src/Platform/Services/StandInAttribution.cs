namespace Rustfall.Platform;

/// <summary>Stands in for an attribution service: it takes the calls and sends nothing.</summary>
public sealed class StandInAttribution : IAttributionService
{
    public void Initialize(string developerKey) { }

    public void SetAppId(string id) { }

    public void AskForConversionData(string receiver) { }

    public void GetConversionData() { }
}
