/*
 * Works out on the processor what colour a list of quads gives at one point, so that tests can
 * compare two lists without a graphics card. ColourAt goes through the quads in drawing order and
 * has Sample filter the texels that Load reads. Load keeps each sheet's texels and ink map, so
 * later points cost no more reading.
 */
using Rustfall.Desktop;

namespace Rustfall.Tests;

/// <summary>Blends upright quads over single points from the baked texels, as a renderer would.</summary>
internal sealed class QuadPainter
{
    private readonly Dictionary<(Sheet, bool), (byte[] Texels, InkMap Ink)> sheets = [];

    /// <summary>The premultiplied colour at a point, from 0 to 255, and how many quads were blended there.</summary>
    public Vector4 ColourAt(Vector2 at, ReadOnlySpan<Quad> quads, ref int drawn)
    {
        var colour = Vector4.Zero;
        foreach (ref readonly var quad in quads)
        {
            // Where the point lies between corners A and C, 0 to 1 on each axis. The upper bound
            // is left out, so quads that share an edge do not both count there.
            var share = (at - quad.A) / (quad.C - quad.A);
            if (share is not { X: >= 0 and < 1, Y: >= 0 and < 1 } || quad.A.Y != quad.B.Y || !quad.Clip.Contains(at))
                continue;
            var paint = Unpack(BitConverter.GetBytes(quad.Top));
            if (quad.Sheet != null)
                paint *= Sample(quad.Sheet, quad.UvA + share * (quad.UvC - quad.UvA)) / 255;
            // Premultiplied blending: a paint of alpha 255 hides what is below, one of alpha 0
            // adds its colour to it.
            colour = paint + colour * (1 - paint.W / 255);
            drawn++;
        }
        return colour;
    }

    /// <summary>Of the copy of the sheet that is in use.</summary>
    public (byte[] Texels, InkMap Ink) Load(Sheet sheet)
    {
        // Sharp is part of the key because the two copies differ in texels and may differ in size.
        if (sheets.TryGetValue((sheet, Sheet.Sharp), out var loaded))
            return loaded;
        loaded = (new byte[sheet.Width * sheet.Height * 4], new InkMap(sheet.Width, sheet.Height));
        using var stream = sheet.OpenTexels();
        stream.ReadExactly(loaded.Texels);
        loaded.Ink.Read(loaded.Texels, top: 0);
        return sheets[(sheet, Sheet.Sharp)] = loaded;
    }

    private Vector4 Sample(Sheet sheet, Vector2 uv)
    {
        // Texel centres lie at halves, so taking 0.5 off makes whole numbers fall on centres.
        var at = uv * new Vector2(sheet.Width, sheet.Height) - new Vector2(0.5f);
        var texels = Load(sheet).Texels;
        return Vector4.Lerp(Row((int)at.Y), Row((int)at.Y + 1), at.Y % 1);

        Vector4 Row(int y) => Vector4.Lerp(Texel((int)at.X, y), Texel((int)at.X + 1, y), at.X % 1);
        Vector4 Texel(int x, int y) =>
            Unpack(
                texels.AsSpan(
                    (Math.Clamp(y, 0, sheet.Height - 1) * sheet.Width + Math.Clamp(x, 0, sheet.Width - 1)) * 4
                )
            );
    }

    private static Vector4 Unpack(ReadOnlySpan<byte> rgba) => new(rgba[0], rgba[1], rgba[2], rgba[3]);
}
