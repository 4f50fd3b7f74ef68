using System.Runtime.InteropServices;

namespace Rustfall.Desktop;

/// <summary>Linux's sound and display libraries fill stderr while they look for a device, and bury our one clear line.</summary>
internal static class NativeChatter
{
    private const int StandardError = 2;

    public static void Muffle(Action search)
    {
        if (!OperatingSystem.IsLinux())
        {
            search();
            return;
        }

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        var original = Duplicate(StandardError);
        _ = Redirect((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            search();
        }
        finally
        {
            _ = Redirect(original, StandardError);
            _ = Close(original);
        }
    }

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Duplicate(int descriptor);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Redirect(int target, int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
