/*
 * Splits the wanted minutes into sittings and plays each with a new Monkey and Diary, while one
 * Reach and one SaveTrials serve them all. A sitting that throws is reported and counted, and the
 * next seed still gets its turn.
 */
namespace Rustfall.Playtest;

/// <summary>Lets the monkey loose in sittings. Each has the next seed, so a failure can be replayed alone.</summary>
public static class MonkeyCommand
{
    private const int SittingMinutes = 10;

    public static int Run(Arguments arguments)
    {
        var (seed, minutes) = (arguments.Whole("seed", 1), arguments.Whole("minutes", SittingMinutes));
        if (seed < 0 || minutes < 1)
            throw new UsageException("--seed starts at 0 and --minutes at 1");

        var (reach, failures) = (new Reach(), 0);
        using var disk = new SaveTrials();
        // With seed 1 and 25 minutes, seeds 1, 2 and 3 play 10, 10 and 5 minutes.
        for (; minutes > 0; minutes -= SittingMinutes, seed++)
        {
            var monkey = new Monkey(seed, reach, new Diary(aloud: arguments.Has("trace")), disk);
            try
            {
                monkey.Play(Math.Min(minutes, SittingMinutes));
            }
            catch (Exception thrown)
            {
                failures++;
                Console.WriteLine($"monkey --seed {seed}: FAILED in \"{Scene.Name}\"");
                // A GameFault explains itself, while any other exception is printed whole for its
                // stack trace.
                Console.WriteLine(thrown is GameFault ? thrown.Message : thrown);
                Console.WriteLine(monkey.Diary);
                if (arguments.Text("shots") is { } folder)
                    Screenshots.Save(Path.Combine(folder, $"monkey-{seed}.png"));
            }
        }
        Console.WriteLine($"{reach}\nfailures: {failures}");
        return failures == 0 ? 0 : 1;
    }
}
