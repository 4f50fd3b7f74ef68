using System.Runtime.InteropServices;
using FontStashSharp;

namespace Rustfall.Desktop;

/// <summary>Turns a glyph's coverage into white texels. The library's own outline is square and always black.</summary>
internal static class GlyphInk
{
    /// <summary>Fills the glyph, fattened by a round pen as wide as the effect's amount.</summary>
    public static void Render(byte[] coverage, byte[] rgba, GlyphRenderOptions options)
    {
        const uint EveryChannel = 0x01010101;
        var (width, height, radius) = (options.Size.X, options.Size.Y, options.EffectAmount);
        var texels = MemoryMarshal.Cast<byte, uint>(rgba.AsSpan(0, width * height * 4));
        for (var i = 0; i < texels.Length; i++)
            texels[i] = coverage[i] * EveryChannel;
        if (radius == 0)
            return;

        for (var y = radius; y < height - radius; y++)
        {
            for (var x = radius; x < width - radius; x++)
            {
                var at = y * width + x;
                var inside = coverage[at - 1] & coverage[at + 1] & coverage[at - width] & coverage[at + width];
                if (coverage[at] == 0 || inside == 255)
                    continue;
                var reach = radius + coverage[at] / 255f;
                for (var dy = -radius; dy <= radius; dy++)
                {
                    for (var dx = -radius; dx <= radius; dx++)
                    {
                        var ink = (uint)(255 * Maths.Clamp01(reach - MathF.Sqrt(dx * dx + dy * dy)));
                        ref var texel = ref texels[at + dy * width + dx];
                        texel = Math.Max(texel, ink * EveryChannel);
                    }
                }
            }
        }
    }
}
