namespace Rustfall.Playtest;

/// <summary>
/// Learns where a fall puts the hero back by watching it happen: after a pit, the hero is suddenly somewhere else.
/// Until it has seen that near a place, it expects to be put back on the last ground it stood on.
/// </summary>
public sealed class Respawns
{
    /// <summary>Faster than anything runs or falls: it was put there.</summary>
    private const float Jump = 45 * Beat.Seconds;

    /// <summary>A pit has a place to come back on either side within this, so one seen farther off says nothing.</summary>
    private const float Near = 8;

    private readonly List<Vector2> seen = [];
    private Vector2? last;

    /// <summary>How many places it has seen the hero put back on.</summary>
    public int Count => seen.Count;

    /// <summary>Where it last saw the hero on its feet.</summary>
    public Vector2 LastGround { get; private set; }

    /// <summary>Call it once a beat, alive or not.</summary>
    public void Watch(PlayerMovement legs)
    {
        var feet = legs.Node.Position;
        if (last is { } before && Vector2.Distance(before, feet) > Jump && feet.Y > before.Y)
            seen.Add(feet);
        if (legs.IsGrounded)
            LastGround = feet;
        last = feet;
    }

    /// <summary>Where it expects to be put back after falling at this x, from ground at <paramref name="stoodOn"/>.</summary>
    public Vector2 From(float x, Vector2 stoodOn)
    {
        var (nearest, gap) = (stoodOn, Near);
        foreach (var place in seen)
        {
            if (MathF.Abs(place.X - x) < gap)
                (nearest, gap) = (place, MathF.Abs(place.X - x));
        }
        return nearest;
    }
}
