namespace Rustfall.Game;

/// <summary>The rank that a win earns, and what it multiplies the coins by.</summary>
public readonly record struct Grade(DialogVictory.Rank Rank, float CoinMultiplier)
{
    // In decimal, so that a score that lands on a boundary is not nudged over it.
    private const decimal BestScore = 10;
    private const decimal CostPerPercentLost = 0.05m;
    private const decimal CostPerPeriod = 0.1m;
    private const int PeriodSeconds = 20;

    public static Grade For(float percentHealthLost, int seconds) =>
        (BestScore - CostPerPercentLost * (decimal)percentHealthLost - CostPerPeriod * (seconds / PeriodSeconds)) switch
        {
            <= 5 => new(DialogVictory.Rank.D, 1),
            <= 6 => new(DialogVictory.Rank.C, 1.1f),
            <= 7 => new(DialogVictory.Rank.B, 1.2f),
            <= 8 => new(DialogVictory.Rank.A, 1.3f),
            <= 9 => new(DialogVictory.Rank.S, 1.4f),
            _ => new(DialogVictory.Rank.SS, 1.5f),
        };
}
