namespace Rustfall.Playtest;

/// <summary>How a stage went. Without a <see cref="Failure"/> it was won.</summary>
/// <param name="BiggestHit">The most health lost in one tick.</param>
public sealed record StageResult(
    float Seconds,
    float BossSeconds,
    int HealthLost,
    int BiggestHit,
    int Falls,
    int Deaths,
    int Revives,
    int Kills,
    int Coins,
    string? Failure
)
{
    /// <summary>It was lost, rather than stuck.</summary>
    public bool IsDefeat { get; init; }

    public override string ToString() =>
        $"{(Failure == null ? "won in" : "FAILED after")} {Seconds:0} s{(BossSeconds > 0 ? $" (boss {BossSeconds:0} s)" : "")}, health lost {HealthLost} (at most {BiggestHit} at once), falls {Falls}, deaths {Deaths}, revives {Revives}, kills {Kills}, coins {Coins}"
        + (Failure == null ? "" : $"\n{Failure}");
}
