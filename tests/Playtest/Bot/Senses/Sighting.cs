namespace Rustfall.Playtest;

/// <summary>Something the bot has its eye on, and how it has been moving.</summary>
public sealed class Sighting(Component thing, Role role, Outline outline)
{
    /// <summary>Anything faster was put there, or came out of a pool again.</summary>
    private const float TopSpeed = 45;

    private readonly Body? body = thing.Node.Find<Body>();
    private Vector2 pivot = thing.Node.Position;
    private float seenAt = Time.Now;
    private float liveAt = Time.Now;
    private float wokeAt = Time.Now;
    private float? lastRest;

    public Node Node => thing.Node;
    public Collider? Collider => thing as Collider;
    public Role Role => role;

    /// <summary>The outermost rig that it is a part of.</summary>
    public Skeleton? Owner { get; } = OwnerOf(thing.Node);

    public bool IsLive => thing.IsLive && thing is not LaserBeam { IsOn: false };
    public Outline Outline { get; private set; } = outline;
    public Vector2 Centre => Outline.Centre;
    public Vector2 Velocity { get; private set; }

    /// <summary>Where its node was when last seen.</summary>
    public Vector2 Pivot => pivot;

    /// <summary>Seconds for which it has been in view.</summary>
    public float Age { get; set; }

    /// <summary>Seconds for which the bot has gone out of its way for it.</summary>
    public float Attention { get; set; }

    public float LiveFor => Time.Now - wokeAt;
    public bool HurtsToTouch => thing is Collider box && Layers.Danger.Has(box.Layer);
    public bool IsBeam => Outline.Half.X > 2;

    /// <summary>Seconds until a resting box comes on again, going by its last rest; null if there is no telling.</summary>
    public float? WakesIn => liveAt + lastRest - Time.Now is > -Beat.Seconds and var left ? left : null;

    public bool IsThrown => body is { Kinematic: false, IsGrounded: false, GravityScale: > 0 };

    /// <summary>Degrees a second, for a beam that sweeps.</summary>
    private float Spin { get; set; }

    private static Skeleton? OwnerOf(Node? node) => node == null ? null : OwnerOf(node.Parent) ?? node.Find<Skeleton>();

    public void Update(Outline now)
    {
        var passed = Time.Now - seenAt;
        if (passed <= 0)
            return;
        if (IsLive && liveAt < seenAt)
            (lastRest, wokeAt) = (seenAt - liveAt, Time.Now);
        if (IsLive)
            liveAt = Time.Now;
        seenAt = Time.Now;

        var moved = (Node.Position - pivot) / passed;
        var turned = MathF.IEEERemainder(now.Axis.Angle() - Outline.Axis.Angle(), 180) / passed;
        Spin = IsBeam ? turned : 0;
        Velocity = Spin != 0 ? moved : (now.Centre - Outline.Centre) / passed;
        if (Velocity.Length() > TopSpeed)
            (Velocity, Age, Attention) = (Vector2.Zero, 0, 0);
        (Outline, pivot) = (now, Node.Position);
    }

    public Outline After(float seconds)
    {
        var by = Velocity * seconds;
        if (IsThrown)
            by.Y -= Collisions.Gravity * body!.GravityScale * seconds * (seconds + Beat.Seconds) / 2;
        if (Spin == 0)
            return Outline with { Centre = Centre + by };
        var turn = Spin * seconds;
        return new(pivot + by + (Centre - pivot).Rotated(turn), Outline.Axis.Rotated(turn), Outline.Half);
    }
}
