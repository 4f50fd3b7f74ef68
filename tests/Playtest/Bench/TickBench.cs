/*
 * Plays each stage several times with the bot and prints a row of tick times and allocations for
 * it, then names the stage with the costliest fight. Play records one run through the game's tick
 * hooks, Measure merges the runs tick by tick, and Busiest cuts the fight out of the merged ticks.
 */
using System.Diagnostics;

namespace Rustfall.Playtest;

/// <summary>
/// The time and the garbage of a tick while the bot plays every stage on Hell. The same seed gives the same ticks, so
/// each counts at the least of several plays, which takes out whatever else the machine was doing.
/// </summary>
internal static class TickBench
{
    private const int Plays = 3;
    private const int FightTicks = 10 * Time.TicksPerSecond;

    public static void Run(Arguments arguments)
    {
        Console.WriteLine("ticks on Hell, in ms and bytes; a fight is a stage's busiest ten seconds");
        Console.WriteLine("stage    mean    p99  garbage   fight:  mean    p99  garbage   worst  first play  full GCs");
        var stages = Enumerable.Range(1, Math.Min(arguments.Whole("stages", Stages.Last), Stages.Last));
        // The query is lazy, and MaxBy walks it once, so each stage is played and its row printed
        // in turn.
        var busiest = stages.Select(Measure).MaxBy(stage => stage.Fight.Average(tick => tick.Milliseconds));
        Console.WriteLine($"busiest fight: {busiest.Name}{Describe(busiest.Fight)}");
    }

    private static (string Name, Tick[] Fight) Measure(int stage)
    {
        // The list is made at once because the plays are read three times below; a lazy query
        // would play the stage anew each time. Ticks are then paired by index: 5, 3 and 4 ms count
        // as 3.
        var plays = Enumerable.Range(0, Plays).Select(_ => Play(stage)).ToList();
        var ticks = plays
            .Select(play => play.Ticks.AsEnumerable())
            .Aggregate((some, others) => some.Zip(others, Least))
            .ToArray();
        var fight = Busiest(ticks);
        Console.WriteLine(
            $"{Stages.FileOf(stage), -6}{Describe(ticks)}        {Describe(fight)}"
                + $"{ticks.Max(tick => tick.Milliseconds), 8:0.00}{plays[0].Ticks.Max(tick => tick.Milliseconds), 12:0.00}"
                + $"{plays.Max(play => play.FullCollections), 10}"
        );
        return (Stages.FileOf(stage), fight);
    }

    private static (List<Tick> Ticks, int FullCollections) Play(int stage)
    {
        var game = TestGame.InStage(stage, GameContext.HELL);
        var ticks = new List<Tick>(capacity: 600 * Time.TicksPerSecond);
        GC.Collect();
        var (began, allocated, collections) = (0L, 0L, GC.CollectionCount(2));
        // The clock is read last here and first after the tick, so that reading the allocation
        // counter is not timed.
        game.BeforeTick = () => (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.AfterTick = () =>
            ticks.Add(
                new Tick(
                    Stopwatch.GetElapsedTime(began).TotalMilliseconds,
                    GC.GetAllocatedBytesForCurrentThread() - allocated
                )
            );
        new StageRun(game).Play();
        return (ticks, GC.CollectionCount(2) - collections);
    }

    /// <summary>The garbage stays that of the first play, which also makes what later ones find ready.</summary>
    private static Tick Least(Tick first, Tick later) =>
        first with
        {
            Milliseconds = Math.Min(first.Milliseconds, later.Milliseconds),
        };

    /// <summary>
    /// A window starts at each whole second. In a run of 25 s, those from second 16 on hold less
    /// than ten seconds; comparing sums, not means, keeps a short tail from winning on a few slow
    /// ticks.
    /// </summary>
    private static Tick[] Busiest(Tick[] ticks) =>
        Enumerable
            .Range(0, ticks.Length / Time.TicksPerSecond)
            .Select(second => ticks.Skip(second * Time.TicksPerSecond).Take(FightTicks).ToArray())
            .MaxBy(fight => fight.Sum(tick => tick.Milliseconds))!;

    /// <summary>
    /// For 1000 ticks the 99th percentile is the sorted value at index 989.
    /// </summary>
    private static string Describe(Tick[] ticks) =>
        $"{ticks.Average(tick => tick.Milliseconds), 7:0.000}"
        + $"{ticks.Select(tick => tick.Milliseconds).Percentile(0.99), 7:0.000}"
        + $"{ticks.Average(tick => tick.Garbage), 9:0}";

    private readonly record struct Tick(double Milliseconds, long Garbage);
}
