/*
 * Walks the node tree once per picture and fills the draw list in painting order. Gather sorts
 * what it meets into two shared scratch lists: world visuals with their summed depth and
 * multiplied alpha, and canvases, whose subtrees it does not enter. Draw then paints the world
 * list through the shaken camera and each canvas over it in tree order. The lists must be empty
 * again when Draw ends, since the next call adds to them.
 */
using System.Runtime.InteropServices;

namespace Rustfall.Platform;

/// <summary>Turns the scene into a draw list: the world by depth, then the canvases by their order.</summary>
internal static class SceneDrawer
{
    private static readonly List<(Visual Visual, int Depth, int Index, float Alpha)> World = [];
    private static readonly List<Canvas> Canvases = [];
    private static int drawnScene = -1;

    public static void Draw(DrawList list)
    {
        // A stage's busiest picture is no measure of the scene after it, which would otherwise keep room for it.
        var newScene = drawnScene != Scene.Loads;
        drawnScene = Scene.Loads;
        if (newScene)
        {
            // Both lists were emptied after the last picture, so trimming here releases their
            // whole buffers.
            World.TrimExcess();
            Canvases.TrimExcess();
        }
        list.Clear(newScene);
        // Must follow the clearing of the list, which empties Wanted too.
        if (Scene.Background is { } load)
            list.Wanted.AddRange(load.Wanted);

        Gather(Scene.Top, 0, 1);
        // Span sorting is not stable, so the index breaks ties and visuals of equal depth keep
        // their tree order.
        CollectionsMarshal
            .AsSpan(World)
            .Sort(static (a, b) => a.Depth != b.Depth ? a.Depth - b.Depth : a.Index - b.Index);

        var painter = new Painter
        {
            List = list,
            Transform = Matrix3x2.Identity,
            Shade = Tint.White,
            Clip = Canvas.Screen,
        };
        var camera = View.ToCanvasShaken;
        foreach (var (visual, _, _, alpha) in World)
            visual.Draw(
                painter with
                {
                    Transform = Sprite.ToUnits * visual.Node.World * camera,
                    Shade = Tint.White.Faded(alpha),
                }
            );
        foreach (var canvas in Canvases)
            DrawInTreeOrder(canvas.Node, painter);

        World.Clear();
        Canvases.Clear();
    }

    private static void Gather(Node node, int depth, float alpha)
    {
        alpha *= node.Alpha;
        if (!node.IsActive || alpha <= 0)
            return;
        if (node.OnCanvas)
        {
            var canvas = node.Get<Canvas>();
            // Walks back only past higher orders, so equal ones stay in tree order: a new 0 put
            // into 0, 5 gives 0, 0, 5.
            var at = Canvases.Count;
            while (at > 0 && Canvases[at - 1].Order > canvas.Order)
                at--;
            Canvases.Insert(at, canvas);
            return;
        }

        depth += node.Depth;
        foreach (var component in node.ComponentList)
        {
            if (component is Visual { IsLive: true } visual)
                World.Add((visual, depth, World.Count, alpha));
        }
        foreach (var child in node.ChildList)
            Gather(child, depth, alpha);
    }

    /// <summary>
    /// The painter is passed by value, so what a node changes reaches its own visuals and its
    /// children but not its siblings. Depth plays no part here.
    /// </summary>
    private static void DrawInTreeOrder(Node node, Painter painter)
    {
        if (!node.IsActive || node.Alpha <= 0)
            return;

        painter = painter.Within(node.Local);
        painter.Shade = painter.Shade.Faded(MathF.Min(node.Alpha, 1));
        // All Prepare calls come before the first Draw, so that a component can also affect
        // visuals listed ahead of it on the node.
        foreach (var component in node.ComponentList)
        {
            if (component is Visual { IsLive: true } visual)
                visual.Prepare(ref painter);
        }
        foreach (var component in node.ComponentList)
        {
            if (component is Visual { IsLive: true } visual)
                visual.Draw(painter);
        }
        foreach (var child in node.ChildList)
            DrawInTreeOrder(child, painter);
    }
}
