namespace Rustfall.Desktop;

/// <summary>
/// Averages a sheet's texels over squares. The texels are premultiplied, so a plain mean is the colour a reduced
/// copy should show; at an edge only the texels there are counted, as a clamped sampler would.
/// </summary>
internal static class Shrinking
{
    // Fewer calls to hand rows over, for a buffer that stays small.
    private const int RowsPerUpload = 16;

    /// <summary>The rows read are put in the strip, which holds a factor of rows of any sheet.</summary>
    public static Texture2D Copy(GraphicsDevice device, Sheet sheet, int factor, byte[] strip)
    {
        var (width, height) = (sheet.Width, sheet.Height);
        var (across, down) = ((width + factor - 1) / factor, (height + factor - 1) / factor);
        var copy = new Texture2D(device, across, down);
        var rowBytes = width * 4;
        var outBytes = across * 4;
        var sums = new int[outBytes];
        var shrunk = new byte[outBytes * RowsPerUpload];

        using var texels = sheet.OpenTexels();
        for (int row = 0, pending = 0; row < down; row++)
        {
            var rows = Math.Min(factor, height - row * factor);
            texels.ReadExactly(strip, 0, rows * rowBytes);
            Row(strip.AsSpan(0, rows * rowBytes), width, factor, sums, shrunk.AsSpan(pending * outBytes, outBytes));
            if (++pending == RowsPerUpload || row == down - 1)
            {
                var area = new Xna.Rectangle(0, row + 1 - pending, across, pending);
                copy.SetData(0, area, shrunk, 0, pending * outBytes);
                pending = 0;
            }
        }
        return copy;
    }

    /// <summary>A copy of texels already in memory, a factor smaller each way.</summary>
    public static Texels Shrink(Texels whole, int factor)
    {
        var (width, height) = (whole.Width, whole.Height);
        var (across, down) = ((width + factor - 1) / factor, (height + factor - 1) / factor);
        var copy = new Texels(GC.AllocateUninitializedArray<byte>(across * down * 4), across, down);
        var (rowBytes, outBytes) = (width * 4, across * 4);
        var sums = new int[outBytes];
        for (var row = 0; row < down; row++)
        {
            var rows = Math.Min(factor, height - row * factor);
            var from = whole.Bytes.AsSpan(row * factor * rowBytes, rows * rowBytes);
            Row(from, width, factor, sums, copy.Bytes.AsSpan(row * outBytes, outBytes));
        }
        return copy;
    }

    /// <summary>One row of the copy from up to a factor of rows of the sheet.</summary>
    public static void Row(ReadOnlySpan<byte> rows, int width, int factor, Span<int> sums, Span<byte> into)
    {
        sums.Clear();
        var count = rows.Length / (width * 4);
        for (var x = 0; x < width; x++)
        {
            var to = x / factor * 4;
            for (var y = 0; y < count; y++)
            {
                var from = (y * width + x) * 4;
                sums[to] += rows[from];
                sums[to + 1] += rows[from + 1];
                sums[to + 2] += rows[from + 2];
                sums[to + 3] += rows[from + 3];
            }
        }
        for (var to = 0; to < into.Length; to += 4)
        {
            var texels = count * Math.Min(factor, width - to / 4 * factor);
            for (var channel = 0; channel < 4; channel++)
                into[to + channel] = (byte)((sums[to + channel] + texels / 2) / texels);
        }
    }
}
