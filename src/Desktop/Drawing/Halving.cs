namespace Rustfall.Desktop;

/// <summary>
/// Halves texels as the graphics card does when it draws them into a target half their size with linear filtering,
/// so that a copy halved here looks the same as one halved there.
/// </summary>
internal static class Halving
{
    public static Texels Halve(Texels from)
    {
        var (width, height) = ((from.Width + 1) / 2, (from.Height + 1) / 2);
        var to = new Texels(GC.AllocateUninitializedArray<byte>(width * height * 4), width, height);
        var across = Taps(from.Width, width);
        var down = Taps(from.Height, height);
        var source = from.Bytes;
        for (var y = 0; y < height; y++)
        {
            var (upper, lower, below) = down[y];
            var (upperRow, lowerRow) = (upper * from.Width * 4, lower * from.Width * 4);
            var at = y * width * 4;
            for (var x = 0; x < width; x++)
            {
                var (left, right, beside) = across[x];
                var (a, b, c, d) = (
                    upperRow + left * 4,
                    upperRow + right * 4,
                    lowerRow + left * 4,
                    lowerRow + right * 4
                );
                for (var channel = 0; channel < 4; channel++, at++)
                {
                    var top = source[a + channel] + (source[b + channel] - source[a + channel]) * beside;
                    var bottom = source[c + channel] + (source[d + channel] - source[c + channel]) * beside;
                    to.Bytes[at] = (byte)MathF.Round(top + (bottom - top) * below);
                }
            }
        }
        return to;
    }

    /// <summary>For each texel of the smaller side, the two it is filtered from and how far it lies towards the second.</summary>
    private static (int First, int Second, float Towards)[] Taps(int from, int to)
    {
        var taps = new (int, int, float)[to];
        for (var i = 0; i < to; i++)
        {
            // The middle of the new texel, in texels of the old, measured from the middle of the first.
            var at = (i + 0.5f) * from / to - 0.5f;
            var first = (int)MathF.Floor(at);
            taps[i] = (Math.Clamp(first, 0, from - 1), Math.Clamp(first + 1, 0, from - 1), at - first);
        }
        return taps;
    }
}
