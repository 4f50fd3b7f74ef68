using FontStashSharp;

namespace Rustfall.Desktop;

/// <summary>One face: its measures in ems, which hold at every size, and its glyphs at the sizes in use.</summary>
internal sealed class Typeface(GraphicsDevice device, string file) : IDisposable
{
    public const float CapHeight = 0.714f;

    // The library sizes a font from ascender to descender, not by its em.
    private const float HeightPerEm = 1.362f;

    // It also rounds advances to whole texels, so they are measured on type too large for that to matter.
    private const int MeasuringEm = 1000;

    // A quarter of the library's own page: the type of a stage or a screen fills less than a fifth of that, and the
    // rest would be held on the graphics card for nothing. It still holds the largest glyph, and twelve of them are
    // as many texels as three of the library's.
    private const int AtlasWidth = 512;
    private const int AtlasHeight = 512;
    private const int MostAtlases = 12;

    private readonly GlyphCatcher catcher = new(device);
    private readonly Dictionary<(char, char), float> advances = [];
    private readonly Dictionary<(char Character, int Em, int Outline), Glyph> glyphs = [];
    private FontSystem fonts = Open(file);

    /// <summary>From one character's pen to the next one's, kerning included.</summary>
    public float Advance(char character, char next)
    {
        if (advances.TryGetValue((character, next), out var advance))
            return advance;
        var font = fonts.GetFont(MeasuringEm * HeightPerEm);
        var width = font.MeasureString($"{character}{next} ").X - font.MeasureString($"{next} ").X;
        return advances[(character, next)] = width / MeasuringEm;
    }

    /// <summary>The em and the outline are in texels. With an outline it is the shape to put under the plain glyph.</summary>
    public Glyph Glyph(char character, int em, int outline)
    {
        if (glyphs.TryGetValue((character, em, outline), out var glyph))
            return glyph;

        var font = fonts.GetFont(em * HeightPerEm);
        glyph = catcher.Catch(font, character, outline);
        var box =
            outline > 0
                ? Glyph(character, em, 0).Box.Grown(outline)
                : glyph.Box.Moved(new Vector2(0, -catcher.Catch(font, 'H').Box.Max.Y));
        return glyphs[(character, em, outline)] = glyph with { Box = box };
    }

    /// <summary>
    /// Starts afresh when old sizes have piled up, as while the window is dragged larger, and when a new scene comes
    /// with more pages than one: the sizes of the scenes before it would otherwise be held on the card for good.
    /// </summary>
    public void Trim(bool newScene)
    {
        if (fonts.Atlases.Count <= (newScene ? 1 : MostAtlases))
            return;
        Dispose();
        glyphs.Clear();
        fonts = Open(file);
    }

    public void Dispose()
    {
        foreach (var atlas in fonts.Atlases)
            atlas.Texture?.Dispose();
        fonts.Dispose();
    }

    private static FontSystem Open(string file)
    {
        var settings = new FontSystemSettings
        {
            GlyphRenderer = GlyphInk.Render,
            TextureWidth = AtlasWidth,
            TextureHeight = AtlasHeight,
        };
        var fonts = new FontSystem(settings) { DefaultCharacter = '?' };
        fonts.AddFont(File.ReadAllBytes(DataFolder.PathOf(file)));
        return fonts;
    }
}
