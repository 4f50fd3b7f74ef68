using System.Diagnostics;
using Rustfall.Desktop;

namespace Rustfall.Playtest;

/// <summary>Loading, frames and memory over one sitting in the real window: the bot plays stage after stage on Hell.</summary>
internal sealed class WindowBench(TestGame game, BenchWindow window)
{
    private const int Sitting = 30;

    /// <summary>Showing every tick would take as long as playing.</summary>
    private const int TicksPerPicture = 40;

    public static void Run(Arguments arguments)
    {
        TestGame game = null!;
        BenchWindow.Open(
            speakers => game = new TestGame(Scenes.All) { Audio = { Echo = speakers } },
            window =>
                new WindowBench(game, window).Sit(arguments.Whole("stages", Sitting), arguments.Whole("stride", 1))
        );
    }

    private static long PeakMebibytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 >> 20;
    }

    private void Sit(int stages, int stride)
    {
        Console.WriteLine("the window on Hell: loading in s, frames in ms, memory in MiB");
        Console.WriteLine("stage   load  frame: median    p95   worst  processor  late sheets  full GCs  memory  peak");
        Prefs.SetString("IntroGame", "intro");
        Load(ScenesIndex.HOME);
        var home = new List<long>();
        for (var played = 0; played < stages; played++)
        {
            Play(played * stride % Stages.Last + 1);
            home.Add(AtHome());
        }
        Console.WriteLine($"memory at home after each stage: {string.Join(" ", home)}");
    }

    /// <summary>The same scene each time, so that what is left over from play is all that differs.</summary>
    private long AtHome()
    {
        Load(ScenesIndex.HOME);
        return Environment.WorkingSet >> 20;
    }

    private void Play(int stage)
    {
        GameContext.Reset();
        (GameContext.currentLevel, GameContext.numHard) = (stage, GameContext.HELL);
        var loading = Load(ScenesIndex.OfStage(stage));

        var (frames, work, began) = (new List<double>(), new List<double>(), 0L);
        var (sheets, collections) = (window.Renderer.SheetLoads, GC.CollectionCount(2));
        game.BeforeTick = () => began = Stopwatch.GetTimestamp();
        game.AfterTick = () =>
        {
            if (Time.Ticks % TicksPerPicture != 0)
                return;
            var worked = Environment.CpuUsage.TotalTime;
            window.Show();
            frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            work.Add((Environment.CpuUsage.TotalTime - worked).TotalMilliseconds);
        };
        new StageRun(game).Play();
        game.BeforeTick = game.AfterTick = null;

        Console.WriteLine(
            $"{Stages.FileOf(stage), -6}{loading, 6:0.00}{frames.Percentile(0.5), 15:0.0}{frames.Percentile(0.95), 7:0.0}"
                + $"{frames.Max(), 8:0.0}{work.Percentile(0.5), 11:0.0}{window.Renderer.SheetLoads - sheets, 13}"
                + $"{GC.CollectionCount(2) - collections, 10}{Environment.WorkingSet >> 20, 8}{PeakMebibytes(), 6}"
        );
    }

    /// <summary>Seconds from asking for a scene to its first picture, at the game's own pace.</summary>
    private double Load(int scene)
    {
        ScenesIndex.sceneIndex = scene;
        Scene.Load(SceneNames.Loading);
        var (clock, last, owed) = (Stopwatch.StartNew(), 0.0, 1.0);
        while (Scene.Name != Scenes.All[scene].Name)
        {
            var now = clock.Elapsed.TotalSeconds * Time.TicksPerSecond;
            (owed, last) = (Math.Min(owed + now - last, MainWindow.MostTicksAfterStall), now);
            if (owed < 1)
                continue;
            game.Tick((int)owed);
            owed %= 1;
            window.Show();
        }
        return clock.Elapsed.TotalSeconds;
    }
}
