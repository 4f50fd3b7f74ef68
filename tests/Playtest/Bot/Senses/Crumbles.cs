namespace Rustfall.Playtest;

/// <summary>
/// Knows ground that crumbles by how it looks, and learns how long it holds by watching one go: until then it expects
/// little, and afterwards the least it has seen.
/// </summary>
public sealed class Crumbles
{
    private const string Shaking = "shake";
    private const float FirstGuess = 0.6f;

    private readonly Dictionary<Node, float> shakingSince = [];
    private readonly Dictionary<Rig, float> holds = [];

    /// <summary>Seconds for which it holds once stood on, or infinity for ground that stays.</summary>
    public float HoldOf(Node ground) =>
        LookOf(ground) is { } look ? holds.GetValueOrDefault(look.Rig, FirstGuess) : float.MaxValue;

    /// <summary>Seconds until it goes, if it has begun to shake.</summary>
    public float TimeLeft(Node ground) =>
        shakingSince.TryGetValue(ground, out var since)
            ? since + HoldOf(ground) - Puppet.CrumbleMargin - Time.Now
            : float.MaxValue;

    public void Watch(Node ground)
    {
        if (LookOf(ground) is { Base: Shaking })
            shakingSince.TryAdd(ground, Time.Now);
    }

    /// <summary>It was in view, and has gone.</summary>
    public void Lost(Node ground)
    {
        if (LookOf(ground) is { } look && shakingSince.Remove(ground, out var since))
            holds[look.Rig] = MathF.Min(holds.GetValueOrDefault(look.Rig, float.MaxValue), Time.Now - since);
    }

    private static Skeleton? LookOf(Node ground) =>
        ground.Find<Skeleton>() is { } look && look.Rig.Has(Shaking) ? look : null;
}
