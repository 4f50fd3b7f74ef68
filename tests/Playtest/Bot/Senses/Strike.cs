namespace Rustfall.Playtest;

/// <summary>Where one weapon was in each beat of an animation, as seen from its owner.</summary>
public sealed class Strike
{
    private readonly Dictionary<int, Outline> frames = [];
    private int firstFrame = int.MaxValue;
    private int lastFrame;
    private float seenAt;
    private bool wasChance;

    public void Record(Skeleton owner, Outline weapon)
    {
        var (frame, mirror) = (FrameOf(owner, 0), MirrorOf(owner));
        frames[frame] = new((weapon.Centre - owner.Node.Position) * mirror, weapon.Axis * mirror, weapon.Half);
        (firstFrame, lastFrame, seenAt) = (Math.Min(firstFrame, frame), Math.Max(lastFrame, frame), Time.Now);
    }

    /// <summary>False for good once a loop has gone round without it: the two only happened to come together.</summary>
    public bool HoldsTrue(Skeleton owner)
    {
        wasChance |=
            owner[0].Loop && FrameOf(owner, 0) - firstFrame > 2 && Time.Now - seenAt > owner[0].Time + Beat.Seconds;
        return !wasChance;
    }

    public bool IsAhead(Skeleton owner) => FrameOf(owner, 0) < lastFrame;

    /// <summary>A beat to either side counts too, since the two clocks are never quite in step.</summary>
    public Outline After(Skeleton owner, float seconds)
    {
        var (frame, mirror) = (FrameOf(owner, seconds), MirrorOf(owner));
        return
            frames.TryGetValue(frame, out var at)
            || frames.TryGetValue(frame + 1, out at)
            || frames.TryGetValue(frame - 1, out at)
            ? new(owner.Node.Position + at.Centre * mirror, at.Axis * mirror, at.Half)
            : Outline.Nowhere;
    }

    private static int FrameOf(Skeleton owner, float seconds) =>
        (int)((owner[0].Time + seconds * owner[0].Speed * owner.TimeScale) / Beat.Seconds);

    private static Vector2 MirrorOf(Skeleton owner) => new(owner.Node.IsMirrored != owner.FlipX ? -1 : 1, 1);
}
