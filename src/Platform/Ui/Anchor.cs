namespace Rustfall.Platform;

/// <summary>Points of a widget's rectangle, for pivots and for placing children.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 0);
    public static readonly Vector2 Top = new(0.5f, 0);
    public static readonly Vector2 TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1);
    public static readonly Vector2 Bottom = new(0.5f, 1);
    public static readonly Vector2 BottomRight = new(1, 1);

    /// <summary>A new child, some px right of and below a point of this node's widget.</summary>
    public static Node Child(this Node parent, string name, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = parent.Get<Widget>().Rect;
        var point = rect.Min + rect.Size * anchor;
        return parent.Child(name, point.X + x, point.Y + y);
    }
}
