/*
 * Feeds PictureCheck small made-up pictures and checks the fault it returns, where null means a
 * pass. One checker must see a whole series, as it compares each picture with those it saw before.
 */
namespace Rustfall.Tests;

/// <summary>A gallery that passes must have shown something in every picture.</summary>
public class PictureCheckTests
{
    private const int Side = 100;

    /// <summary>
    /// Of 10,000 pixels, 20 dots leave 99.80% in one colour, which fails, and 80 leave 99.20%,
    /// which passes.
    /// </summary>
    [Theory]
    [InlineData(0, "it is blank")]
    [InlineData(20, "it is nearly blank: 99.80% of it is one colour")]
    [InlineData(80, null)]
    public void A_picture_of_one_colour_with_a_few_dots_fails(int dots, string? fault)
    {
        var picture = Picture(dots);

        Assert.Equal(fault, new PictureCheck().Fault("screens/home", picture));
    }

    [Fact]
    public void A_picture_the_same_as_an_earlier_one_fails_and_names_it()
    {
        var check = new PictureCheck();

        Assert.Null(check.Fault("screens/home", Picture(500)));
        Assert.Null(check.Fault("screens/home-hard", Picture(600)));
        // The match is with the first picture and not the one just before, so the checker must
        // remember more than the last.
        Assert.Equal("it is the same as screens/home", check.Fault("screens/home-hell", Picture(500)));
    }

    [Fact]
    public void Shades_too_close_to_tell_apart_count_as_one_colour()
    {
        var picture = Picture(0);
        // Raises red from 20 to 30 in the upper half; four bytes make a pixel.
        for (var i = 0; i < picture.Length / 2; i += 4)
            picture[i] = 30;

        Assert.Equal("it is blank", new PictureCheck().Fault("scenes/Loading", picture));
    }

    /// <summary>A dark grey picture with white dots along its top.</summary>
    private static byte[] Picture(int dots)
    {
        var rgba = new byte[Side * Side * 4];
        for (var i = 0; i < rgba.Length; i += 4)
            (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (20, 20, 24, 255);
        for (var dot = 0; dot < dots; dot++)
            rgba[dot * 4] = rgba[dot * 4 + 1] = rgba[dot * 4 + 2] = 255;
        return rgba;
    }
}
