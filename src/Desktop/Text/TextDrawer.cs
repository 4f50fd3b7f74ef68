namespace Rustfall.Desktop;

/// <summary>Draws texts from glyphs rasterised for the pixels they will cover, so that they are sharp in any window.</summary>
internal sealed class TextDrawer(GraphicsDevice device, QuadBatch batch) : IDisposable
{
    private const int MostLayouts = 512;

    // Up to this many pixels an em is rasterised twice as fine, which spaces small letters evenly.
    private const float SmallEm = 36;
    private const float LargestEm = 320;

    // A text that is being scaled borrows the glyphs of the nearest of these steps.
    private const float StepsPerDoubling = 2;

    private readonly Typeface body = new(device, "fonts/body.ttf");
    private readonly Typeface display = new(device, "fonts/display.ttf");
    private readonly Dictionary<(string, TextStyle, Vector2), TextLayout> layouts = [];

    public void Draw(in TextRun run, in Box clip, float pixelsPerPx)
    {
        var scale = MathF.Sqrt(MathF.Abs(run.Transform.GetDeterminant()));
        if (scale == 0)
            return;

        var face = run.Style.Display ? display : body;
        var key = (run.Text, run.Style, run.Area.Size);
        if (!layouts.TryGetValue(key, out var layout))
            layouts[key] = layout = new TextLayout(run.Text, run.Style, run.Area.Size, face.Advance);

        var step = MathF.Pow(2, MathF.Max(-2, MathF.Round(MathF.Log2(scale) * StepsPerDoubling) / StepsPerDoubling));
        var pixels = layout.Size * pixelsPerPx * step;
        var fineness = pixels <= SmallEm ? 2 : 1;
        var em = (int)MathF.Round(Math.Clamp(pixels * fineness, 4, LargestEm));

        // At rest a texel is exactly a pixel or half of one, and the middle lies on the pixel grid.
        var texelsPerPx = scale == 1 && pixels <= LargestEm ? pixelsPerPx * fineness : em / layout.Size;
        var place = Matrix3x2.CreateScale(1 / texelsPerPx) * run.Transform;
        place.Translation = Vector2.Transform(run.Area.Centre, run.Transform);
        if (scale == 1)
            place.Translation = Vector2.Round(place.Translation * pixelsPerPx) / pixelsPerPx;

        var outline = (int)MathF.Round(run.Style.Outline * texelsPerPx * layout.Size / run.Style.Size);
        for (var pass = outline > 0 ? 0 : 1; pass < 2; pass++)
        {
            foreach (var letter in layout.Letters)
            {
                var glyph = face.Glyph(letter.Character, em, pass == 0 ? outline : 0);
                if (glyph.Texture == null)
                    continue;
                var colour = pass == 0 ? run.Style.OutlineColour : letter.Colour ?? run.Colour;
                var pen = new Vector2(
                    MathF.Round(letter.Pen.X * texelsPerPx),
                    MathF.Round(letter.Pen.Y * texelsPerPx / fineness) * fineness
                );
                var quad = Quad.Over(glyph.Box.Moved(pen), place, glyph.Uv, (colour * run.Shade).Pack());
                batch.Add(quad with { Clip = clip }, glyph.Texture);
            }
        }
    }

    /// <summary>Between pictures, forgets what has piled up.</summary>
    public void Trim(bool newScene)
    {
        // Few texts of a scene are those of the next, and what one stage wrote would otherwise be held until the
        // cache was full.
        if (newScene || layouts.Count > MostLayouts)
        {
            layouts.Clear();
            layouts.TrimExcess();
        }
        body.Trim(newScene);
        display.Trim(newScene);
    }

    public void Dispose()
    {
        body.Dispose();
        display.Dispose();
    }
}
