/*
 * Reads a theme's file and those it extends into a chain, the named theme first, then resolves
 * sprites and colours from it once, in the constructor. Field takes a value from the nearest theme
 * in the chain that has it. Prop later finds sprites by short name, using the folder and landmark
 * paths worked out at the end of the constructor.
 */
namespace Rustfall.Content;

/// <summary>The look of a stage, read from data/scenery. A theme takes what it leaves out from the one it extends.</summary>
public sealed class Theme
{
    private const int LongestChain = 8;

    private readonly List<DataValue> chain = [];
    private readonly string folder;
    private readonly string landmarks;

    private Theme(string name)
    {
        for (var next = name; next != null; next = chain[^1].Optional("extends")?.Text)
        {
            // Stops a ring of themes from being read for ever. The named theme and eight more can
            // be read; a tenth is refused.
            if (chain.Count > LongestChain)
                throw chain[0].Error("it extends itself");
            var data = DataFolder.ReadJson($"scenery/{next}.json");
            chain.Add(data.Only("extends", "sky", "layers", "ground", "platform", "scatter", "motes", "pit"));
        }

        // A field comes whole from one theme. If a theme gives "ground" with just a "top", the
        // other parts are not sought in the theme it extends.
        var ground = Field("ground").Only("top", "fill", "left", "right", "ceiling");
        var platform = Field("platform").Only("deck", "leg");
        Sky = Read(Field("sky"));
        Layers = [.. Field("layers").Items.Select(ReadLayer)];
        (Top, Fill, Underside) = (Read(ground["top"]), Read(ground["fill"]), Read(ground["ceiling"]));
        (LeftEdge, RightEdge) = (Read(ground["left"]), Read(ground["right"]));
        (Deck, Leg) = (Read(platform["deck"]), Read(platform["leg"]));
        Scatter = [.. Field("scatter").Items.Select(Read)];
        (Motes, Pit) = (Field("motes").Colour, Field("pit").Colour);

        // The chapter's folder is the second part of the first scatter sprite's name, so
        // "scenery/caves/..." gives "scenery/caves". Scatter must therefore be read before this
        // and hold at least one sprite.
        folder = $"scenery/{Scatter[0].Name.Split('/')[1]}";
        landmarks = $"{folder}/landmarks-{name}";
    }

    public Sprite Sky { get; }
    public Layer[] Layers { get; }
    public Sprite Top { get; }
    public Sprite Fill { get; }
    public Sprite LeftEdge { get; }
    public Sprite RightEdge { get; }
    public Sprite Underside { get; }
    public Sprite Deck { get; }
    public Sprite Leg { get; }
    public Sprite[] Scatter { get; }
    public Tint Motes { get; }
    public Tint Pit { get; }

    public static Theme Named(string name) => new(name);

    /// <summary>One of the chapter's props or of this theme's landmarks by its short name, or any sprite by its full one.</summary>
    public Sprite Prop(string name)
    {
        if (name.Contains('/'))
            return name;
        var props = Sheet.Named($"{folder}/props").Sprites;
        // Props win over landmarks of the same short name. In a theme named "shaft" in the caves
        // folder, "wheel" becomes "scenery/caves/landmarks-shaft/wheel" unless the props have one.
        return props.FirstOrDefault(prop => prop.Name == $"{folder}/props/{name}") ?? $"{landmarks}/{name}";
    }

    private static Sprite Read(DataValue name) => name.Resolve(Sprite.Named);

    private static Layer ReadLayer(DataValue layer) =>
        new(
            Read(layer.Only("sprite", "parallax", "y", "below", "tint", "tileY")["sprite"]),
            layer["parallax"].Number,
            layer["y"].Number,
            layer.Optional("below")?.Colour,
            layer.Optional("tint")?.Colour ?? Tint.White,
            layer.Optional("tileY")?.Flag ?? false
        );

    /// <summary>
    /// If no theme in the chain has the field, the named theme is asked for it outright.
    /// </summary>
    private DataValue Field(string name) =>
        chain.Select(data => data.Optional(name)).FirstOrDefault(field => field != null) ?? chain[0][name];

    /// <summary>A strip of the backdrop.</summary>
    public sealed record Layer(Sprite Sprite, float Parallax, float Y, Tint? Below, Tint Tint, bool TileY);
}
