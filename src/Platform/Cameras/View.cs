/*
 * Maps between world units and canvas px around the camera, and tells watchers when their nodes
 * enter or leave the view. Both jobs rest on Centre and Half, so they follow the current camera.
 * Track takes in a component that becomes present and handles one that stops being so, while Step
 * compares each present watcher's last known state with what Sees finds now.
 */
namespace Rustfall.Platform;

/// <summary>What the scene's camera sees. Without a camera it is the standard view around the origin.</summary>
public static class View
{
    public const float StandardSize = 4.5f;

    internal static readonly Roster<Component> Watchers = new();

    public static CameraRig? Camera { get; internal set; }
    public static Vector2 Centre => Camera?.Node.Position ?? Vector2.Zero;

    /// <summary>Half the width and half the height, in units.</summary>
    public static Vector2 Half => new Vector2(Canvas.Width / Canvas.Height, 1) * (Camera?.ShownSize ?? StandardSize);

    /// <summary>
    /// Leaves out the shake, as pointer mapping does, so a shaking camera does not make watchers at
    /// the edge flicker in and out.
    /// </summary>
    public static Box Bounds => Box.Around(Centre, Half * 2);

    internal static Matrix3x2 ToCanvasShaken => ToCanvasFrom(Centre + (Camera?.ShakeOffset ?? Vector2.Zero));

    public static Vector2 ToCanvas(Vector2 world) => Vector2.Transform(world, ToCanvasFrom(Centre));

    /// <summary>
    /// Turns canvas px into -1 to 1 from the centre, then flips y. With the standard view at the
    /// origin, the top right corner (1280, 0) becomes (8, 4.5).
    /// </summary>
    public static Vector2 ToWorld(Vector2 canvas) =>
        Centre + (canvas / Canvas.Screen.Centre - Vector2.One) * Half * new Vector2(1, -1);

    public static bool Sees(Node node) => node.IsActive && DrawnBounds(node).Overlaps(Bounds);

    public static Box DrawnBounds(Node node) =>
        Gather(node, Box.Empty) is { IsEmpty: false } drawn ? drawn : new Box(node.Position, node.Position);

    internal static void Reset()
    {
        Watchers.Clear();
        Camera = null;
    }

    internal static void Step()
    {
        // The count is taken first, so watchers added by a callback wait for the next step.
        for (int i = 0, count = Watchers.Count; i < count; i++)
        {
            var watcher = Watchers[i];
            // A live component that has not started is held back until it has, but one that is
            // switched off still gets its notices.
            if (
                !watcher.IsPresent
                || watcher is { IsLive: true, Started: false }
                || Sees(watcher.Node) == watcher.InView
            )
                continue;
            // Flipped before the callback, so that if the handler deactivates the node, Track
            // finds the new state and can send the invisible notice.
            watcher.InView = !watcher.InView;
            if (watcher.InView)
                ((IViewWatcher)watcher).OnBecameVisible();
            else
                ((IViewWatcher)watcher).OnBecameInvisible();
        }
    }

    internal static void Track(Component component)
    {
        if (component.IsPresent)
        {
            Watchers.Add(component);
            return;
        }
        Scene.HasLeavers = true;
        if (!component.InView)
            return;
        component.InView = false;
        // A component taken off a node that stays active gets no notice, and neither does one that
        // goes while the scene unloads.
        if (!Scene.IsUnloading && !component.Node.IsActive)
            ((IViewWatcher)component).OnBecameInvisible();
    }

    private static Matrix3x2 ToCanvasFrom(Vector2 centre)
    {
        // Canvas px per unit: 720 / 2 / 4.5 = 80 at the standard size. The negative y scale below
        // turns y up into y down.
        var scale = Canvas.Height / 2 / Half.Y;
        return Matrix3x2.CreateTranslation(-centre)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(Canvas.Screen.Centre);
    }

    private static Box Gather(Node node, Box drawn)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Visual { IsLive: true } visual)
                drawn = drawn.Union(visual.ArtBounds.Transformed(Sprite.ToUnits * node.World));
        }
        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
                drawn = Gather(child, drawn);
        }
        return drawn;
    }
}
