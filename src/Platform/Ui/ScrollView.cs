namespace Rustfall.Platform;

/// <summary>A window onto longer content, moved by dragging or by the wheel. Add it to its node before any other widget.</summary>
public sealed class ScrollView : Widget
{
    private const float PixelsPerNotch = 70;
    private const float SpeedKeptPerTick = 0.95f;

    private float shown;
    private float grabbed;
    private float lastScroll;
    private bool held;

    public ScrollView() => TakesPointer = Clips = true;

    /// <summary>A child node; the view keeps its origin at the window's top centre, or left centre when horizontal.</summary>
    public required Node Content { get; init; }

    public required float ContentLength { get; set; }
    public bool Horizontal { get; init; }

    /// <summary>How many px of the content are scrolled out at its start.</summary>
    public float Scroll
    {
        get => MathF.Min(field, Overflow);
        set => field = Math.Clamp(value, 0, Overflow);
    }

    /// <summary>It coasts on after a drag. Switching this off stops it.</summary>
    public bool Inertia { get; set; }

    /// <summary>How fast it is being dragged or is coasting, in px a second.</summary>
    public float Velocity { get; private set; }

    /// <summary>A drag has begun (true) or ended (false).</summary>
    public event Action<bool>? Dragging;

    private int Axis => Horizontal ? 0 : 1;
    private float Overflow => MathF.Max(0, ContentLength - Size[Axis]);

    internal void Roll(float notches) => Scroll -= notches * PixelsPerNotch;

    protected internal override void OnPress(Vector2 point)
    {
        (grabbed, held) = (Node.ToLocal(point)[Axis] + Scroll, true);
        Dragging?.Invoke(true);
    }

    protected internal override void OnRelease(bool inside)
    {
        held = false;
        Dragging?.Invoke(false);
    }

    protected internal override void OnDrag(Vector2 point) => Scroll = grabbed - Node.ToLocal(point)[Axis];

    protected internal override void OnEnable() => PlaceContent(Scroll);

    protected internal override void OnFrame()
    {
        if (held)
            Velocity = (Scroll - lastScroll) * Time.TicksPerSecond;
        else
        {
            Velocity = Inertia ? Velocity * SpeedKeptPerTick : 0;
            Scroll += Velocity / Time.TicksPerSecond;
        }
        lastScroll = Scroll;
        PlaceContent(MathF.Abs(Scroll - shown) < 0.5f ? Scroll : float.Lerp(shown, Scroll, 0.4f));
    }

    /// <summary>A thin thumb along the far edge shows that there is more.</summary>
    protected internal override void Draw(in Painter painter)
    {
        if (Overflow == 0)
            return;
        var share = Size[Axis] / ContentLength;
        var thumb = Horizontal
            ? Box.From(Rect.Min.X + shown * share, Rect.Max.Y - 4, Size.X * share, 4)
            : Box.From(Rect.Max.X - 4, Rect.Min.Y + shown * share, 4, Size.Y * share);
        painter.Fill(thumb, Tint, Tint);
    }

    private void PlaceContent(float scroll)
    {
        shown = scroll;
        var place = Rect.Centre;
        place[Axis] = Rect.Min[Axis] - shown;
        Content.LocalPosition = place;
    }
}
