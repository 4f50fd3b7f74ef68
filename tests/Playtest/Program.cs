/*
 * Turns a command line into one playtest command and its exit code. Main passes the console's
 * writers to Run, which looks the first argument up in Commands and hands the rest to the command
 * found. Its result becomes the exit code, while a UsageException from it goes through Refuse, as
 * an unknown name does.
 */
namespace Rustfall.Playtest;

public static class Program
{
    /// <summary>
    /// Shared by stage and stages, so an option added here is listed for both.
    /// </summary>
    private const string StageOptions =
        "[--difficulty normal|hard|hell] [--character 1|2] [--seed S] [--shots DIR] [--mortal] [--trace]";

    /// <summary>
    /// The help lists the commands in this order. The last entry has to stay callable, since
    /// SaveKills starts its victim process by that name.
    /// </summary>
    private static readonly Command[] Commands =
    [
        new("gallery", "DIR [--only TEXT]", "saves a picture of every screen and a sheet of every rig", Gallery.Run),
        new(
            "stage",
            $"N {StageOptions}",
            "has the bot play a stage (0 is the intro; or 2-3, or a file), with health topped up unless it is mortal",
            StageCommands.One
        ),
        new(
            "stages",
            StageOptions,
            "has the bot play every stage on every difficulty, to show that each can be finished",
            StageCommands.All
        ),
        new(
            "campaign",
            "[--seed S] [--all] [--replay [normal|hard]]",
            "plays a new game through the menus to the end of Normal, or of Hell; --replay then plays Normal, or\n      Hard, again with the upgrades bought, to show the balance",
            CampaignCommand.Run
        ),
        new(
            "bench",
            "[--only start|ticks|window] [--stages N] [--stride N] [--figures FILE] | --peer CMD [--peer-play CMD] [--peer-keys KEYS] [--game PATH] [--runs N]",
            "reports the time to start, to tick, to load and to draw, and the memory used; build it in Release.\n"
                + "      --peer publishes the game and sets it beside another program, both watched from outside;\n"
                + "      --peer-keys plays keys to the other program at play, such as \"1.5 Return 1 +Right | space 0.8\"",
            Bench.Run
        ),
        new(
            "monkey",
            "[--seed S] [--minutes M] [--shots DIR] [--trace]",
            "plays at random, ten minutes to a seed, and fails on whatever must never happen",
            MonkeyCommand.Run
        ),
        new(
            "save-kills",
            "[--times N] [--seed S]",
            "kills a process while it saves, and loads what is left",
            SaveKills.Run
        ),
        new(SaveKills.WriterCommand, "DIR", "is the process that save-kills kills", SaveKills.WriteForever),
    ];

    private static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    /// <summary>A wrong call gets one line on <paramref name="errors"/> and 2; asking for help gets the listing.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        // No arguments at all count as asking for help, and --help wins wherever it stands, even
        // after a command's name.
        if (args is [] || args.Contains("--help"))
        {
            foreach (var known in Commands)
                output.WriteLine($"  {known.Name} {known.Parameters}\n      {known.Purpose}");
            return 0;
        }
        // The name must match exactly, including case.
        if (Array.Find(Commands, known => known.Name == args[0]) is not { } command)
            return Refuse(errors, $"there is no command \"{args[0]}\"");
        try
        {
            // The command's own name is cut off, so Word(0) in a command is the first word after
            // it. The parameter text shown in the help goes along to Arguments.
            return command.Run(new Arguments(args[1..], command.Parameters));
        }
        catch (UsageException mistake)
        {
            // Only a UsageException is turned into a refusal here; any other exception leaves Run.
            return Refuse(errors, $"{command.Name}: {mistake.Message}");
        }
    }

    private static int Refuse(TextWriter errors, string mistake)
    {
        errors.WriteLine($"Playtest {mistake}; --help lists the commands");
        // Kept apart from the 1 that commands such as stage return when a run fails, so a script
        // can tell a mistyped call from a failed playtest.
        return 2;
    }
}
