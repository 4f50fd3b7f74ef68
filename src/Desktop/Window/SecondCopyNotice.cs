namespace Rustfall.Desktop;

/// <summary>Tells a person who started a second copy from a desktop, where no one reads the log, why nothing opened.</summary>
internal static class SecondCopyNotice
{
    public const string Title = "Rustfall is already running";

    public static void Show() =>
        NoticeBox.Show(
            NoticeBox.Information,
            Title,
            "Rustfall is already open on this computer, with the same save. Switch to that window to play on.",
            NoticeBox.LongestWait
        );
}
