/*
 * Hands BenchWindow a launcher and a report: the launcher starts the app with a fixed seed and an
 * in-memory save, and the report prints wall and processor time.
 */
using System.Diagnostics;
using Rustfall.Desktop;

namespace Rustfall.Playtest;

/// <summary>From the start of the process to the first picture of a new game.</summary>
internal static class StartBench
{
    public static void Run() =>
        BenchWindow.Open(
            Launch,
            _ =>
            {
                using var process = Process.GetCurrentProcess();
                // Counted from the system's own record of the process start, so the runtime's
                // startup is included.
                var seconds = (TimeProvider.System.GetLocalNow().LocalDateTime - process.StartTime).TotalSeconds;
                // Summed over all threads, so it can exceed the seconds elapsed.
                var work = Environment.CpuUsage.TotalTime.TotalSeconds;
                Console.WriteLine($"first picture: {seconds:0.00} s ({work:0.00} s of processor time)");
            }
        );

    private static void Launch(Speakers speakers) =>
        App.Launch(
            new Host
            {
                Seed = 1,
                Now = () => TimeProvider.System.GetLocalNow().LocalDateTime,
                Save = new MemorySave(),
                Audio = speakers,
                Outside = new RecordedOutside(),
            },
            Scenes.All
        );
}
