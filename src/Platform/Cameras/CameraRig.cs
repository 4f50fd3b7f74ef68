namespace Rustfall.Platform;

/// <summary>The scene's camera. It glides after its targets within its limits; with no target it stays where it is put.</summary>
public sealed class CameraRig : Component
{
    private readonly List<Target> targets = [];
    private Vector2 followed;
    private Vector2 velocity;
    private Vector2 lastPlaced;
    private ShakePreset? shake;
    private float shakeLeft;

    /// <summary>Half the view's height in units, outside cinematics.</summary>
    public float Size { get; set; } = View.StandardSize;

    /// <summary>The view is flat, so this changes nothing on screen.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>From the targets to the middle of the view.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How far the targets may stray before the camera follows.</summary>
    public Vector2 Slack { get; set; }

    /// <summary>Roughly the seconds it takes to catch up, on each axis.</summary>
    public Vector2 Smoothing { get; set; } = new(0.2f, 0.3f);

    public CameraLimits Limits { get; } = new();
    public CameraCinematics Cinematics { get; } = new();
    public ShakePreset?[] ShakePresets { get; set; } = [];

    public float ShownSize => Size / Cinematics.Zoom;

    /// <summary>Only the picture shakes; what is in view does not change.</summary>
    internal Vector2 ShakeOffset { get; private set; }

    private float ShakeStrength => shake == null || shakeLeft <= 0 ? 0 : shake.Strength * shakeLeft / shake.Seconds;

    /// <summary>An influence of 0 leaves that axis to the other targets, or where it is.</summary>
    public void AddTarget(
        Node node,
        float influenceX = 1,
        float influenceY = 1,
        float seconds = 0,
        Vector2 offset = default
    )
    {
        RemoveTarget(node);
        targets.Add(
            new Target(node, new Vector2(influenceX, influenceY), offset)
            {
                Rate = RateOver(seconds),
                Weight = seconds > 0 ? 0 : 1,
            }
        );
    }

    public void RemoveTarget(Node node, float seconds = 0)
    {
        if (seconds <= 0)
            targets.RemoveAll(target => target.Node == node);
        else if (targets.Find(target => target.Node == node) is { } leaving)
            leaving.Rate = -RateOver(seconds);
    }

    public bool Follows(Node node) => targets.Exists(target => target.Node == node && target.Rate > 0);

    /// <summary>A weaker shake does not cut a stronger one short.</summary>
    public void Shake(ShakePreset preset)
    {
        if (preset.Strength >= ShakeStrength)
            (shake, shakeLeft) = (preset, preset.Seconds);
    }

    /// <summary>Jumps to where it would glide.</summary>
    public void Snap()
    {
        followed = Node.Position;
        Node.Position = lastPlaced = followed = Wanted(Vector2.Zero);
        velocity = Vector2.Zero;
    }

    protected internal override void OnWake() => View.Camera = this;

    protected internal override void OnStart() => Snap();

    protected internal override void OnDestroy()
    {
        if (View.Camera == this)
            View.Camera = null;
    }

    protected internal override void OnLateFrame()
    {
        shakeLeft -= Time.RealDelta;
        ShakeOffset = ShakeStrength > 0 ? Maths.Direction(Dice.Looks.Range(0, 360)) * ShakeStrength : Vector2.Zero;
        if (Time.Delta == 0)
            return;

        followed += Node.Position - lastPlaced;
        foreach (var target in targets)
            target.Weight = Maths.Clamp01(target.Weight + target.Rate * Time.Delta);
        targets.RemoveAll(static target => target.Node.IsDestroyed || (target.Rate < 0 && target.Weight == 0));

        // A critically damped spring: it never overshoots.
        var wanted = Wanted(Slack);
        var stiffness = new Vector2(2) / Vector2.Max(Smoothing, new Vector2(1e-3f));
        var decay = Vector2.Exp(-stiffness * Time.Delta);
        var pull = (velocity + stiffness * (followed - wanted)) * Time.Delta;
        velocity = (velocity - stiffness * pull) * decay;
        followed = wanted + (followed - wanted + pull) * decay;

        Node.Position = Cinematics.Step(followed, Limits, Size);
        lastPlaced = Node.Position;
    }

    private static float RateOver(float seconds) => 1 / MathF.Max(seconds, 1e-3f);

    private Vector2 Wanted(Vector2 slack)
    {
        var (sum, total) = (Vector2.Zero, Vector2.Zero);
        foreach (var target in targets)
        {
            sum += (target.Node.Position + target.Offset + Offset) * target.Influence * target.Weight;
            total += target.Influence * target.Weight;
        }
        var middle = new Vector2(
            total.X > 0 ? sum.X / total.X : followed.X,
            total.Y > 0 ? sum.Y / total.Y : followed.Y
        );
        return Limits.Confine(Vector2.Clamp(followed, middle - slack, middle + slack), CameraCinematics.HalfOf(Size));
    }

    private sealed record Target(Node Node, Vector2 Influence, Vector2 Offset)
    {
        public float Weight { get; set; }
        public float Rate { get; set; }
    }
}
