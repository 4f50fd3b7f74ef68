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

    private Sheet[] sheets = [];
    private int tick;

    internal SceneLoad(SceneDefinition definition) => Definition = definition;

    public float Progress => IsDone ? 1 : Ready * Maths.Clamp01((float)tick / Ticks);
    public bool IsDone { get; internal set; }

    internal SceneDefinition Definition { get; }
    internal Node? Built { get; private set; }

    /// <summary>The textures a renderer should have loaded by now: a few more every frame.</summary>
    internal ReadOnlySpan<Sheet> Wanted => sheets.AsSpan(0, sheets.Length * Math.Min(tick, Ticks) / Ticks);

    /// <summary>True when the scene can be swapped in.</summary>
    internal bool Step()
    {
        if (++tick == BuildTick)
        {
            Built = Scene.Build(Definition);
            sheets = [.. Built.AllInTree<Visual>().Select(visual => visual.MainSheet).OfType<Sheet>().Distinct()];
        }
        return tick > Ticks + FullTicks;
    }
}
