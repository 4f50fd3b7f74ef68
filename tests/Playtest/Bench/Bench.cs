using System.Diagnostics;

namespace Rustfall.Playtest;

/// <summary>Reports how fast and how large the game is. It judges nothing: the figures depend on the machine.</summary>
public static class Bench
{
    private static readonly (string Name, Action<Arguments> Run)[] Measures =
    [
        ("start", _ => StartBench.Run()),
        ("ticks", TickBench.Run),
        ("window", WindowBench.Run),
    ];

    public static int Run(Arguments arguments)
    {
        if (arguments.Has("peer"))
        {
            PeerBench.Run(arguments);
            return 0;
        }
        if (arguments.Text("only") is not { } name)
            return Measures.Max(measure => RunAlone(measure.Name));

        var chosen = Array.Find(Measures, measure => measure.Name == name);
        (chosen.Run ?? throw new UsageException("--only is start, ticks or window"))(arguments);
        return 0;
    }

    /// <summary>In a process of its own, so that none finds code compiled or memory taken by another.</summary>
    private static int RunAlone(string measure)
    {
        using var child = Process.Start(Itself.With([.. Environment.GetCommandLineArgs()[1..], "--only", measure]))!;
        child.WaitForExit();
        return child.ExitCode == 0 ? 0 : 1;
    }
}
