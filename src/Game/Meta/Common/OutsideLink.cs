namespace Rustfall.Game;

/// <summary>Opens the addresses of the settings file, which anyone can edit, so only known schemes get through.</summary>
public static class OutsideLink
{
    public const string NotAvailable = "This link is not available";

    private static readonly string[] Schemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, "fb", "instagram", "twitter"];

    /// <summary>Says so in a toast when the address is not set or nothing opened it.</summary>
    public static bool Open(string address)
    {
        var opened = TryOpen(address);
        if (!opened)
            Notification.Instance.ShowMessenger(NotAvailable);
        return opened;
    }

    public static bool TryOpen(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && Schemes.Contains(uri.Scheme)
        && App.Host.Outside.Open(uri);
}
