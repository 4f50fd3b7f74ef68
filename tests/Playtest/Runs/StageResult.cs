namespace Rustfall.Playtest;

/// <summary>How a stage went. Without a <see cref="Failure"/> it was won.</summary>
public sealed record StageResult(
    float Seconds,
    int HealthLost,
    int Falls,
    int Deaths,
    int Kills,
    int Coins,
    string? Failure
)
{
    public override string ToString() =>
        $"{(Failure == null ? "won in" : "FAILED after")} {Seconds:0} s, health lost {HealthLost}, falls {Falls}, deaths {Deaths}, kills {Kills}, coins {Coins}"
        + (Failure == null ? "" : $"\n{Failure}");
}
