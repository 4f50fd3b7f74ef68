namespace Rustfall.Platform;

/// <summary>Takes the camera to each of its targets in turn, and then back to what it follows.</summary>
public sealed class CameraCinematics
{
    private readonly List<Shot> shots = [];
    private int index;
    private float elapsed;
    private bool returning;
    private Vector2 position;
    private Vector2 fromPosition;
    private float fromZoom = 1;

    public bool IsPlaying { get; private set; }
    public float ReturnSeconds { get; set; } = 0.8f;

    internal float Zoom { get; private set; } = 1;

    /// <summary>The camera is back.</summary>
    public event Action? Finished;

    /// <summary>A negative hold lasts until <see cref="Stop"/>. An index puts the target there instead of last.</summary>
    public void AddTarget(Node node, float easeIn, float hold, float zoom, Ease ease = Ease.Out, int index = -1) =>
        shots.Insert(index < 0 ? shots.Count : Math.Min(index, shots.Count), new Shot(node, easeIn, hold, zoom, ease));

    public void RemoveTarget(Node node) => shots.RemoveAll(shot => shot.Node == node);

    public void Play()
    {
        if (shots.Count == 0 || (IsPlaying && !returning))
            return;
        if (!IsPlaying)
            position = View.Centre;
        IsPlaying = true;
        Begin(0, back: false);
    }

    public void Stop()
    {
        if (IsPlaying && !returning)
            Begin(0, back: true);
    }

    internal static Vector2 HalfOf(float size) => new(size * Canvas.Width / Canvas.Height, size);

    internal Vector2 Step(Vector2 followed, CameraLimits limits, float size)
    {
        if (!IsPlaying)
            return followed;
        if (!returning && (index >= shots.Count || shots[index].Node.IsDestroyed))
            Begin(0, back: true);

        elapsed += Time.Delta;
        if (returning)
        {
            Glide(followed, 1, Ease.InOut.At(elapsed / ReturnSeconds));
            if (elapsed >= ReturnSeconds)
            {
                IsPlaying = false;
                Finished?.Invoke();
            }
            return position;
        }

        var shot = shots[index];
        var share = shot.EaseIn > 0 ? shot.Ease.At(elapsed / shot.EaseIn) : 1;
        Glide(limits.Confine(shot.Node.Position, HalfOf(size / shot.Zoom)), shot.Zoom, share);
        if (shot.Hold >= 0 && elapsed >= shot.EaseIn + shot.Hold)
            Begin(index + 1, back: false);
        return position;
    }

    private void Begin(int shot, bool back) =>
        (index, returning, elapsed, fromPosition, fromZoom) = (shot, back, 0, position, Zoom);

    // It is the view's size that changes evenly, so its edges never swing past the limits.
    private void Glide(Vector2 to, float zoom, float share) =>
        (position, Zoom) = (Vector2.Lerp(fromPosition, to, share), 1 / float.Lerp(1 / fromZoom, 1 / zoom, share));

    private sealed record Shot(Node Node, float EaseIn, float Hold, float Zoom, Ease Ease);
}
