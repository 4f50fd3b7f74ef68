namespace Rustfall.Platform;

/// <summary>
/// The root of a screen: 1280 by 720 px from its top left corner, with y down, drawn over the world in tree order.
/// A higher order lies on top. Canvases do not nest.
/// </summary>
public sealed class Canvas : Widget
{
    public const float Width = 1280;
    public const float Height = 720;

    public static readonly Box Screen = Box.From(0, 0, Width, Height);

    public Canvas(int order)
    {
        Order = order;
        Size = Screen.Size;
        Pivot = Anchor.TopLeft;
    }

    public int Order { get; }
}
