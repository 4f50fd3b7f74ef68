namespace Rustfall.Desktop;

/// <summary>Tells a person who started a second copy from a desktop, where no one reads the log, why nothing opened.</summary>
internal static class SecondCopyNotice
{
    public const string Title = "Rustfall is already running";

    private const uint Information = 0x40;

    // Nobody may be there to close it, and a copy that never ends is worse than a notice that goes.
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(2);

    public static void Show()
    {
        var box = new Thread(() =>
            Sdl.ShowMessageBox(
                Information,
                Title,
                "Rustfall is already open on this computer, with the same save. Switch to that window to play on.",
                0
            )
        )
        {
            IsBackground = true,
            Name = "Second copy notice",
        };
        box.Start();
        box.Join(LongestWait);
    }
}
