using System.Diagnostics;
using Rustfall.Desktop;

namespace Rustfall.Playtest;

/// <summary>Loading, frames and memory over one sitting in the real window: the bot plays stage after stage on Hell.</summary>
internal sealed class WindowBench(TestGame game, BenchWindow window)
{
    public const int Sitting = 30;

    /// <summary>Home's memory is told after this many stages, and after all of them.</summary>
    private const int EarlyVisit = 3;

    /// <summary>Showing every tick would take as long as playing.</summary>
    private const int TicksPerPicture = 40;

    /// <summary>
    /// The bot rebuilds its routes as the view moves, and what it drops settles in the oldest generation, which holds
    /// on to the memory until the next scene. A player's game has no such garbage, so the bench collects it this often,
    /// between pictures, and gives the memory back.
    /// </summary>
    private const int TicksPerSweep = 2 * Time.TicksPerSecond;

    public static void Run(Arguments arguments)
    {
        TestGame game = null!;
        BenchWindow.Open(
            speakers => game = new TestGame(Scenes.All) { Audio = { Echo = speakers } },
            window =>
                new WindowBench(game, window).Sit(
                    arguments.Whole("stages", Sitting),
                    arguments.Whole("stride", 1),
                    arguments.Text("figures")
                )
        );
    }

    private static long PeakMebibytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 >> 20;
    }

    /// <summary>So that the next peak is that of what follows alone.</summary>
    private static void ForgetPeak() => File.WriteAllText("/proc/self/clear_refs", "5");

    /// <param name="figures">A file to be given each stage's peak and home's memory, a line each.</param>
    private void Sit(int stages, int stride, string? figures)
    {
        Console.WriteLine("the window on Hell: loading in s, frames in ms, memory in MiB, peak: the stage's own");
        Console.WriteLine("(the bot's garbage is collected every 2 s of play; full GCs are the game's own;");
        Console.WriteLine(" allocated: by the game in its ticks and pictures, and by the bot and the harness)");
        Console.WriteLine(
            "stage   load  frame: median    p95   worst  processor  late sheets  full GCs  memory  peak  allocated: game   bot"
        );
        Prefs.SetString("IntroGame", "intro");
        OpenEveryStage();
        Load(ScenesIndex.HOME);
        var (home, rows) = (new List<long>(), new List<string>());
        for (var played = 0; played < stages; played++)
        {
            var stage = played * stride % Stages.Last + 1;
            var again = played >= Stages.Last ? ", again" : "";
            rows.Add($"{Stages.FileOf(stage)}{again}\t{Play(stage)}");
            home.Add(AtHome());
            if (played + 1 == EarlyVisit || played + 1 == stages)
                rows.Add($"home after {played + 1} stages\t{home[^1]}");
        }
        Console.WriteLine($"memory at home after each stage: {string.Join(" ", home)}");
        if (figures != null)
            File.WriteAllLines(figures, rows);
    }

    /// <summary>
    /// Home draws the scenery of every chapter the player has opened, so a sitting that opened chapters as it went
    /// would weigh a fuller screen at its end than at its start.
    /// </summary>
    private static void OpenEveryStage()
    {
        foreach (var difficulty in (int[])[GameContext.NORMAL, GameContext.HARD, GameContext.HELL])
            Prefs.SetInt(CacheGame.MaxLevelKey(difficulty)!, GameContext.MAX_LEVEL + 1);
    }

    /// <summary>The same scene each time, so that what is left over from play is all that differs.</summary>
    private long AtHome()
    {
        // The game writes its log out; the harness keeps every line for its tests.
        game.LogLines.Clear();
        Load(ScenesIndex.HOME);
        return Environment.WorkingSet >> 20;
    }

    /// <returns>The stage's peak memory, in MiB.</returns>
    private long Play(int stage)
    {
        ForgetPeak();
        GameContext.Reset();
        (GameContext.currentLevel, GameContext.numHard) = (stage, GameContext.HELL);
        var loading = Load(ScenesIndex.OfStage(stage));

        var (frames, work, began) = (new List<double>(), new List<double>(), 0L);
        var (sheets, collections, sweeps) = (window.Renderer.SheetLoads, GC.CollectionCount(2), 0);
        // What the game allocates in its ticks and pictures, against all that this thread allocates while it plays.
        var (allocated, byGame, tickBegan) = (GC.GetAllocatedBytesForCurrentThread(), 0L, 0L);
        game.BeforeTick = () => (began, tickBegan) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.AfterTick = () =>
        {
            if (Time.Ticks % TicksPerPicture == 0)
            {
                var worked = Environment.CpuUsage.TotalTime;
                window.Show();
                frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
                work.Add((Environment.CpuUsage.TotalTime - worked).TotalMilliseconds);
            }
            byGame += GC.GetAllocatedBytesForCurrentThread() - tickBegan;
            if (Time.Ticks % TicksPerSweep == 0)
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                sweeps++;
            }
        };
        new StageRun(game).Play();
        game.BeforeTick = game.AfterTick = null;
        var byBot = GC.GetAllocatedBytesForCurrentThread() - allocated - byGame;
        // The system raises its peak now and then, so it can trail the memory held just now.
        var peak = Math.Max(PeakMebibytes(), Environment.WorkingSet >> 20);

        Console.WriteLine(
            $"{Stages.FileOf(stage), -6}{loading, 6:0.00}{frames.Percentile(0.5), 15:0.0}{frames.Percentile(0.95), 7:0.0}"
                + $"{frames.Max(), 8:0.0}{work.Percentile(0.5), 11:0.0}{window.Renderer.SheetLoads - sheets, 13}"
                + $"{GC.CollectionCount(2) - collections - sweeps, 10}{Environment.WorkingSet >> 20, 8}{peak, 6}"
                + $"{byGame / (double)(1 << 20), 15:0.0}{byBot >> 20, 6}"
        );
        return peak;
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
