namespace Rustfall.Playtest;

/// <summary>Where one weapon was in each beat of an animation, as seen from its owner.</summary>
public sealed class Strike
{
    private readonly Dictionary<int, Outline> frames = [];
    private int lastFrame;

    public void Record(Skeleton owner, Outline weapon)
    {
        var (frame, mirror) = (FrameOf(owner, 0), MirrorOf(owner));
        frames[frame] = new((weapon.Centre - owner.Node.Position) * mirror, weapon.Axis * mirror, weapon.Half);
        lastFrame = Math.Max(lastFrame, frame);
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
