namespace Rustfall.Platform;

/// <summary>A value from 0 to 1 across its width. With <see cref="Widget.TakesPointer"/> it can be dragged; without, it is a bar.</summary>
public sealed class Slider : Widget
{
    public Image? Fill { get; init; }
    public Node? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public event Action<float>? Changed;

    protected internal override void OnDrag(Vector2 point) => Value = (Node.ToLocal(point).X - Rect.Min.X) / Size.X;

    protected internal override void Prepare(ref Painter painter)
    {
        Fill?.FillAmount = Value;
        Handle?.LocalX = Rect.Min.X + Size.X * Value;
    }
}
