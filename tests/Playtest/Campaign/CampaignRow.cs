/*
 * Holds one stage's outcome and prints it as a line of a fixed-width table, with a header above
 * and a total below.
 */
namespace Rustfall.Playtest;

/// <param name="Lowest">The lowest that the health fell, in percent.</param>
/// <param name="Coins">With the bonus.</param>
/// <param name="Purchases">Made before the stage.</param>
public sealed record CampaignRow(
    int Difficulty,
    int Stage,
    StageResult Result,
    float Lowest,
    int Coins,
    DialogVictory.Rank Rank,
    string Purchases
)
{
    /// <summary>
    /// The column ends match the widths in ToString, so change both together: 6 + 1 + 3 + 1 + 5
    /// puts the end of the time at 16 in each.
    /// </summary>
    public const string Header =
        "stage       time  boss  lost  hit  lowest  deaths  revives  coins  rank  bought before it";

    /// <summary>
    /// The coins left are read from the save at the moment of the call, so purchases have already
    /// been taken off them.
    /// </summary>
    public static string Total(List<CampaignRow> rows) =>
        $"total: {rows.Sum(row => row.Result.Seconds) / 60:0} min, {rows.Sum(row => row.Result.Deaths)} deaths, "
        + $"{rows.Sum(row => row.Result.Revives)} revives, "
        + $"{rows.Sum(row => row.Coins)} coins from the stages, {CacheGame.GetTotalCoins()} left; {Shopper.Gear}";

    /// <summary>
    /// The # format leaves the boss column blank when the time rounds to zero.
    /// </summary>
    public override string ToString() =>
        $"{GameContext.DifficultyName(Difficulty), -6} {Stages.FileOf(Stage), -3} {Result.Seconds, 5:0} {Result.BossSeconds, 5:#} "
        + $"{Result.HealthLost, 5} {Result.BiggestHit, 4} {Lowest, 6:0}% {Result.Deaths, 7} {Result.Revives, 8} {Coins, 6}  {Rank, -4}  {Purchases}";
}
