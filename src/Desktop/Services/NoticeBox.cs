using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Rustfall.Desktop;

/// <summary>
/// A small native box for a person who started the game from a desktop, where no one reads the log. The window library
/// shows a box from a copy of the calling process that outlives it, so on Linux the game starts a process of its own to
/// show it, one that ends with the game.
/// </summary>
internal static partial class NoticeBox
{
    public const uint Error = 0x10;
    public const uint Information = 0x40;

    /// <summary>Nobody may be there to close it, and a run that never ends is worse than a box that goes.</summary>
    public static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(2);

    /// <summary>Names the process that the box is for, and so tells the box's process what it is.</summary>
    private const string ForProcess = "RUSTFALL_NOTICE_FOR";

    /// <summary>Shows the box and waits until it is closed, or <paramref name="wait"/> has passed, when it goes.</summary>
    public static void Show(uint kind, string title, string text, TimeSpan wait)
    {
        if (OperatingSystem.IsLinux())
            InChild(kind, title, text, wait);
        else
            InThread(kind, title, text, wait);
    }

    private static void InChild(uint kind, string title, string text, TimeSpan wait)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
        // Under the dotnet host, the process is the host and the game is its first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Rustfall.dll"));
        string[] arguments =
        [
            kind.ToString(CultureInfo.InvariantCulture),
            title,
            text,
            wait.TotalSeconds.ToString(CultureInfo.InvariantCulture),
        ];
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment[ForProcess] = $"{Environment.ProcessId}";
        // Nothing is left to end in good order, and the box goes with the process.
        using var hangup = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndAtOnce);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndAtOnce);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndAtOnce);
        try
        {
            using var box = Process.Start(start)!;
            if (box.WaitForExit(wait + ChildGrace))
                return;
            // The box's process takes its own box down on this; a kill would leave the box behind.
            Posix.Signal(box.Id, Posix.Terminate);
            box.WaitForExit(ChildGrace);
        }
        catch (Win32Exception)
        {
            // The log has said it already.
        }
    }

    private static void EndAtOnce(PosixSignalContext signal) => HardExit.Now(1);

    /// <summary>How long past its own wait the box's process may take to go.</summary>
    private static readonly TimeSpan ChildGrace = TimeSpan.FromSeconds(2);

    private static void InThread(uint kind, string title, string text, TimeSpan wait)
    {
        var box = new Thread(() => Sdl.ShowMessageBox(kind, title, text, 0))
        {
            IsBackground = true,
            Name = "Notice box",
        };
        box.Start();
        box.Join(wait);
    }
}
