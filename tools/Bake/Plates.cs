/*
 * Rewrites elements of class plate in an SVG tree, in place, giving a flat shape a lit edge and a
 * shaded side. The public Expand wraps bare shapes in a group and hands each plate to the private
 * one, which stacks shifted copies of the shape under two clip paths. A tree must be expanded only
 * once, since the groups keep their class.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Rustfall.Bake;

/// <summary>Expands class="plate" into plain SVG: rim light, base colour, shade, details and ink line.</summary>
public static class Plates
{
    private const string RimLight = "#ffd79a";
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// These attributes stay on the shape in Wrap; the rest, such as paint, id and data settings,
    /// move to the group.
    /// </summary>
    private static readonly string[] Geometry = "d points x y width height cx cy r rx ry fill-rule".Split(' ');

    private static readonly Dictionary<string, string> PaletteShades = new(StringComparer.OrdinalIgnoreCase)
    {
        ["#1cb5ad"] = "#0f7280",
        ["#f4f1ea"] = "#a9b0cc",
        ["#ff8a24"] = "#d24e1c",
        ["#3a2c5a"] = "#241b3d",
        ["#ffd2ac"] = "#e59a7e",
        ["#c9553c"] = "#862f3a",
        ["#8583a4"] = "#494568",
        ["#d9c7ae"] = "#9a8488",
        ["#ffc93c"] = "#d9822b",
    };

    public static void Expand(XElement root)
    {
        // Innermost first, since expanding a plate moves its children.
        var plates = root.Descendants().Where(e => (string?)e.Attribute("class") == "plate").Reverse().ToList();
        for (var i = 0; i < plates.Count; i++)
            Expand(plates[i].Name == Svg + "g" ? plates[i] : Wrap(plates[i]), $"plate-{i}");
    }

    private static XElement Wrap(XElement shape)
    {
        var geometry = shape.Attributes().Where(a => Geometry.Contains(a.Name.LocalName)).ToList();
        var group = new XElement(Svg + "g", shape.Attributes().Except(geometry), new XElement(shape.Name, geometry));
        shape.ReplaceWith(group);
        return group;
    }

    private static void Expand(XElement plate, string clip)
    {
        var shape = plate.Elements().FirstOrDefault() ?? throw new InvalidDataException("a plate has no shape");
        var details = plate.Elements().Skip(1).ToList();
        // The nearest fill attribute wins, going outwards from the shape, so a plate may inherit
        // its colour.
        var fill =
            shape.AncestorsAndSelf().Select(e => (string?)e.Attribute("fill")).FirstOrDefault(f => f != null)
            ?? throw new InvalidDataException("a plate has no fill");
        var shade = (string?)plate.Attribute("data-shade") ?? ShadeOf(fill);
        var light = (string?)plate.Attribute("data-light") ?? RimLight;
        var rim = (float?)plate.Attribute("data-rim") ?? 3.8f;
        var depth = (float?)plate.Attribute("data-depth") ?? 7f;

        XElement Copy(string paint, float dx = 0, float dy = 0)
        {
            var copy = new XElement(shape);
            copy.SetAttributeValue("id", null);
            copy.SetAttributeValue("fill", paint);
            // The offset stands before the shape's own transform and so acts outside it: a rotated
            // shape is still lit from the same side.
            if (dx != 0 || dy != 0)
                copy.SetAttributeValue("transform", $"translate({dx} {dy}) {(string?)shape.Attribute("transform")}");
            return copy;
        }

        // The light comes from the upper right.
        var lit = new XElement(Svg + "g", Clipped(clip + "-lit"), Copy(shade), Copy(fill, depth * 0.6f, -depth * 0.8f));
        var outline = Copy("none");
        outline.SetAttributeValue("id", (string?)shape.Attribute("id"));
        // By default the fill moves 4.2 right and 5.6 up, baring shade at the lower left, and the
        // lit clip 2.66 left and 3.04 down, baring light at the upper right. Details are cloned
        // here, so a nested plate expanded later would change only a detached original. The
        // outline lies outside the clip to keep its full stroke width.
        plate.ReplaceNodes(
            ClipPath(clip, Copy(fill)),
            ClipPath(clip + "-lit", Copy(fill, -rim * 0.7f, rim * 0.8f)),
            new XElement(
                Svg + "g",
                Clipped(clip),
                new XAttribute("stroke", "none"),
                Copy(rim > 0 ? light : fill),
                lit,
                details
            ),
            outline
        );
    }

    private static XAttribute Clipped(string id) => new("clip-path", $"url(#{id})");

    private static XElement ClipPath(string id, XElement shape)
    {
        // Inside a clipPath clip-rule counts, not fill-rule, so the shape's rule is copied over.
        shape.SetAttributeValue("clip-rule", (string?)shape.Attribute("fill-rule"));
        return new XElement(Svg + "clipPath", new XAttribute("id", id), shape);
    }

    private static string ShadeOf(string fill)
    {
        if (PaletteShades.TryGetValue(fill, out var known))
            return known;
        if (fill.Length == 4 && fill[0] == '#')
            fill = $"#{fill[1]}{fill[1]}{fill[2]}{fill[2]}{fill[3]}{fill[3]}";
        // Named colours and other forms come back unchanged, so their shade equals the fill.
        if (fill.Length != 7 || !int.TryParse(fill[1..], NumberStyles.HexNumber, null, out var rgb))
            return fill;

        // White gives 159, 147 and 186, so #fff becomes #9f93ba; no channel can outgrow two hex
        // digits.
        int Channel(int shift, float keep, int add) => (int)(((rgb >> shift) & 255) * keep) + add;
        return $"#{Channel(16, 0.6f, 6):x2}{Channel(8, 0.57f, 2):x2}{Channel(0, 0.66f, 18):x2}";
    }
}
