using System.ComponentModel;
using System.Diagnostics;

namespace Rustfall.Desktop;

/// <summary>Hands an address to the system as one argument. No shell ever reads it.</summary>
internal sealed class SystemBrowser : IOutside
{
    public bool Open(Uri address)
    {
        // The system would run a file rather than show it.
        if (!address.IsAbsoluteUri || address.IsFile)
            return false;

        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
