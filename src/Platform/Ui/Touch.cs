/*
 * Routes pointer and key events to widgets through one shared press. Down stores the topmost
 * widget under the pointer in Pressed, Step drags it, and Up or Cancel ends the press through
 * Release. Step may also pass a button's press to a scroller, and it polls the sticks last, once
 * Pressed is settled.
 */
namespace Rustfall.Platform;

/// <summary>Hands the pointer and the keys to the widgets. Only the topmost one at a point hears of it.</summary>
internal static class Touch
{
    private const float DragThreshold = 12;

    public static readonly Roster<Widget> Widgets = new();

    private static Vector2 pressedAt;

    public static Widget? Hovered { get; private set; }
    public static Widget? Pressed { get; private set; }

    /// <summary>The left button went down on no widget, so it counts as a key.</summary>
    public static bool PressIsLoose { get; private set; }

    public static void Reset()
    {
        Widgets.Clear();
        Hovered = Pressed = null;
        PressIsLoose = false;
    }

    public static Widget? TopmostAt(Vector2 point)
    {
        Widget? top = null;
        for (var i = 0; i < Widgets.Count; i++)
        {
            var widget = Widgets[i];
            if (
                widget.TakesPointer
                && widget.IsLive
                && widget.Covers(point)
                && (top == null || IsAbove(widget.Node, top.Node))
            )
                top = widget;
        }
        return top;
    }

    public static void Down(Key key)
    {
        if (key == Key.MouseLeft)
        {
            pressedAt = Input.Pointer;
            Pressed = TopmostAt(pressedAt);
            PressIsLoose = Pressed == null;
            Pressed?.OnPress(pressedAt);
            return;
        }
        // Keys go round in list order, not drawing order, and stop at the first live widget that
        // takes one.
        for (var i = 0; i < Widgets.Count; i++)
        {
            if (Widgets[i].IsLive && Widgets[i].OnKey(key))
                return;
        }
    }

    public static void Up(Key key)
    {
        if (key != Key.MouseLeft)
            return;
        // The pointer's last move may have come in this very tick.
        if (Pressed is { IsLive: true })
            Pressed.OnDrag(Input.Pointer);
        // A widget that now covers the pressed one makes this a release outside.
        Release(inside: Pressed != null && TopmostAt(Input.Pointer) == Pressed);
    }

    public static void Cancel() => Release(inside: false);

    public static void Wheel(float notches)
    {
        // The nearest scroll view takes the notches even when it is already at its end.
        for (var node = TopmostAt(Input.Pointer)?.Node; node != null; node = node.Parent)
        {
            if (node.Find<ScrollView>() is not { } scroll)
                continue;
            scroll.Roll(notches);
            return;
        }
    }

    public static void Step()
    {
        Hovered = TopmostAt(Input.Pointer);
        if (Pressed is { IsLive: false })
            Cancel();
        // The button hears a release outside, so it must be cancelled before Pressed changes. The
        // scroller is pressed at the old point, so a 20 px drag scrolls by all 20 and not just the
        // 8 past the threshold.
        if (
            Pressed is Button
            && Vector2.Distance(Input.Pointer, pressedAt) > DragThreshold
            && ScrollerAbove(Pressed) is { } scroller
        )
        {
            Cancel();
            Pressed = scroller;
            scroller.OnPress(pressedAt);
        }
        Pressed?.OnDrag(Input.Pointer);

        for (int i = 0, count = Widgets.Count; i < count; i++)
        {
            if (Widgets[i] is Stick { IsLive: true } stick)
                stick.Poll();
        }
    }

    private static void Release(bool inside)
    {
        // Cleared before the call, so a handler that cancels again finds no press and the widget
        // hears one release.
        var pressed = Pressed;
        (Pressed, PressIsLoose) = (null, false);
        pressed?.OnRelease(inside);
    }

    private static Widget? ScrollerAbove(Widget widget)
    {
        for (var node = widget.Node.Parent; node != null; node = node.Parent)
        {
            if (node.Find<Widget>() is { Clips: true, TakesPointer: true } scroller)
                return scroller;
        }
        return null;
    }

    /// <summary>Whether one node is drawn after another.</summary>
    private static bool IsAbove(Node a, Node b)
    {
        // Canvas order decides first, and then a descendant lies above its ancestor.
        var (orderA, orderB) = (CanvasOf(a).Order, CanvasOf(b).Order);
        if (orderA != orderB)
            return orderA > orderB;
        if (a.IsUnder(b) || b.IsUnder(a))
            return a.IsUnder(b);

        // Both climb to siblings under their nearest common ancestor. For Root/P/X and Root/Q/Y
        // these are P and Q, and the later child is above.
        while (!b.IsUnder(a.Parent!))
            a = a.Parent!;
        while (b.Parent != a.Parent)
            b = b.Parent!;
        return a.Parent!.ChildList.IndexOf(a) > a.Parent.ChildList.IndexOf(b);
    }

    /// <summary>
    /// Climbs to the highest node still on a canvas, so a Canvas further down does not count.
    /// </summary>
    private static Canvas CanvasOf(Node node) =>
        node.Parent is { OnCanvas: true } ? CanvasOf(node.Parent) : node.Get<Canvas>();
}
