namespace Rustfall.Platform;

/// <summary>Whoever finds out which advert led to an installation.</summary>
public interface IAttributionService
{
    void Initialize(string developerKey);

    void SetAppId(string id);

    void AskForConversionData(string receiver);

    void GetConversionData();
}
