namespace Rustfall.Playtest;

/// <summary>
/// What has been seen of ground that goes to and fro: the line it keeps to, how fast it goes, and where it has been
/// seen to turn. Until it has turned at an end, it is expected to keep going that way.
/// </summary>
public sealed class Shuttle
{
    /// <summary>Beats of the same pace, one after another, before it counts as going somewhere rather than drifting.</summary>
    private const int SteadyBeats = 3;

    /// <summary>Share by which one beat's pace may differ from the last and still be the same pace.</summary>
    private const float PaceSlack = 0.1f;

    /// <summary>Less than this in a beat is standing still.</summary>
    private const float Stir = 0.001f;

    private readonly Vector2 start;
    private Vector2 axis;
    private float at;
    private float seenAt;
    private float low;
    private float high;
    private int steadyBeats;

    public Shuttle(Vector2 position) => (start, seenAt) = (position, Time.Now);

    /// <summary>Units a second.</summary>
    public float Speed { get; private set; }

    /// <summary>1 on the way to the far end from where it was first seen, -1 on the way back.</summary>
    public int Heading { get; private set; }

    public bool TurnsAtLow { get; private set; }
    public bool TurnsAtHigh { get; private set; }
    public bool IsKnown => TurnsAtLow && TurnsAtHigh;

    /// <summary>It has gone at one pace long enough to be told from something that was pushed or dropped.</summary>
    public bool IsSteady => steadyBeats >= SteadyBeats;

    /// <summary>The two ends of the stretch that it has been seen on.</summary>
    public (Vector2 Low, Vector2 High) Seen => (start + axis * low, start + axis * high);

    public void Watch(Vector2 position)
    {
        var passed = Time.Now - seenAt;
        if (passed <= 0)
            return;
        if (axis == Vector2.Zero && Vector2.Distance(position, start) > Stir)
            axis = Vector2.Normalize(position - start);
        var now = Vector2.Dot(position - start, axis);
        var moved = now - at;
        (low, high) = (MathF.Min(low, now), MathF.Max(high, now));

        // Only what it did from one beat to the next tells its pace; out of view, anything may have happened.
        if (passed < 1.5f * Beat.Seconds && MathF.Abs(moved) > Stir)
        {
            var (heading, speed) = (MathF.Sign(moved), MathF.Abs(moved) / passed);
            if (heading == -Heading && Speed > 0)
            {
                // It went on to the end and came back, both at its pace, in the time between.
                var end = (at + now + Heading * Speed * passed) / 2;
                if (Heading > 0)
                    (high, TurnsAtHigh) = (MathF.Max(high, end), true);
                else
                    (low, TurnsAtLow) = (MathF.Min(low, end), true);
                speed = Speed;
            }
            steadyBeats = MathF.Abs(speed - Speed) <= Speed * PaceSlack ? steadyBeats + 1 : 0;
            (Heading, Speed) = (heading, speed);
        }
        (at, seenAt) = (now, Time.Now);
    }

    /// <summary>How far it will have gone from where it was last seen, this many seconds from now.</summary>
    public Vector2 ShiftAfter(float seconds)
    {
        var (along, heading, left) = (at, Heading, Speed * (Time.Now - seenAt + seconds));
        if (IsKnown && high > low)
            left %= 2 * (high - low);
        for (var ends = 0; ends < 3 && left > 0; ends++)
        {
            var end =
                heading > 0 ? (TurnsAtHigh ? high : float.PositiveInfinity)
                : TurnsAtLow ? low
                : float.NegativeInfinity;
            var room = MathF.Abs(end - along);
            if (left <= room)
            {
                along += heading * left;
                break;
            }
            (along, left, heading) = (end, left - room, -heading);
        }
        return axis * (along - at);
    }
}
