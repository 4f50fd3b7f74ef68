namespace Rustfall.Platform;

/// <summary>An on-screen stick, worked by the pointer or by keys. Its vector has y up and is at most 1 on each axis.</summary>
public sealed class Stick : Widget
{
    private readonly Dictionary<Key, Func<Vector2>> keys = [];

    public Stick() => TakesPointer = true;

    /// <summary>A child that shows where the stick is.</summary>
    public Node? Knob { get; set; }

    /// <summary>The px from the centre at which it is fully over.</summary>
    public float Travel { get; set; } = 40;

    /// <summary>A pointer nearer the centre than this share sends no move.</summary>
    public float DeadZone { get; set; }

    public bool IsHeld { get; private set; }
    public Vector2 Value { get; private set; }

    public event Action? Touched;

    /// <summary>Every tick while it is held.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>Also when it is hidden or covered while held.</summary>
    public event Action? Released;

    /// <summary>Of several bound keys the last one pressed holds the stick, but one at the centre gives way.</summary>
    public void Bind(Key key, Vector2 value) => Bind(key, () => value);

    /// <summary>The left mouse button counts only when it went down away from every widget.</summary>
    public void Bind(Key key, Func<Vector2> value) => keys[key] = value;

    /// <summary>Keys that are still down touch it afresh on the next tick. A pointer that holds it is left alone.</summary>
    public void LiftKeys()
    {
        if (Touch.Pressed != this)
            Release();
    }

    internal void Poll()
    {
        var byPointer = Touch.Pressed == this;
        if ((byPointer ? UnderPointer() : UnderKeys()) is not { } value || !IsReachable)
        {
            Release();
            return;
        }

        // The key that pushed it has been let go, and a listener must hear that as a release.
        if (value == Vector2.Zero && Value != Vector2.Zero)
            LiftKeys();

        Value = value;
        Knob?.LocalPosition = (value.Length() > 1 ? value.Unit() : value) * new Vector2(Travel, -Travel);
        if (!IsHeld)
        {
            IsHeld = true;
            Touched?.Invoke();
        }
        if (IsHeld && !(byPointer && value.Length() < DeadZone))
            Moved?.Invoke(value);
    }

    protected internal override void OnDisable()
    {
        if (!Scene.IsUnloading)
            Release();
    }

    protected internal override void Prepare(ref Painter painter) => painter.Glow = IsHeld ? 0.4f : 0;

    private Vector2 UnderPointer() =>
        Vector2.Clamp(Node.ToLocal(Input.Pointer) / new Vector2(Travel, -Travel), -Vector2.One, Vector2.One);

    private Vector2? UnderKeys()
    {
        Vector2? found = null;
        for (var i = Input.Held.Count - 1; i >= 0 && found.GetValueOrDefault() == Vector2.Zero; i--)
        {
            var key = Input.Held[i];
            if ((key != Key.MouseLeft || Touch.PressIsLoose) && keys.TryGetValue(key, out var value))
                found = value();
        }
        return found;
    }

    private void Release()
    {
        if (!IsHeld)
            return;
        (IsHeld, Value) = (false, Vector2.Zero);
        Knob?.LocalPosition = Vector2.Zero;
        Released?.Invoke();
    }
}
