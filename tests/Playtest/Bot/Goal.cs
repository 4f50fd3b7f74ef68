namespace Rustfall.Playtest;

/// <summary>What the bot is after, and how much it would mind ending up in each place, in seconds.</summary>
public sealed record Goal(
    string Name,
    Vector2 At,
    Func<Vector2, float> CostOfStaying,
    Sighting? Quarry = null,
    bool Explores = false
)
{
    public override string ToString() => $"{Name} at {At.X:0.#}, {At.Y:0.#}";
}
