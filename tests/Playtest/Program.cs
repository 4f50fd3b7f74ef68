namespace Rustfall.Playtest;

internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("gallery", "DIR [--only TEXT]", "saves a picture of every screen and a sheet of every rig", Gallery.Run),
        new(
            "stage",
            "N [--difficulty normal|hard|hell] [--character 1|2] [--seed S] [--shots DIR] [--mortal] [--trace]",
            "has the bot play a stage (0 is the intro; or 2-3, or a file), with health topped up unless it is mortal",
            StageCommands.One
        ),
        new("stages", "[the same options]", "has the bot play every stage on every difficulty", StageCommands.All),
        new(
            "campaign",
            "[--seed S] [--all] [--replay [normal|hard]]",
            "plays a new game through the menus to the end of Normal, or of Hell; --replay then plays Normal, or\n      Hard, again with the upgrades bought, to show the balance",
            CampaignCommand.Run
        ),
        new(
            "bench",
            "[--only start|ticks|window] [--stages N] [--stride N] | --peer CMD [--peer-play CMD] [--game PATH] [--runs N]",
            "reports the time to start, to tick, to load and to draw, and the memory used; build it in Release.\n"
                + "      --peer publishes the game and sets it beside another program, both watched from outside",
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

    private static int Main(string[] args)
    {
        if (Commands.FirstOrDefault(known => known.Name == args.FirstOrDefault()) is not { } command)
            return Usage("name a command");
        try
        {
            return command.Run(new Arguments(args[1..]));
        }
        catch (UsageException mistake)
        {
            return Usage(mistake.Message);
        }
    }

    private static int Usage(string mistake)
    {
        Console.Error.WriteLine($"Playtest: {mistake}");
        foreach (var command in Commands)
            Console.Error.WriteLine($"  {command.Name} {command.Parameters}\n      {command.Purpose}");
        return 2;
    }
}
