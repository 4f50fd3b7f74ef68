namespace Rustfall.Platform;

/// <summary>A rectangle of the interface, in px, centred on its node unless its pivot says otherwise.</summary>
public class Widget : Visual
{
    public Vector2 Size { get; set; }

    /// <summary>The point of the rectangle that lies on the node: 0,0 is its top left corner.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>It takes the pointer, and so keeps both pointer and keys from the controls under it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Nothing on or under its node is seen or touched outside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>When set, only the places (in the node's px) that it accepts can be touched.</summary>
    public Func<Vector2, bool>? HitShape { get; set; }

    public Box Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);
    public override Box ArtBounds => Rect;

    /// <summary>Its middle on the canvas.</summary>
    public Vector2 Middle => Node.ToWorld(Rect.Centre);

    /// <summary>It is on screen with nothing over it, so a player could press it.</summary>
    public bool IsReachable =>
        IsLive && Canvas.Screen.Contains(Middle) && Touch.TopmostAt(Middle)?.Node.IsUnder(Node) == true;

    internal bool Covers(Vector2 point)
    {
        if (!Node.OnCanvas || !Holds(point) || HitShape?.Invoke(Node.ToLocal(point)) == false)
            return false;
        for (var node = Node.Parent; node is { OnCanvas: true }; node = node.Parent)
        {
            if (node.Find<Widget>() is { Clips: true } window && !window.Holds(point))
                return false;
        }
        return true;
    }

    /// <summary>The pointer has gone down on it; points are in canvas px.</summary>
    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>Every tick while the pointer is held.</summary>
    protected internal virtual void OnDrag(Vector2 point) { }

    protected internal virtual void OnRelease(bool inside) { }

    /// <summary>True if it took the key.</summary>
    protected internal virtual bool OnKey(Key key) => false;

    protected internal override void Prepare(ref Painter painter)
    {
        if (Clips)
            painter.Clip = painter.Clip.Intersect(Rect.Transformed(painter.Transform));
    }

    protected internal override void Draw(in Painter painter) { }

    private protected override void Enlist() => Touch.Widgets.Add(this);

    private bool Holds(Vector2 point) =>
        Matrix3x2.Invert(Node.World, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));
}
