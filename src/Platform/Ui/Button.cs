namespace Rustfall.Platform;

/// <summary>
/// Makes a rectangle pressable, by pointer or by key. All that is drawn on and under its node lights up under the
/// pointer, sinks while pressed and greys while it is not interactable.
/// </summary>
public sealed class Button : Widget
{
    private static readonly Tint Greyed = new(0.5f, 0.5f, 0.56f);

    private Action? action;
    private Key heldKey;
    private float sink;

    public Button() => TakesPointer = true;

    public bool Interactable { get; set; } = true;

    /// <summary>They work only while the button could be pressed with the pointer too.</summary>
    public Key[] Keys { get; set; } = [];

    /// <summary>The image that shows the two sprites below, if there are any.</summary>
    public Image? Face { get; set; }
    public Sprite? PressedSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Off for a large or unseen button, which should neither sink nor glow.</summary>
    public bool Reacts { get; set; } = true;

    public bool IsHeld => Interactable && (Touch.Pressed == this || Input.IsDown(heldKey));

    /// <summary>The pointer or a key has gone down on it.</summary>
    public event Action? Pressed;

    /// <summary>The pointer has come up on it, or a key has gone down.</summary>
    public event Action? Clicked;

    /// <summary>Sets what a click does, in place of the action set before. Other listeners stay.</summary>
    public void SetAction(Action? onClick)
    {
        Clicked -= action;
        Clicked += action = onClick;
    }

    protected internal override void OnPress(Vector2 point)
    {
        if (Interactable)
            Pressed?.Invoke();
    }

    protected internal override void OnRelease(bool inside)
    {
        if (inside && Interactable)
            Clicked?.Invoke();
    }

    protected internal override bool OnKey(Key key)
    {
        if (!Interactable || Array.IndexOf(Keys, key) < 0 || !IsReachable)
            return false;
        heldKey = key;
        Pressed?.Invoke();
        Clicked?.Invoke();
        return true;
    }

    protected internal override void OnEnable() => (heldKey, sink) = (Key.None, 0);

    protected internal override void OnFrame()
    {
        if (heldKey != Key.None && !Input.IsDown(heldKey))
            heldKey = Key.None;
        sink = Maths.MoveTowards(sink, IsHeld ? 1 : 0, Time.RealDelta * 16);
    }

    protected internal override void Prepare(ref Painter painter)
    {
        Face?.Override =
            !Interactable ? DisabledSprite
            : IsHeld ? PressedSprite
            : null;
        if (!Reacts)
            return;
        if (!Interactable && DisabledSprite == null)
            painter.Shade *= Greyed;
        else if (Interactable)
            painter.Glow = MathF.Max(Touch.Hovered == this ? 0.16f : 0, sink * 0.35f);
        painter = painter.Within(Matrix3x2.CreateScale(1 - 0.07f * sink, Rect.Centre));
    }
}
