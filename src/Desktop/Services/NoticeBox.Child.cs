using System.Globalization;
using System.Runtime.InteropServices;

namespace Rustfall.Desktop;

// The process that shows the box for the game.
internal static partial class NoticeBox
{
    /// <summary>True if this process was started to show a box, which it has then shown.</summary>
    public static bool ShownForAnother(string[] arguments, out int code)
    {
        code = 0;
        if (Environment.GetEnvironmentVariable(ForProcess) is not { } game)
            return false;
        if (
            arguments is not [var kind, var title, var text, var wait]
            || !int.TryParse(game, out var gameId)
            || !Posix.EndWithParent(Posix.Hangup)
            // The game may have ended before the line above.
            || Posix.ParentId() != gameId
        )
        {
            code = 1;
            return true;
        }

        // The library's own copy of this process draws the box, and would live on: it goes first. It also hears a
        // terminate meant for it as though this process had.
        using var hangup = PosixSignalRegistration.Create(PosixSignal.SIGHUP, TakeDown);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, TakeDown);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, TakeDown);
        using var deadline = new Timer(
            _ => TakeDown(),
            null,
            TimeSpan.FromSeconds(double.Parse(wait, CultureInfo.InvariantCulture)),
            Timeout.InfiniteTimeSpan
        );
        code = Sdl.ShowMessageBox(uint.Parse(kind, CultureInfo.InvariantCulture), title, text, 0) == 0 ? 0 : 1;
        return true;
    }

    private static void TakeDown(PosixSignalContext signal) => TakeDown();

    private static void TakeDown()
    {
        foreach (var copy in Posix.ChildrenOf(Environment.ProcessId))
            Posix.Signal(copy, Posix.Kill);
        HardExit.Now(0);
    }
}
