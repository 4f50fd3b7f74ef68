namespace Rustfall.Desktop;

/// <summary>
/// The sheets that are on the graphics card. A sprite drawn much smaller than it was baked would sparkle, so it is
/// taken from a halved copy of its sheet. Copies are made on demand: most sheets never need one. They are averaged
/// from the sheet's file rather than drawn into render targets, which leave memory behind after they are freed.
/// </summary>
internal sealed class SheetTextures(GraphicsDevice device) : IDisposable
{
    // The bake's margin around a sprite keeps its neighbours out of two halvings, and no more.
    public const int MostHalvings = 2;
    private const float MostTexelsPerPixel = 2.1f;

    private readonly Dictionary<Sheet, (Texture2D?[] Copies, InkMap Ink)> loaded = [];
    private readonly HashSet<Sheet> needed = [];
    private readonly byte[] strip = new byte[256 * 1024];
    private Dictionary<Sheet, Task<SheetTexels>> ahead = [];
    private int scene;

    public int Loads { get; private set; }

    /// <summary>The copies baked for the canvas do for a window of its size or smaller; a larger one is given others.</summary>
    public void Choose(bool sharp)
    {
        if (sharp == Sheet.Sharp)
            return;
        Sheet.Sharp = sharp;
        FreeAll();
    }

    /// <summary>
    /// The present scene's sheets being read on other threads, taken instead of their files until the scene changes or
    /// the window has no more use for them.
    /// </summary>
    public void Expect(Dictionary<Sheet, Task<SheetTexels>> reading) => (ahead, scene) = (reading, Scene.Loads);

    /// <summary>Frees what the last scene left behind and loads what the next will want.</summary>
    public void Keep(DrawList list)
    {
        if (scene != Scene.Loads)
        {
            scene = Scene.Loads;
            ahead = [];
            FreeUnneeded(list);
        }
        foreach (var sheet in list.Wanted)
        {
            needed.Add(sheet);
            Get(sheet);
        }
    }

    /// <summary>It may draw to a render target of its own, so it is called before the picture is begun.</summary>
    public Texture2D? For(in Quad quad, float pixelsPerPx)
    {
        if (quad.Sheet is not { } sheet)
            return null;

        var size = new Vector2(sheet.Width, sheet.Height);
        var across = ((quad.UvB - quad.UvA) * size).Length() / (quad.B - quad.A).Length();
        var down = ((quad.UvD - quad.UvA) * size).Length() / (quad.D - quad.A).Length();
        var density = MathF.Min(across, down) / pixelsPerPx;

        var copies = Get(sheet).Copies;
        var texture = copies[0]!;
        for (var level = 1; level <= MostHalvings && density > MostTexelsPerPixel; level++, density /= 2)
            texture = copies[level] ??= Ahead(sheet)?.Take(level) is { } shrunk ? Upload(shrunk) : Shrunk(sheet, level);
        return texture;
    }

    public InkMap InkOf(Sheet sheet) => Get(sheet).Ink;

    public void Dispose() => FreeAll();

    private void FreeAll()
    {
        foreach (var sheet in loaded.Keys)
            Free(sheet);
    }

    private void FreeUnneeded(DrawList list)
    {
        foreach (ref readonly var quad in list.Quads)
        {
            if (quad.Sheet != null)
                needed.Add(quad.Sheet);
        }
        var freed = false;
        foreach (var sheet in loaded.Keys)
        {
            if (!needed.Contains(sheet))
            {
                Free(sheet);
                freed = true;
            }
        }
        needed.Clear();
        // Before the next scene's sheets are made: laid into the pages these held, they would keep all of them,
        // including those a smaller sheet leaves unwritten.
        if (freed)
            NativeHeap.ReturnFreePages();
    }

    private void Free(Sheet sheet)
    {
        loaded.Remove(sheet, out var held);
        foreach (var copy in held.Copies)
            copy?.Dispose();
    }

    private (Texture2D?[] Copies, InkMap Ink) Get(Sheet sheet)
    {
        if (loaded.TryGetValue(sheet, out var held))
            return held;
        Loads++;
        held.Copies = new Texture2D?[MostHalvings + 1];
        if (Ahead(sheet) is { } read && read.Take(0) is { } whole)
            (held.Copies[0], held.Ink) = (Upload(whole), read.Ink);
        else
            held.Copies[0] = Load(sheet, held.Ink = new InkMap(sheet.Width, sheet.Height));
        return loaded[sheet] = held;
    }

    /// <summary>What was read ahead of a sheet, if it is of the copy that the window wants now.</summary>
    private SheetTexels? Ahead(Sheet sheet) =>
        ahead.TryGetValue(sheet, out var reading)
        && reading.GetAwaiter().GetResult() is var read
        && read.Sharp == Sheet.Sharp
            ? read
            : null;

    private Texture2D Upload(Texels texels)
    {
        var texture = new Texture2D(device, texels.Width, texels.Height);
        texture.SetData(texels.Bytes);
        return texture;
    }

    private Texture2D Shrunk(Sheet sheet, int halvings)
    {
        Loads++;
        return Shrinking.Copy(device, sheet, 1 << halvings, strip);
    }

    private Texture2D Load(Sheet sheet, InkMap ink)
    {
        var texture = new Texture2D(device, sheet.Width, sheet.Height);
        using var texels = sheet.OpenTexels();
        var rowBytes = sheet.Width * 4;
        for (int top = 0, rows; top < sheet.Height; top += rows)
        {
            rows = Math.Min(strip.Length / rowBytes, sheet.Height - top);
            texels.ReadExactly(strip, 0, rows * rowBytes);
            ink.Read(strip.AsSpan(0, rows * rowBytes), top);
            texture.SetData(0, new Xna.Rectangle(0, top, sheet.Width, rows), strip, 0, rows * rowBytes);
        }
        return texture;
    }
}
