using System.IO.Compression;

namespace Rustfall.Platform;

/// <summary>
/// One baked texture and the sprites on it. Only a renderer reads the texels. A sheet comes in a plain copy, baked for
/// the canvas, and often in a sharp one for larger windows; the host picks which all sheets give.
/// </summary>
public sealed class Sheet
{
    private static readonly ContentCache<Sheet> Loaded = new(name => new Sheet(name));
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly (int Width, int Height) plain;
    private readonly (int Width, int Height) sharp;
    private readonly bool hasSharp;

    private Sheet(string name)
    {
        Name = name;
        if (!DataFolder.Has($"baked/{name}.json"))
            throw new DataException($"there is no sheet \"{name}\"");

        var index = DataFolder.ReadJson($"baked/{name}.json");
        plain = sharp = (index["width"].Whole, index["height"].Whole);
        if (index.Optional("sharp")?.Items is [var width, var height])
            (sharp, hasSharp) = ((width.Whole, height.Whole), true);
        foreach (var (id, entry) in index["sprites"].Fields)
        {
            var uv = UvOf(entry["texels"], plain);
            var slice = entry.Optional("slice")?.Items is [var l, var t, var r, var b]
                ? new Vector4(l.Number, t.Number, r.Number, b.Number)
                : Vector4.Zero;
            var sharpUv = hasSharp ? UvOf(entry["sharpTexels"], sharp) : uv;
            sprites[id] = new Sprite($"{name}/{id}", this, ReadBox(entry["box"]), uv, sharpUv, slice);
        }
    }

    /// <summary>Set by the host: whether sheets give their copies for windows larger than the canvas.</summary>
    public static bool Sharp { get; set; }

    public string Name { get; }
    public int Width => Size(Sharp).Width;
    public int Height => Size(Sharp).Height;
    public IEnumerable<Sprite> Sprites => sprites.Values;

    public Sprite this[string id] =>
        sprites.GetValueOrDefault(id) ?? throw new DataException($"the sheet \"{Name}\" has no sprite \"{id}\"");

    public bool Has(string id) => sprites.ContainsKey(id);

    public static Sheet Named(string name) => Loaded[name];

    /// <summary>The size of one copy, named so that another thread can read it while the host chooses.</summary>
    public (int Width, int Height) Size(bool sharpCopy) => sharpCopy ? sharp : plain;

    /// <summary>Rows of premultiplied RGBA, top first.</summary>
    public Stream OpenTexels() => OpenTexels(Sharp);

    public Stream OpenTexels(bool sharpCopy) =>
        new DeflateStream(
            File.OpenRead(
                DataFolder.PathOf(sharpCopy && hasSharp ? $"baked/{Name}.sharp.texels" : $"baked/{Name}.texels")
            ),
            CompressionMode.Decompress
        );

    private static Box UvOf(DataValue texels, (int Width, int Height) sheet)
    {
        var box = ReadBox(texels);
        var size = new Vector2(sheet.Width, sheet.Height);
        return new Box(box.Min / size, box.Max / size);
    }

    private static Box ReadBox(DataValue value)
    {
        var numbers = value.Items;
        return Box.From(numbers[0].Number, numbers[1].Number, numbers[2].Number, numbers[3].Number);
    }
}
