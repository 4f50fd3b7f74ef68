using System.Runtime.InteropServices;

namespace Rustfall.Platform;

/// <summary>A scene being made ready over several frames while the present one goes on.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which only the change of scenes itself is left.</summary>
    public const float Ready = 0.9f;

    // Any quicker and the loading screen would be a flicker.
    private const int Ticks = 36;
    private const int BuildTick = 3;

    // Lets a progress bar be seen full.
    private const int FullTicks = 4;

    // A smaller sheet loads within a frame, so it takes up no memory until its enemy or effect really comes.
    private const int TexelsWorthLoadingAhead = 256 * 1024;

    private readonly List<Sheet> sheets = [];
    private readonly Queue<Func<Node>> templates = [];
    private int tick;

    internal SceneLoad(SceneDefinition definition) => Definition = definition;

    public float Progress => IsDone ? 1 : Ready * Maths.Clamp01((float)tick / Ticks);
    public bool IsDone { get; internal set; }

    internal SceneDefinition Definition { get; }
    internal Node? Built { get; private set; }

    /// <summary>The textures a renderer should have loaded by now: a few more every frame.</summary>
    internal ReadOnlySpan<Sheet> Wanted =>
        CollectionsMarshal.AsSpan(sheets)[..(sheets.Count * Math.Min(tick, Ticks) / Ticks)];

    /// <summary>True when the scene can be swapped in.</summary>
    internal bool Step()
    {
        if (++tick == BuildTick)
        {
            Built = Scene.Build(Definition);
            sheets.AddRange(SheetsOf(Built).Distinct());
            foreach (var template in Built.AllInTree<Pool>().SelectMany(pool => pool.Templates.Values))
                templates.Enqueue(template);
        }
        else if (tick <= Ticks)
        {
            var ticksLeft = Ticks - tick + 1;
            for (var due = (templates.Count + ticksLeft - 1) / ticksLeft; due > 0; due--)
                Rehearse(templates.Dequeue());
        }
        return tick > Ticks + FullTicks;
    }

    /// <summary>Closed dialogs are left out: most are never opened, and a pause as one opens does no harm.</summary>
    private static IEnumerable<Sheet> SheetsOf(Node node) =>
        node
            .ComponentList.OfType<Visual>()
            .Select(visual => visual.MainSheet)
            .OfType<Sheet>()
            .Concat(node.ChildList.Where(child => child.Active || !child.OnCanvas).SelectMany(SheetsOf));

    /// <summary>Builds one and throws it away unwoken, so that the first real one finds its rig read and its code compiled.</summary>
    private void Rehearse(Func<Node> template)
    {
        var node = template();
        foreach (var sheet in SheetsOf(node))
        {
            if (sheet.Width * sheet.Height >= TexelsWorthLoadingAhead && !sheets.Contains(sheet))
                sheets.Add(sheet);
        }
        node.DestroyNow();
    }
}
