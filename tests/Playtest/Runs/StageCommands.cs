/*
 * Runs the bot through one stage or all of them and reports each run on the console. One and All
 * both turn their arguments into a Stage, a difficulty, a character and a seed, and pass them to
 * Play. Play enters the stage, lets StageRun drive the bot with Watch called along the way, and
 * returns whether it ended without a failure, from which the callers make exit code 0 or 1.
 */
namespace Rustfall.Playtest;

/// <summary>The commands that have the bot play single stages.</summary>
public static class StageCommands
{
    private const float SecondsPerShot = 3;

    private static readonly (string Name, int Id)[] Difficulties =
    [
        ("normal", GameContext.NORMAL),
        ("hard", GameContext.HARD),
        ("hell", GameContext.HELL),
    ];

    public static int One(Arguments arguments)
    {
        var word = arguments.Word(0, "the stage");
        // An existing file wins over a stage number, so a file called 3 in the working folder is
        // played instead of stage 3.
        var stage = File.Exists(word)
            ? new Stage(
                Path.GetFileNameWithoutExtension(word),
                (difficulty, character, seed) =>
                    TestGame.InStageOf(File.ReadAllText(word), difficulty, character, seed, source: word)
            )
            : Numbers()
                .Where(number => word == $"{number}" || word == Stages.FileOf(number))
                .Select(Numbered)
                .FirstOrDefault()
                ?? throw new UsageException($"there is no stage {word}");
        var difficulty = Chosen(arguments.Text("difficulty") ?? "normal");
        return Play(stage, difficulty, arguments.Whole("character", 1), arguments.Whole("seed", 1), arguments) ? 0 : 1;
    }

    /// <summary>Unless one is named, the characters take turns.</summary>
    public static int All(Arguments arguments)
    {
        var difficulties = arguments.Text("difficulty") is { } name ? [Chosen(name)] : Difficulties;
        var (seed, failures) = (arguments.Whole("seed", 1), 0);
        foreach (var number in Numbers())
        {
            foreach (var (turn, difficulty) in difficulties.Index())
            {
                // With seed 1, stage 0 gets character 2 on normal, 1 on hard and 2 on hell; stage
                // 1 gets the reverse.
                var character = arguments.Whole("character", 1 + (number + turn + seed) % 2);
                // A failure is only counted, so the remaining stages are still played.
                failures += Play(Numbered(number), difficulty, character, seed, arguments) ? 0 : 1;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    private static IEnumerable<int> Numbers() => Enumerable.Range(0, Stages.Last + 1);

    private static Stage Numbered(int number) =>
        new(
            Stages.FileOf(number),
            (difficulty, character, seed) => TestGame.InStage(number, difficulty, character, seed)
        );

    /// <summary>
    /// Array.Find gives a default tuple when nothing matches, not null, so the null Name is what
    /// marks an unknown difficulty.
    /// </summary>
    private static (string Name, int Id) Chosen(string name) =>
        Array.Find(Difficulties, known => known.Name == name) is { Name: not null } difficulty
            ? difficulty
            : throw new UsageException("--difficulty is normal, hard or hell");

    private static bool Play(
        Stage stage,
        (string Name, int Id) difficulty,
        int character,
        int seed,
        Arguments arguments
    )
    {
        // This stands outside the try so that the exception reaches Program.Run as a usage
        // mistake; inside, it would be printed as a failed stage.
        if (character is not (GameContext.ID_CHARACTER_MEII or GameContext.ID_CHARACTER_GORDON))
            throw new UsageException("--character is 1 or 2");
        var (shots, traces) = (arguments.Text("shots"), arguments.Has("trace"));
        var title = $"stage {stage.Name} {difficulty.Name} character {character} seed {seed}";
        try
        {
            var game = stage.Enter(difficulty.Id, character, seed);
            var trace = traces ? new Trace(game) : null;
            var nextShot = 0f;
            var result = new StageRun(game) { TopsUpHealth = !arguments.Has("mortal"), Watch = Watch }.Play();
            // Taken whether the run passed or failed, but not when it threw.
            if (shots != null)
                Screenshots.Save(Path.Combine(shots, $"{stage.Name}-end.png"));
            Console.WriteLine($"{title}: {result}");
            return result.Failure == null;

            void Watch(Bot bot, float seconds)
            {
                trace?.Write(bot, seconds);
                if (shots == null || seconds < nextShot)
                    return;
                // The picture is named for the time it was due: one taken at 3.02 seconds is still
                // 0003.
                Screenshots.Save(Path.Combine(shots, $"{stage.Name}-{nextShot:0000}.png"));
                nextShot += SecondsPerShot;
            }
        }
        catch (Exception thrown)
        {
            // Catching everything here lets All go on to the next stage after a crash.
            Console.WriteLine($"{title}: FAILED\n{thrown}");
            return false;
        }
    }

    /// <summary>
    /// Enter takes difficulty, character and seed in that order; all are ints, so the compiler
    /// won't notice a swap.
    /// </summary>
    private sealed record Stage(string Name, Func<int, int, int, TestGame> Enter);
}
