namespace Rustfall.Desktop;

/// <summary>
/// A sheet inflated, mapped and shrunk away from the drawing thread, so that only uploads are left for that thread.
/// The first scene's sheets are read like this while the window opens.
/// </summary>
internal sealed class SheetTexels
{
    private readonly Task<Texels>?[] copies;

    private SheetTexels(Sheet sheet, bool sharp, int halvings)
    {
        Sharp = sharp;
        var (width, height) = sheet.Size(sharp);
        var whole = new Texels(GC.AllocateUninitializedArray<byte>(width * height * 4), width, height);
        using (var stream = sheet.OpenTexels(sharp))
            stream.ReadExactly(whole.Bytes);
        // The smaller copies are made on threads of their own, so that the whole sheet can go on the card meanwhile.
        copies = new Task<Texels>?[halvings + 1];
        copies[0] = Task.FromResult(whole);
        for (var level = 1; level <= halvings; level++)
        {
            var factor = 1 << level;
            copies[level] = Task.Run(() => Shrinking.Shrink(whole, factor));
        }
        Ink = new InkMap(width, height);
        Ink.Read(whole.Bytes, 0);
    }

    public bool Sharp { get; }
    public InkMap Ink { get; }

    /// <summary>Each sheet on a thread of its own, with as many smaller copies as a picture may ask for.</summary>
    public static Dictionary<Sheet, Task<SheetTexels>> ReadAhead(IEnumerable<Sheet> sheets, bool sharp, int halvings) =>
        sheets.ToDictionary(sheet => sheet, sheet => Task.Run(() => new SheetTexels(sheet, sharp, halvings)));

    /// <summary>Hands over a copy once, so that its texels are not held once they are on the card.</summary>
    public Texels? Take(int level)
    {
        var copy = copies[level];
        copies[level] = null;
        return copy?.GetAwaiter().GetResult();
    }
}
