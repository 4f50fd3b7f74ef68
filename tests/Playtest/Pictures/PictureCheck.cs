using System.Security.Cryptography;
using StbImageSharp;

namespace Rustfall.Playtest;

/// <summary>Finds a picture that shows nothing: one that is blank, nearly one colour, or the same as one before it.</summary>
public sealed class PictureCheck
{
    /// <summary>Even the emptiest screen has a panel, a line of text or a drawing on a quarter of a percent of it.</summary>
    private const float MostOfOneColour = 0.9975f;

    /// <summary>Colours that differ by less than this in each channel look the same.</summary>
    private const int Shade = 16;

    private readonly Dictionary<string, string> seen = [];

    /// <summary>What is wrong with the picture, or null.</summary>
    public string? Fault(string name, byte[] rgba)
    {
        var pixels = rgba.Length / 4;
        if (pixels == 0)
            return "it is empty";
        var counts = new Dictionary<int, int>();
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var colour = rgba[i] / Shade << 16 | rgba[i + 1] / Shade << 8 | rgba[i + 2] / Shade;
            counts[colour] = counts.GetValueOrDefault(colour) + 1;
        }
        var share = (float)counts.Values.Max() / pixels;
        if (counts.Count == 1)
            return "it is blank";
        if (share > MostOfOneColour)
            return $"it is nearly blank: {share * 100:0.00}% of it is one colour";
        var print = Convert.ToHexString(SHA256.HashData(rgba));
        return seen.TryAdd(print, name) ? null : $"it is the same as {seen[print]}";
    }

    public static byte[] Read(string path)
    {
        using var file = File.OpenRead(path);
        return ImageResult.FromStream(file, ColorComponents.RedGreenBlueAlpha).Data;
    }
}
