/*
 * Keeps one layer's clock and turns it into events and a pose. The skeleton calls Advance to move
 * time on, which fires events, ends passes and hands over to the queue, and later ApplyTo to lay
 * the result over the tracks below. Every change of animation goes through Begin, which resets the
 * clock and sets up the fade that ApplyTo blends.
 */
namespace Rustfall.Platform;

/// <summary>One layer of a skeleton's animation: what plays on it, what it fades from, and what comes next.</summary>
public sealed class Track
{
    private readonly Skeleton skeleton;
    private readonly Queue<(RigAnimation Animation, bool Loop, float After)> queue = [];
    private RigAnimation? fadingFrom;
    private float fadingFromTime;
    private float fadeLeft;
    private float fadeLength;
    /// <summary>
    /// Runs on across loops, unlike Time, so a queued wait can outlast a pass: with a length of 1
    /// and an After of 2.5, the change comes halfway through the third pass.
    /// </summary>
    private float played;
    private int nextEvent;
    private bool finished;
    /// <summary>
    /// Goes up with each Begin, so Advance notices even a listener that restarts the same
    /// animation.
    /// </summary>
    private int changes;

    internal Track(Skeleton skeleton) => this.skeleton = skeleton;

    public RigAnimation? Animation { get; private set; }
    public string Name => Animation?.Name ?? "";
    public bool Loop { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the present pass.</summary>
    public float Time { get; private set; }

    internal void Play(RigAnimation? animation, bool loop, bool fade)
    {
        queue.Clear();
        // Clearing again lets the fade-out run on.
        if (animation != null || Animation != null || !fade)
            Begin(animation, loop, fade);
    }

    internal void SkipFade() => fadeLeft = 0;

    internal void Enqueue(RigAnimation animation, bool loop, float after) => queue.Enqueue((animation, loop, after));

    internal void Advance(float seconds)
    {
        // Comes before the return because a cleared track has no animation but still fades out.
        // Speed does not affect it.
        fadeLeft -= seconds;
        if (Animation is not { } animation)
            return;

        played += seconds * Speed;
        Time += seconds * Speed;

        // A listener may play something else; then the rest of this pass no longer applies.
        var seen = changes;
        while (!finished)
        {
            var reached = Time + (float)Timers.Slack;
            while (nextEvent < animation.Events.Length && animation.Events[nextEvent].Time <= reached)
            {
                skeleton.Fire(this, animation.Events[nextEvent++].Name);
                if (seen != changes)
                    return;
            }
            if (reached < animation.Length)
                break;

            if (Loop)
                (Time, nextEvent) = (MathF.Max(0, Time - animation.Length), 0);
            else
                finished = true;
            skeleton.Complete(this);
            if (seen != changes)
                return;
            // A loop that hands over must not fire the opening events of a pass it will never play.
            if (IsNextDue(animation))
                break;
        }
        Time = MathF.Min(Time, animation.Length);

        if (IsNextDue(animation) && queue.TryDequeue(out var next))
            Begin(next.Animation, next.Loop, fade: true);
    }

    internal void ApplyTo(Pose pose, float[] below, float[] earlier)
    {
        if (fadeLeft > 0)
        {
            // Both animations must start from the pose of the lower tracks, so it is saved here
            // and put back before the present one is applied.
            pose.Values.CopyTo(below, 0);
            if (fadingFrom != null)
                pose.Apply(fadingFrom, fadingFromTime, sprites: false);
            pose.Values.CopyTo(earlier, 0);
            below.CopyTo(pose.Values, 0);
        }
        if (Animation != null)
            pose.Apply(Animation, Time);
        if (fadeLeft > 0)
            pose.BlendFrom(earlier, 1 - fadeLeft / fadeLength);
    }

    private bool IsNextDue(RigAnimation playing) =>
        queue.TryPeek(out var next) && played + Timers.Slack >= (next.After > 0 ? next.After : playing.Length);

    private void Begin(RigAnimation? animation, bool loop, bool fade)
    {
        (fadingFrom, fadingFromTime) = (Animation, Time);
        // Must run while Animation is still the old one: a fade to nothing takes its length from
        // that.
        fadeLeft = fadeLength = fade && animation != Animation ? (animation ?? Animation)!.Fade : 0;
        (Animation, Loop, Speed) = (animation, loop, 1);
        (Time, played, nextEvent, finished) = (0, 0, 0, false);
        changes++;
        if (animation != null)
            skeleton.Start(this);
    }
}
