using System.Runtime.InteropServices;

namespace Rustfall.Desktop;

/// <summary>Ends the process at once, without the exit handlers that a hung native library may be blocking.</summary>
internal static class HardExit
{
    public static void Now(int code)
    {
        Console.Out.Flush();
        Console.Error.Flush();
        if (OperatingSystem.IsWindows())
            _ = TerminateProcess(CurrentProcess, (uint)code);
        else
            ExitNow(code);
    }

    private const nint CurrentProcess = -1;

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void ExitNow(int code);

    [DllImport("kernel32", EntryPoint = "TerminateProcess")]
    private static extern int TerminateProcess(nint process, uint code);
}
