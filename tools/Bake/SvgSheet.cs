/*
 * Turns the top-level groups of an SVG file into bitmaps with their boxes. Open loads the tree,
 * following data-from to another sheet, and Render expands the plates, loads the result into Skia
 * and draws the groups one by one. A sprite's box is either given by data-box or found by drawing
 * it loosely and trimming to the ink. Render changes the tree it works on, so call it once per
 * instance.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Rustfall.Bake;

/// <summary>An SVG file whose top-level groups are sprites; docs/art.md describes the format.</summary>
public sealed class SvgSheet
{
    private const float DefaultScale = 1.5f;

    /// <summary>A scale is given for 1080p; the canvas is 720p.</summary>
    private const float SharpPerPlain = 1.5f;
    private const float InkMargin = 40;

    private readonly XElement root;
    private readonly float? forcedScale;
    /// <summary>
    /// Null takes every sprite, while an empty set takes none.
    /// </summary>
    private readonly HashSet<string>? only;

    private SvgSheet(XElement root, DateTime changedAt, float? forcedScale, HashSet<string>? only)
    {
        this.root = root;
        this.forcedScale = forcedScale;
        this.only = only;
        ChangedAt = changedAt;
    }

    /// <summary>
    /// The later time of this file and the ones it borrows from, so that editing a source also
    /// makes the borrowing sheets stale.
    /// </summary>
    public DateTime ChangedAt { get; }

    public static SvgSheet Open(string artFolder, string name)
    {
        var path = Path.Combine(artFolder, name + ".svg");
        var root = XElement.Load(path);
        var changedAt = File.GetLastWriteTimeUtc(path);
        if ((string?)root.Attribute("data-from") is not { } other)
            return new SvgSheet(root, changedAt, null, null);

        var source = Open(artFolder, other);
        var latest = source.ChangedAt > changedAt ? source.ChangedAt : changedAt;
        var only = ((string?)root.Attribute("data-only"))
            ?.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .ToHashSet();
        // The tree is the source's, so sprites drawn in the borrowing file itself are not used;
        // that file adds just its scale and its choice of sprites.
        return new SvgSheet(source.root, latest, (float?)root.Attribute("data-scale"), only);
    }

    public List<BakedSprite> Render()
    {
        var groups = root.Elements().Where(e => e.Name.LocalName == "g" && e.Attribute("id") != null).ToList();
        if (groups.GroupBy(g => g.Attribute("id")!.Value).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new InvalidDataException($"two sprites are called \"{twice.Key}\"");

        // The transforms and the frame only lay the sheet out for whoever opens it.
        foreach (var group in groups)
            group.SetAttributeValue("transform", null);
        // With no viewBox one SVG unit is one px, so measured bounds and data-box share the same
        // units.
        root.SetAttributeValue("viewBox", null);
        root.SetAttributeValue("width", 4096);
        root.SetAttributeValue("height", 4096);
        Plates.Expand(root);

        using var svg = new SKSvg();
        svg.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        if (only?.Except(groups.Select(g => g.Attribute("id")!.Value)).FirstOrDefault() is { } missing)
            throw new InvalidDataException($"there is no sprite \"{missing}\" to take");
        return
        [
            .. groups.Where(g => only?.Contains(g.Attribute("id")!.Value) ?? true).Select(group => Render(svg, group)),
        ];
    }

    private BakedSprite Render(SKSvg svg, XElement group)
    {
        var id = group.Attribute("id")!.Value;
        // The borrowing sheet's scale comes first, so it overrides even a scale set on a single
        // sprite.
        var scale =
            forcedScale
            ?? (float?)group.Attribute("data-scale")
            ?? (float?)root.Attribute("data-scale")
            ?? DefaultScale;
        if (!svg.TryGetRetainedSceneNodeById(id, out var node) || node is null)
            throw new InvalidDataException($"\"{id}\" draws nothing");

        const float Far = 8192;
        using var picture =
            svg.CreateRetainedSceneNodePicture(node, ShimSkiaSharp.SKRect.Create(-Far, -Far, 2 * Far, 2 * Far))
            ?? throw new InvalidDataException($"\"{id}\" draws nothing");

        if (Numbers(group, "data-box") is { } given)
        {
            var box = SKRect.Create(given[0], given[1], given[2], given[3]);
            return Bake(id, picture, box, scale, Numbers(group, "data-slice"));
        }

        // The geometry's bounds leave out strokes and blurs, so draw generously and trim to the ink.
        var bounds = node.TransformedBounds;
        // Edges are snapped outwards to whole texels, so Draw need not stretch the picture. At
        // scale 1.5 a left bound of 10 becomes (10 - 40) * 1.5 = -45 texels, or -30 px.
        var loose = new SKRect(
            MathF.Floor((bounds.Left - InkMargin) * scale) / scale,
            MathF.Floor((bounds.Top - InkMargin) * scale) / scale,
            MathF.Ceiling((bounds.Right + InkMargin) * scale) / scale,
            MathF.Ceiling((bounds.Bottom + InkMargin) * scale) / scale
        );
        using var untrimmed = Draw(picture, loose, scale);
        var ink = FindInk(untrimmed) ?? throw new InvalidDataException($"\"{id}\" draws nothing");
        // One empty texel is kept on each side of the ink. With loose.Left at -30, scale 1.5 and
        // ink from column 58, the box starts at -30 + 57 / 1.5 = 8 px.
        var tight = SKRect.Create(
            loose.Left + (ink.Left - 1) / scale,
            loose.Top + (ink.Top - 1) / scale,
            (ink.Width + 2) / scale,
            (ink.Height + 2) / scale
        );
        // No slice is passed, since data-slice is read only together with data-box.
        return Bake(id, picture, tight, scale, null);
    }

    /// <summary>
    /// Both copies cover the same box, so only where a sprite lies on its sheet differs between them. The plain copy
    /// is what the canvas needs, but never softer than one texel a px unless the sheet asks for that.
    /// </summary>
    private static BakedSprite Bake(string id, SKPicture picture, SKRect box, float scale, float[]? slice)
    {
        // Scale 3 gives a plain copy at 2 and a sharp one at 3; scale 1.5 gives 1 and 1.5. At
        // scale 1 or below, plain equals scale and there is no sharp copy.
        var plain = MathF.Max(scale / SharpPerPlain, MathF.Min(scale, 1));
        var sharp = plain < scale ? Draw(picture, box, scale) : null;
        return new BakedSprite(id, Draw(picture, box, plain), sharp, box, slice);
    }

    private static SKBitmap Draw(SKPicture picture, SKRect box, float scale)
    {
        var width = Math.Max(1, (int)MathF.Round(box.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(box.Height * scale));
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The factors come from the rounded size, not from scale, so the box fills the bitmap
        // exactly. A box 21 px wide at 1.5 makes 31.5, rounded to 32 texels, and is drawn at 32 /
        // 21.
        canvas.Scale(width / box.Width, height / box.Height);
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>
    /// Returns the smallest rectangle holding all ink, with right and bottom exclusive, or null for
    /// an empty bitmap. Colours are premultiplied, so a fully transparent pixel is four zero bytes
    /// and any other byte means ink.
    /// </summary>
    private static SKRectI? FindInk(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        int left = int.MaxValue,
            top = int.MaxValue,
            right = -1,
            bottom = -1;
        for (var y = 0; y < bitmap.Height; y++)
        {
            // A row may be padded beyond its pixels, so the slice stops at four bytes per pixel;
            // dividing a byte index by four gives the column.
            var row = pixels.Slice(y * bitmap.RowBytes, bitmap.Width * 4);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
                continue;
            left = Math.Min(left, first / 4);
            right = Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / 4);
            top = Math.Min(top, y);
            bottom = y;
        }
        return right < 0 ? null : new SKRectI(left, top, right + 1, bottom + 1);
    }

    /// <summary>
    /// A missing attribute gives null, which callers take as not set; any count other than four
    /// throws.
    /// </summary>
    private static float[]? Numbers(XElement element, string name)
    {
        if ((string?)element.Attribute(name) is not { } text)
            return null;
        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).ToArray();
        return numbers.Length == 4 ? numbers : throw new InvalidDataException($"{name}=\"{text}\" needs four numbers");
    }
}
