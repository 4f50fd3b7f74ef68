namespace Rustfall.Content;

/// <summary>The game's text styles.</summary>
public static class Lettering
{
    /// <summary>Upright, for text on a panel.</summary>
    public static TextStyle Body(float size, Align align = Align.Centre) => new(size) { Align = align };

    public static TextStyle Paragraph(float size, Align align = Align.Centre) => Body(size, align) with { Wrap = true };

    /// <summary>Heavy italic, for titles and buttons.</summary>
    public static TextStyle Title(float size, Align align = Align.Centre) => Body(size, align) with { Display = true };

    /// <summary>For text over a picture.</summary>
    public static TextStyle Inked(this TextStyle style) =>
        style with
        {
            Outline = MathF.Max(2, style.Size / 11),
            OutlineColour = Palette.Ink,
        };
}
