namespace Rustfall.Content;

/// <summary>A kind of thing that a stage file can place.</summary>
/// <param name="Build">Makes one. The stage then sets it at its place.</param>
/// <param name="Fields">The fields it reads, besides those that every entry has.</param>
public sealed record Placeable(Func<Placement, Node> Build, params string[] Fields)
{
    /// <summary>A kind with nothing to set.</summary>
    public Placeable(Func<Node> template)
        : this(_ => template()) { }

    /// <summary>Whether an entry opens the exit, which the stage's last way then does not.</summary>
    public Func<DataValue, bool>? OpensExit { get; init; }

    /// <summary>How many of the ways without a marker an entry starts.</summary>
    public Func<DataValue, int>? StartsWays { get; init; }
}
