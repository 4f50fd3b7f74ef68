using System.Diagnostics;
using Rustfall.Desktop;

namespace Rustfall.Playtest;

/// <summary>
/// The published game beside another program, both launched afresh in turn and watched from outside the same way; then
/// the memory of each stage on Hell, which only the bot can reach, beside the other program at play.
/// </summary>
internal static class PeerBench
{
    private const int LeastRuns = 5;

    /// <summary>How long frames are counted, and memory watched, at each place.</summary>
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(5);

    /// <summary>The hero runs right into the prologue's fight, firing and jumping, as the other program is played.</summary>
    private const string OurPlay = "+d +j | space 0.8";

    public static void Run(Arguments arguments)
    {
        var peer = arguments.Text("peer")!;
        var peerAtPlay = arguments.Text("peer-play") ?? peer;
        var peerKeys = arguments.Text("peer-keys") is { } keys ? KeyScript.Parse(keys, WindowWatch.KeyNamed) : null;
        var ourKeys = KeyScript.Parse(OurPlay, WindowWatch.KeyNamed);
        var runs = Math.Max(arguments.Whole("runs", LeastRuns), LeastRuns);
        var game = arguments.Text("game") ?? Publish(Path.Combine("src", "Desktop"), "Rustfall", "linux-x64");
        var name = Path.GetFileName(peer.Split(' ')[0]);

        (List<Glimpse> Ours, List<Glimpse> Theirs) opening = ([], []),
            atPlay = ([], []);
        for (var run = 0; run < runs; run++)
        {
            opening.Ours.Add(Launch.Watch(game, Span));
            opening.Theirs.Add(Launch.Watch(peer, Span));
            atPlay.Ours.Add(Launch.Watch(game, Span, IntoPrologue.Drive, ourKeys));
            atPlay.Theirs.Add(Launch.Watch(peerAtPlay, Span, keys: peerKeys));
            Console.Error.WriteLine($"launch {run + 1} of {runs} each");
        }
        var stages = Stages(arguments.Whole("stages", WindowBench.Sitting));

        Console.WriteLine();
        Console.WriteLine($"the published game beside {name}: medians of {runs} launches each, in turn");
        Console.WriteLine($"{"", -36}{"Rustfall", 10}{name, 12}{"ratio", 8}");
        Row("first picture, ms", opening, glimpse => glimpse.FirstPicture * 1000);
        Console.WriteLine($"{"window at the first picture", -36}{Size(opening.Ours), 10}{Size(opening.Theirs), 12}");
        Row("frame rate at the opening, fps", opening, glimpse => glimpse.FramesPerSecond);
        Row("peak memory at the opening, MiB", opening, glimpse => glimpse.Peak);
        Row("frame rate at play, fps", atPlay, glimpse => glimpse.FramesPerSecond);
        Row("peak memory at play, MiB", atPlay, glimpse => glimpse.Peak);
        if (stages.Count == 0)
            return;
        var peak = Median(atPlay.Theirs, glimpse => glimpse.Peak);
        Console.WriteLine(
            $"peak memory of each stage on Hell, MiB, played by the bot in the bench published like the game, beside {name} at play"
        );
        foreach (var (stage, mebibytes) in stages)
            Console.WriteLine($"  {stage, -34}{mebibytes, 10}{peak, 12:0}{mebibytes / peak, 8:0.00}");
    }

    private static void Row(string figure, (List<Glimpse> Ours, List<Glimpse> Theirs) runs, Func<Glimpse, double> of)
    {
        var (mine, other) = (Median(runs.Ours, of), Median(runs.Theirs, of));
        Console.WriteLine($"{figure, -36}{mine, 10:0}{other, 12:0}{mine / other, 8:0.00}");
    }

    private static double Median(List<Glimpse> glimpses, Func<Glimpse, double> of) =>
        glimpses.Select(of).Percentile(0.5);

    private static string Size(List<Glimpse> glimpses) =>
        string.Join(" ", glimpses.Select(glimpse => $"{glimpse.Width}x{glimpse.Height}").Distinct());

    /// <summary>Publishes a program of the checkout as a player gets the game, into the checkout's own publish folder.</summary>
    private static string Publish(string project, string name, string into)
    {
        var data = Checkout.FindData() ?? throw new UsageException("name the published game with --game");
        var folder = Path.Combine(Path.GetDirectoryName(data)!, "publish", into);
        Console.Error.WriteLine($"publishing {name} into {folder}");
        Await(
            "publishing",
            Process.Start("dotnet", ["publish", Path.Combine(data, "..", project), "-r", "linux-x64", "-o", folder])
        );
        return Path.Combine(folder, name);
    }

    /// <summary>The window bench in a process of its own, which reports each stage's peak and home's memory.</summary>
    private static List<(string Stage, double Mebibytes)> Stages(int count)
    {
        if (count == 0)
            return [];
        var figures = Path.GetTempFileName();
        try
        {
            // Published like the game, so that its memory is the published game's and not the ordinary build's.
            var bench = Publish(Path.Combine("tests", "Playtest"), "Playtest", "playtest-linux-x64");
            Await(
                "the window bench",
                Process.Start(bench, ["bench", "--only", "window", "--stages", $"{count}", "--figures", figures])
            );
            return
            [
                .. File.ReadLines(figures)
                    .Select(line => line.Split('\t'))
                    .Select(cells =>
                        (cells[0], double.Parse(cells[1], System.Globalization.CultureInfo.InvariantCulture))
                    ),
            ];
        }
        finally
        {
            File.Delete(figures);
        }
    }

    private static void Await(string what, Process? process)
    {
        using var running = process ?? throw new UsageException($"{what} would not start");
        running.WaitForExit();
        if (running.ExitCode != 0)
            throw new UsageException($"{what} failed");
    }
}
