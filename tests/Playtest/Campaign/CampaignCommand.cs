/*
 * Runs a campaign from the command line and turns its outcome into an exit code, 0 when Play
 * returns no failure and 1 otherwise.
 */
namespace Rustfall.Playtest;

public static class CampaignCommand
{
    public static int Run(Arguments arguments)
    {
        var seed = arguments.Whole("seed", 1);
        Console.WriteLine($"campaign --seed {seed}{(arguments.Has("all") ? " --all" : "")}");
        var campaign = new Campaign(seed, Console.WriteLine);
        // Replayed is evaluated before Play starts, so a bad --replay value throws before a stage
        // is played. A replay lost by defeat still returns null and counts as won.
        var failure = campaign.Play(arguments.Has("all") ? GameContext.HELL : GameContext.NORMAL, Replayed(arguments));
        Console.WriteLine(failure == null ? "won" : $"FAILED\n{failure}");
        return failure == null ? 0 : 1;
    }

    /// <summary>"--replay" alone replays Normal.</summary>
    private static int? Replayed(Arguments arguments) =>
        arguments.Maybe("replay") switch
        {
            null => null,
            "" or "normal" => GameContext.NORMAL,
            "hard" => GameContext.HARD,
            _ => throw new UsageException("--replay is followed by normal, hard or nothing"),
        };
}
