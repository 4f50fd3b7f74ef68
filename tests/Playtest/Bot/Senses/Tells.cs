namespace Rustfall.Playtest;

/// <summary>
/// Learns wind-ups as a player does: having once seen where and when an enemy's animation hurts, it expects the same
/// whenever that animation starts again.
/// </summary>
public sealed class Tells
{
    private readonly Dictionary<(Rig, string Animation), Dictionary<(string, int), Strike>> learnt = [];

    public void Learn(Sighting danger)
    {
        if (Performer(danger) is not { } owner)
            return;
        var attack = (owner.Rig, owner[0].Name);
        var weapon = WeaponOf(danger);
        learnt.TryAdd(attack, []);
        learnt[attack].TryAdd(weapon, new Strike());
        learnt[attack][weapon].Record(owner, danger.Outline);
    }

    /// <summary>What is still to come of the animation that it is playing.</summary>
    public IEnumerable<Strike> ExpectedOf(Skeleton owner) =>
        learnt
            .GetValueOrDefault((owner.Rig, owner[0].Name))
            ?.Values.Where(strike => strike.HoldsTrue(owner) && strike.IsAhead(owner))
        ?? [];

    /// <summary>Whether it is known how this danger goes on, so that there is no need to guess from its motion.</summary>
    public bool Knows(Sighting danger) =>
        Performer(danger) is { } owner
        && learnt.GetValueOrDefault((owner.Rig, owner[0].Name))?.GetValueOrDefault(WeaponOf(danger)) is { } strike
        && strike.HoldsTrue(owner)
        && strike.IsAhead(owner);

    private static (string, int) WeaponOf(Sighting danger) =>
        (danger.Node.Name, danger.Node.Parent!.Children.TakeWhile(sibling => sibling != danger.Node).Count());

    /// <summary>A box that was on before the animation began is no part of it.</summary>
    private static Skeleton? Performer(Sighting danger) =>
        danger.Owner is { } owner && owner.Node != danger.Node && danger.LiveFor + Beat.Seconds < owner[0].Time
            ? owner
            : null;
}
