using System.Runtime.InteropServices;

namespace Rustfall.Platform;

/// <summary>One picture of the game, back to front, in the px of a 1280x720 canvas. It is all a renderer needs.</summary>
public sealed class DrawList
{
    internal List<Quad> QuadList { get; } = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(QuadList);

    /// <summary>The texts that quads stand in for.</summary>
    public List<TextRun> Texts { get; } = [];

    /// <summary>Sheets that the next scene needs, to be loaded now and kept.</summary>
    public List<Sheet> Wanted { get; } = [];

    /// <summary>The first picture of a scene, when a renderer lets go of what the scene before needed.</summary>
    public bool FirstOfScene { get; private set; }

    /// <param name="newScene">Lets go of the room that the busiest picture of the scene before needed.</param>
    internal void Clear(bool newScene)
    {
        FirstOfScene = newScene;
        QuadList.Clear();
        Texts.Clear();
        Wanted.Clear();
        if (!newScene)
            return;
        QuadList.TrimExcess();
        Texts.TrimExcess();
        Wanted.TrimExcess();
    }
}
