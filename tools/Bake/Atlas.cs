/*
 * Write lays out the plain pictures, then a sharper set if any sprite has one, and then records
 * both in the index. For each set, Lay tries a range of widths with Pack, keeps the layout of
 * least area, and has Stamp copy the pictures into it. Places stay in the order of the sprite list
 * throughout, and WriteIndex relies on that to match them by position.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text.Json;
using SkiaSharp;

namespace Rustfall.Bake;

/// <summary>
/// Packs a sheet's sprites into one texture. NAME.texels is its premultiplied RGBA rows, deflated, which loads several
/// times faster than a PNG; NAME.sharp.texels the same for larger windows, where a sheet has one; NAME.json says
/// where each sprite lies on each.
/// </summary>
public static class Atlas
{
    /// <summary>
    /// Texels of repeated edge on each side of a picture. A picture of 100 by 50 therefore takes up
    /// 108 by 58, and the places in the index point inside this border.
    /// </summary>
    private const int Bleed = 4;
    private const int MaxSide = 4096;

    /// <summary>
    /// Takes over the sprites' bitmaps and disposes them at the end, so the caller must not use
    /// them afterwards. The output path has no extension; each file adds its own.
    /// </summary>
    public static void Write(List<BakedSprite> sprites, string output)
    {
        if (sprites.Count == 0)
            throw new InvalidDataException("the sheet has no <g id> under its root");

        Directory.CreateDirectory(Path.GetDirectoryName(output)!);
        var plain = Lay([.. sprites.Select(s => s.Picture)], output + ".texels");
        // One sharp picture is enough for a second sheet. Sprites without one go in with their
        // plain picture, so that both layouts have a place for each sprite.
        var sharp = sprites.Any(s => s.Sharp != null)
            ? Lay([.. sprites.Select(s => s.Sharp ?? s.Picture)], output + ".sharp.texels")
            : null;
        // Removes a sharp sheet left by an earlier run, which the new index no longer mentions.
        // Deleting a file that is not there does nothing.
        if (sharp == null)
            File.Delete(output + ".sharp.texels");
        WriteIndex(sprites, plain, sharp, output + ".json");
        foreach (var sprite in sprites)
        {
            sprite.Picture.Dispose();
            sprite.Sharp?.Dispose();
        }
    }

    /// <summary>Packs the pictures, tallest first, and writes the texels; the places are in the order given.</summary>
    private static Layout Lay(List<SKBitmap> pictures, string path)
    {
        // Equal heights keep their given order, so the same sheet packs the same way each time.
        var order = Enumerable
            .Range(0, pictures.Count)
            .OrderByDescending(i => pictures[i].Height)
            .ThenBy(i => i)
            .ToList();
        var sorted = order.ConvertAll(i => pictures[i]);
        // The widest picture with its borders sets the least width. If that is 108, the widths
        // tried are 108, 172, 236 and so on, and those over MaxSide are dropped.
        var narrowest = sorted.Max(p => p.Width) + 2 * Bleed;
        var layout =
            Enumerable
                .Range(0, 64)
                .Select(step => Pack(sorted, narrowest + step * 64))
                .Where(tried => tried.Width <= MaxSide && tried.Height <= MaxSide)
                .MinBy(tried => tried.Width * tried.Height)
            ?? throw new InvalidDataException($"the sheet does not fit {MaxSide} texels square: split it");

        var texels = new uint[layout.Width * layout.Height];
        var places = new SKPointI[pictures.Count];
        for (var i = 0; i < sorted.Count; i++)
        {
            Stamp(sorted[i], layout.Places[i], texels, layout.Width);
            // Undoes the sort. Heights 10, 30, 20 give the order 1, 2, 0, so the first place found
            // goes back to picture 1.
            places[order[i]] = layout.Places[i];
        }
        // The block closes the stream before the method returns, which writes out the last
        // compressed bytes.
        using (var packed = new DeflateStream(File.Create(path), new ZLibCompressionOptions { CompressionLevel = 2 }))
            packed.Write(MemoryMarshal.AsBytes(texels.AsSpan()));
        return layout with { Places = [.. places] };
    }

    /// <summary>Drops each sprite at the lowest spot of the skyline.</summary>
    private static Layout Pack(List<SKBitmap> pictures, int width)
    {
        // Height filled so far in each column. The edges are the only x positions tried: the left
        // side and the right end of each picture already placed.
        var skyline = new int[width];
        var edges = new SortedSet<int> { 0 };
        var places = new List<SKPointI>();
        foreach (var picture in pictures)
        {
            var span = picture.Width + 2 * Bleed;
            // The highest column under the span decides y, so nothing overlaps, though gaps may
            // stay below. Of equally low spots the leftmost wins. Edge 0 can always be used,
            // because the width is at least the widest span.
            var (x, y) = edges
                .Where(edge => edge + span <= width)
                .Select(edge => (X: edge, Y: skyline[edge..(edge + span)].Max()))
                .MinBy(spot => spot.Y);
            Array.Fill(skyline, y + picture.Height + 2 * Bleed, x, span);
            edges.Add(x + span);
            places.Add(new SKPointI(x + Bleed, y + Bleed));
        }
        return new Layout(width, skyline.Max(), places);
    }

    /// <summary>Copies a picture with its edges repeated outwards, so that filtering shows no seams between tiles.</summary>
    private static void Stamp(SKBitmap picture, SKPointI at, uint[] texels, int stride)
    {
        // One uint is one pixel, which needs four bytes per pixel and rows without padding.
        var source = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var (width, height) = (picture.Width, picture.Height);
        for (var y = -Bleed; y < height + Bleed; y++)
        {
            // Rows above and below the picture are clamped to its first and last row, so a height
            // of 50 runs from -4 to 53 and the corners repeat the corner pixels.
            var from = source.Slice(Math.Clamp(y, 0, height - 1) * width, width);
            var to = texels.AsSpan((at.Y + y) * stride + at.X - Bleed, width + 2 * Bleed);
            to[..Bleed].Fill(from[0]);
            from.CopyTo(to[Bleed..]);
            to[^Bleed..].Fill(from[^1]);
        }
    }

    private static void WriteIndex(List<BakedSprite> sprites, Layout plain, Layout? sharp, string path)
    {
        using var file = File.Create(path);
        using var json = new Utf8JsonWriter(file);
        void Write(string name, params float[] numbers)
        {
            json.WriteStartArray(name);
            foreach (var number in numbers)
                json.WriteNumberValue(number);
            json.WriteEndArray();
        }

        json.WriteStartObject();
        json.WriteNumber("width", plain.Width);
        json.WriteNumber("height", plain.Height);
        if (sharp != null)
            Write("sharp", sharp.Width, sharp.Height);
        json.WriteStartObject("sprites");
        for (var i = 0; i < sprites.Count; i++)
        {
            var (sprite, at) = (sprites[i], plain.Places[i]);
            json.WriteStartObject(sprite.Id);
            Write("texels", at.X, at.Y, sprite.Picture.Width, sprite.Picture.Height);
            if (sharp != null)
            {
                // Must make the same choice as Write did for the sharp sheet, or the size would
                // not fit the place.
                var (picture, there) = (sprite.Sharp ?? sprite.Picture, sharp.Places[i]);
                Write("sharpTexels", there.X, there.Y, picture.Width, picture.Height);
            }
            // The box and the slice are written once and serve both sheets.
            Write("box", sprite.Box.Left, sprite.Box.Top, sprite.Box.Width, sprite.Box.Height);
            if (sprite.Slice != null)
                Write("slice", sprite.Slice);
            json.WriteEndObject();
        }
        json.WriteEndObject();
        json.WriteEndObject();
    }

    private sealed record Layout(int Width, int Height, List<SKPointI> Places);
}
