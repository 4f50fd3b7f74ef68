using System.Runtime.InteropServices;
using Rustfall.Content;

namespace Rustfall.Desktop;

internal static class Program
{
    private static readonly string Folder = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        ),
        "Rustfall"
    );

    private static readonly Ending Ending = new(HardExit.Now);

    private static int Main(string[] arguments)
    {
        if (arguments is not ([] or ["--design"]))
            return Fail("the only option is --design, which adds the table editor");

        var log = new CrashLog(Folder);
        try
        {
            if (!Sdl.OpenDisplay())
                return Fail("there is no display to open a window on");
            return Play(log, design: arguments.Length > 0);
        }
        catch (SaveInUseException error)
        {
            Report(error.Message);
            SecondCopyNotice.Show();
            return 1;
        }
        catch (Exception error)
        {
            return Fail(Reason(error, log));
        }
    }

    private static string Reason(Exception error, CrashLog log) =>
        error switch
        {
            NoSuitableGraphicsDeviceException =>
                $"this display has no working OpenGL: {error.GetBaseException().Message}",
            // Not a fault of the program: the message names the file and what is wrong with it.
            DataException => $"the game's data is damaged: {error.Message}",
            _ => log.Write(error) is { } path ? $"something went wrong; the details are in {path}" : error.ToString(),
        };

    private static int Play(CrashLog log, bool design)
    {
        using var save = new SaveFile(Folder, Rustfall.Game.SaveMarks.Keys, Tell);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        var speakers = new Speakers(Report);
        var host = new Host
        {
            Seed = Environment.TickCount,
            Now = () => TimeProvider.System.GetLocalNow().LocalDateTime,
            Save = save,
            Audio = speakers,
            Outside = new SystemBrowser(),
            SaveFolder = Folder,
            Log = design ? log.Remember + (Action<string>)Console.WriteLine : log.Remember,
        };

        // Building the first scene takes about as long as opening the window, so they are done side by side.
        var window = new MainWindow(speakers, Task.Run(() => Launch(host, design))) { ChoiceFolder = Folder };
        var (code, reason) = (0, (string?)null);
        try
        {
            window.Run();
            App.Quit();
        }
        catch (Exception error)
        {
            Saves.FlushLastWholeFrame();
            (code, reason) = (1, Reason(error, log));
        }
        // From here on a signal ends the game at once: there is nothing left to quit in good order.
        App.RequestQuit();
        return Ending.Close(code, reason, Report, window.Dispose, Ending.CloseGrace);
    }

    private static Dictionary<Sheet, Task<SheetTexels>> Launch(Host host, bool design)
    {
        if (design)
            Rustfall.Game.Tables.SourceFolder = Checkout.FindData();
        App.Launch(host, Scenes.All);
        if (design)
            DesignPanel.Install();
        // The window opens at the canvas's size, which takes the plain copies.
        return SheetTexels.ReadAhead(Scene.ActiveSheets(), sharp: false, SheetTextures.MostHalvings);
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal ends a game that has hung.
        signal.Cancel = !App.WantsToQuit;
        App.RequestQuit();
        // A frame that never ends would never see the request.
        Ending.EndBy(Ending.QuitGrace, 1);
    }

    private static void Tell(SaveNews news)
    {
        Report(news.Line);
        Saves.Tell(news);
    }

    private static void Report(string line) => Console.Error.WriteLine($"Rustfall: {line}");

    private static int Fail(string reason)
    {
        Report(reason);
        return 1;
    }
}
