namespace Rustfall.Playtest;

/// <summary>Learns which ground goes to and fro, and how, by watching where it is from beat to beat.</summary>
public sealed class Shuttles
{
    private readonly Dictionary<Node, Shuttle> watched = [];

    /// <summary>What it knows of this ground's going, once it has seen it go steadily; null for ground that stays.</summary>
    public Shuttle? Of(Node ground) => watched.GetValueOrDefault(ground) is { IsSteady: true } shuttle ? shuttle : null;

    public void Watch(Node ground)
    {
        if (watched.TryGetValue(ground, out var shuttle))
            shuttle.Watch(ground.Position);
        else
            watched[ground] = new Shuttle(ground.Position);
    }
}
