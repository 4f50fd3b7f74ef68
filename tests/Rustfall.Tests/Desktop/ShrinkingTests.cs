using Rustfall.Desktop;

namespace Rustfall.Tests;

public class ShrinkingTests
{
    /// <summary>Texels are given by their red; the others are set from it, so a channel mixed up shows too.</summary>
    [Theory]
    // A full square and, at the right edge, the column there is.
    [InlineData(3, 2, 2, new byte[] { 10, 20, 30, 50, 60, 70 }, new byte[] { 35, 50 })]
    // The bottom edge: one row only, and a mean rounded to the nearest.
    [InlineData(5, 1, 4, new byte[] { 1, 2, 2, 2, 9 }, new byte[] { 2, 9 })]
    public void A_copy_texel_is_the_mean_of_the_texels_it_covers(
        int width,
        int rows,
        int factor,
        byte[] reds,
        byte[] expected
    )
    {
        var texels = new byte[width * rows * 4];
        for (var i = 0; i < reds.Length; i++)
            (texels[i * 4], texels[i * 4 + 1], texels[i * 4 + 2], texels[i * 4 + 3]) = (
                reds[i],
                0,
                255,
                (byte)(reds[i] / 2)
            );
        var across = (width + factor - 1) / factor;
        var copy = new byte[across * 4];

        Shrinking.Row(texels, width, factor, new int[across * 4], copy);

        for (var x = 0; x < across; x++)
        {
            Assert.Equal(expected[x], copy[x * 4]);
            Assert.Equal(0, copy[x * 4 + 1]);
            Assert.Equal(255, copy[x * 4 + 2]);
        }
    }
}
