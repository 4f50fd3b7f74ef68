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
    private static readonly CrashLog Log = new(Folder);

    /// <summary>After the first picture's sheets are read; long before anyone can reach a stage.</summary>
    private static readonly TimeSpan StagesChecked = TimeSpan.FromSeconds(1);

    private static readonly FailureElsewhere Elsewhere = new(App.RequestQuit, Ending.QuitGrace);

    private static int Main(string[] arguments)
    {
        if (NoticeBox.ShownForAnother(arguments, out var shown))
            return shown;
        AppDomain.CurrentDomain.UnhandledException += (_, failed) =>
            Elsewhere.EndWith((Exception)failed.ExceptionObject, EndHere);
        TaskScheduler.UnobservedTaskException += (_, failed) =>
        {
            failed.SetObserved();
            Elsewhere.EndWith(failed.Exception, EndHere);
        };

        if (arguments is not ([] or ["--design"]))
            return Fail("the only option is --design, which adds the table editor");

        try
        {
            if (!Sdl.OpenDisplay())
                return Fail("there is no display to open a window on");
            return Play(design: arguments.Length > 0);
        }
        catch (SaveInUseException error)
        {
            Report(error.Message);
            SecondCopyNotice.Show();
            return 1;
        }
        catch (Exception error)
        {
            Elsewhere.TakeOver();
            Tell(FatalEnd.Of(error, Log));
            return 1;
        }
    }

    private static int Play(bool design)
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
            Log = design ? Log.Remember + (Action<string>)Console.WriteLine : Log.Remember,
        };

        // Building the first scene takes about as long as opening the window, so they are done side by side.
        var launch = Task.Run(() => Launch(host, design));
        // A damaged stage is told at the start rather than when someone goes in. It is read once the first pictures
        // are up and the start-up's garbage is swept, so as to make neither the first picture later nor its peak higher.
        _ = launch.ContinueWith(
            static launched => CheckStagesAfter(launched.Result.Values),
            TaskContinuationOptions.OnlyOnRanToCompletion
        );
        var window = new MainWindow(speakers, launch) { ChoiceFolder = Folder };
        try
        {
            window.Run();
            if (Elsewhere.Pending == null)
                App.Quit();
        }
        catch (Exception error)
        {
            Elsewhere.Raise(error);
        }
        FatalEnd? end = null;
        if (Elsewhere.Pending is { } failure)
        {
            Elsewhere.TakeOver();
            Saves.FlushLastWholeFrame();
            end = FatalEnd.Of(failure, Log);
        }
        // From here on a signal ends the game at once: there is nothing left to quit in good order.
        App.RequestQuit();
        return Ending.Close(
            end == null ? 0 : 1,
            end?.Line,
            _ =>
            {
                // Full screen would hide the box.
                Sdl.HideWindow(window.Window.Handle);
                Tell(end!);
            },
            window.Dispose,
            Ending.CloseGrace
        );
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

    private static async Task CheckStagesAfter(IEnumerable<Task> sheets)
    {
        try
        {
            await Task.WhenAll(sheets);
            await Task.Delay(StagesChecked);
            Stages.CheckFiles();
        }
        catch (Exception error)
        {
            Elsewhere.Raise(error);
        }
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal ends a game that has hung.
        signal.Cancel = !App.WantsToQuit;
        App.RequestQuit();
        // A frame that never ends would never see the request.
        Ending.EndBy(Ending.QuitGrace, 1);
    }

    /// <summary>For a failed thread whose failure the window did not take up: the window may have hung.</summary>
    private static void EndHere(Exception error)
    {
        Tell(FatalEnd.Of(error, Log));
        HardExit.Now(1);
    }

    /// <summary>Tells the log, and a person at the desktop, why the game ends; the box goes with the game.</summary>
    private static void Tell(FatalEnd end)
    {
        Report(end.Line);
        NoticeBox.Show(NoticeBox.Error, FatalEnd.Title, end.Wrapped, NoticeBox.LongestWait);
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
