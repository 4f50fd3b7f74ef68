namespace Rustfall.Playtest;

public static class CampaignCommand
{
    public static int Run(Arguments arguments)
    {
        var campaign = new Campaign(arguments.Whole("seed", 1), Console.WriteLine);
        var failure = campaign.Play(
            arguments.Has("all") ? GameContext.HELL : GameContext.NORMAL,
            arguments.Has("replay")
        );
        Console.WriteLine(failure == null ? "won" : $"FAILED\n{failure}");
        return failure == null ? 0 : 1;
    }
}
