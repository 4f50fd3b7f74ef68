using System.IO.Compression;

namespace Rustfall.Platform;

/// <summary>One baked texture and the sprites on it. Only a renderer reads the texels.</summary>
public sealed class Sheet
{
    private static readonly Dictionary<string, Sheet> Loaded = [];
    private readonly Dictionary<string, Sprite> sprites = [];

    private Sheet(string name)
    {
        Name = name;
        if (!DataFolder.Has($"baked/{name}.json"))
            throw new DataException($"there is no sheet \"{name}\"");

        var index = DataFolder.ReadJson($"baked/{name}.json");
        Width = index["width"].Whole;
        Height = index["height"].Whole;
        var size = new Vector2(Width, Height);
        foreach (var (id, entry) in index["sprites"].Fields)
        {
            var texels = ReadBox(entry["texels"]);
            var slice = entry.Optional("slice")?.Items is [var l, var t, var r, var b]
                ? new Vector4(l.Number, t.Number, r.Number, b.Number)
                : Vector4.Zero;
            sprites[id] = new Sprite(
                $"{name}/{id}",
                this,
                ReadBox(entry["box"]),
                new Box(texels.Min / size, texels.Max / size),
                slice
            );
        }
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public IEnumerable<Sprite> Sprites => sprites.Values;

    public Sprite this[string id] =>
        sprites.GetValueOrDefault(id) ?? throw new DataException($"the sheet \"{Name}\" has no sprite \"{id}\"");

    public static Sheet Named(string name) =>
        Loaded.TryGetValue(name, out var sheet) ? sheet : Loaded[name] = new Sheet(name);

    /// <summary>Rows of premultiplied RGBA, top first.</summary>
    public Stream OpenTexels() =>
        new DeflateStream(File.OpenRead(DataFolder.PathOf($"baked/{Name}.texels")), CompressionMode.Decompress);

    private static Box ReadBox(DataValue value)
    {
        var numbers = value.Items;
        return Box.From(numbers[0].Number, numbers[1].Number, numbers[2].Number, numbers[3].Number);
    }
}
