/*
 * Holds colours as plain floats that can be multiplied, blended and faded freely, and packs them
 * into the 32-bit form that quads carry. Channels may leave the range 0 to 1 on the way, because
 * only Pack clamps them.
 */
using System.Globalization;

namespace Rustfall.Platform;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Tint(float R, float G, float B, float A = 1)
{
    public static readonly Tint White = new(1, 1, 1);
    public static readonly Tint Black = new(0, 0, 0);
    public static readonly Tint Red = new(1, 0, 0);
    public static readonly Tint Clear = new(0, 0, 0, 0);

    public static Tint operator *(Tint a, Tint b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Tint Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Tint tint)
    {
        // A failed parse leaves every channel at 0, alpha included.
        tint = default;
        if (text.Length is not (7 or 9) || text[0] != '#')
            return false;
        if (!uint.TryParse(text[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits))
            return false;
        // With nine characters the lowest byte is alpha: "#ff800080" gives the colour 0xff8000 and
        // alpha 128 / 255, about 0.5.
        tint = text.Length == 7 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    /// <summary>
    /// Colour channels blend without regard to alpha, so halfway from White to Clear is a
    /// half-transparent grey, not a faded white.
    /// </summary>
    public static Tint Lerp(Tint a, Tint b, float share) =>
        new(
            Maths.Lerp(a.R, b.R, share),
            Maths.Lerp(a.G, b.G, share),
            Maths.Lerp(a.B, b.B, share),
            Maths.Lerp(a.A, b.A, share)
        );

    public Tint Faded(float alpha) => this with { A = A * alpha };

    /// <summary>Premultiplied RGBA, red in the low byte. Alpha 0 makes the same blend add light instead of covering.</summary>
    public uint Pack(bool additive = false)
    {
        // Alpha is clamped before it multiplies the colour. White at alpha 0.5 packs to
        // 0x80808080, or to 0x00808080 when additive.
        var alpha = Maths.Clamp01(A);
        static uint Byte(float share) => (uint)(Maths.Clamp01(share) * 255 + 0.5f);
        return Byte(R * alpha) | Byte(G * alpha) << 8 | Byte(B * alpha) << 16 | (additive ? 0 : Byte(alpha) << 24);
    }
}
