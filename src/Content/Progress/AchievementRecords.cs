/*
 * Builds the achievement records from three tables. All pairs each kind with the difficulties,
 * Entries turns the kind's table into rows, and Record spreads those rows over parallel arrays,
 * where one index means one achievement throughout. The query is lazy, so each pass over it makes
 * new records with zero progress; a caller should keep the results, as AddProgressKeepers does.
 */
namespace Rustfall.Content;

/// <summary>
/// The achievements. A good pass through Normal earns about 3,500 coins and five revives' worth of gems from them; Hard
/// pays half as much again and Hell double.
/// </summary>
public static class AchievementRecords
{
    private static readonly (int Kills, Payout Reward)[] Kills =
    [
        (25, Payout.Coins(100)),
        (100, Payout.Coins(200)),
        (250, Payout.Coins(400)),
        (500, Payout.Gems(10)),
        (1000, Payout.Coins(1200)),
        (2000, Payout.Gems(30)),
    ];

    private static readonly (int Stage, string Place, Payout Reward)[] Chapters =
    [
        (5, "the ruined city", Payout.Coins(500)),
        (10, "the caves", Payout.Coins(1000)),
        (15, "the foundry", Payout.Gems(30)),
    ];

    /// <summary>
    /// A row serves two kinds: its coins pay for rank A, its gems for SS.
    /// </summary>
    private static readonly (int Stage, int CoinsForA, int GemsForSS)[] Ranks =
    [
        (1, 100, 2),
        (3, 100, 2),
        (5, 200, 6),
        (7, 200, 4),
        (10, 300, 8),
        (12, 200, 4),
        (15, 400, 10),
    ];

    /// <summary>Fresh records, in the order of their list numbers.</summary>
    public static IEnumerable<Achievement.DataAchivement> All() =>
        from kind in Enum.GetValues<AchievementKind>()
        from difficulty in Enumerable.Range(GameContext.NORMAL, GameContext.HELL)
        select Record(kind, difficulty, [.. Entries(kind)]);

    /// <summary>
    /// Kills takes its IDs from the row's place, 1 to 6, while the others use the stage number.
    /// Kinds that aren't named fall to the SS arm.
    /// </summary>
    private static IEnumerable<Entry> Entries(AchievementKind kind) =>
        kind switch
        {
            AchievementKind.Kills => Kills.Select(
                (each, index) => new Entry(index + 1, $"Destroy {each.Kills} enemies", each.Kills, each.Reward)
            ),
            AchievementKind.Chapters => Chapters.Select(
                (each, index) => new Entry(each.Stage, $"Clear chapter {index + 1}, {each.Place}", 1, each.Reward)
            ),
            AchievementKind.RankA => Ranks.Select(each => Win(each.Stage, "A or better", Payout.Coins(each.CoinsForA))),
            _ => Ranks.Select(each => Win(each.Stage, "SS", Payout.Gems(each.GemsForSS))),
        };

    private static Entry Win(int stage, string rank, Payout reward) =>
        new(stage, $"Win stage {GameContext.StageLabel(stage)} with rank {rank}", 1, reward);

    private static Achievement.DataAchivement Record(AchievementKind kind, int difficulty, Entry[] entries)
    {
        return new()
        {
            achievenmentID = [.. entries.Select(entry => entry.Id)],
            numberAchievenment = entries.Length,
            description = [.. entries.Select(entry => entry.Text)],
            progress = new int[entries.Length],
            progressed = [.. entries.Select(entry => entry.Goal)],
            rewardCoin = Amounts(inGems: false),
            rewardGem = Amounts(inGems: true),
            numberAchie = Achievement.Number(kind, difficulty),
        };

        // An entry pays coins or gems, and its slot in the other array holds 0. The scaling is in
        // whole numbers: at difficulty 2, 100 coins give 100 * 3 / 2 = 150, but an amount of 5
        // would give 7, so even amounts avoid rounding.
        int[] Amounts(bool inGems) =>
            [
                .. entries.Select(entry =>
                    entry.Reward.InGems == inGems ? entry.Reward.Amount * (difficulty + 1) / 2 : 0
                ),
            ];
    }

    private readonly record struct Entry(int Id, string Text, int Goal, Payout Reward);
}
