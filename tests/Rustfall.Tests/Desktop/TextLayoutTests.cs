/*
 * Checks how text is broken into lines, shrunk to its box and coloured by tags. Lay gives each
 * character a width of half the text size, so the expected sizes can be worked out by hand.
 */
using Rustfall.Desktop;

namespace Rustfall.Tests;

public class TextLayoutTests
{
    /// <summary>
    /// At size 20 a character is 10 wide, so "one two" just fills 70. Unwrapped, the 11 characters
    /// of "one two six" fit 55 only at size 10.
    /// </summary>
    [Theory]
    [InlineData("one two", true, 70, 100, 20, "onetwo")]
    [InlineData("one two six", true, 70, 100, 20, "onetwo|six")]
    [InlineData("one two six", false, 55, 100, 10, "onetwosix")]
    [InlineData("one two six", true, 70, 36, 16, "onetwo|six")]
    [InlineData("unbreakable a", true, 55, 100, 10, "unbreakable|a")]
    [InlineData("one\ntwo", false, 70, 100, 20, "one|two")]
    [InlineData("", true, 0, 0, 6, "")]
    public void Text_wraps_at_spaces_and_then_shrinks(
        string text,
        bool wrap,
        int width,
        int height,
        int size,
        string lines
    )
    {
        var layout = Lay(text, new TextStyle(20) { Wrap = wrap }, width, height);

        // Letters on one line share a pen height; spaces are not among the letters.
        var rows = layout.Letters.GroupBy(letter => letter.Pen.Y, letter => letter.Character);
        Assert.Equal((size, lines), (layout.Size, string.Join('|', rows.Select(row => string.Concat(row)))));
    }

    [Fact]
    public void Colour_tags_take_no_room_and_other_brackets_are_text()
    {
        // Three characters of 10 remain. Pens count from the middle of the box, so the right edge
        // is at 50 and the first letter at 50 - 30 = 20.
        var layout = Lay("<<color=#ff0000>b</color>>", new TextStyle(20) { Align = Align.Right }, 100, 30);

        Assert.Equal(
            [('<', null, 20), ('b', Tint.Red, 30), ('>', null, 40)],
            layout.Letters.Select(letter => (letter.Character, letter.Colour, letter.Pen.X))
        );
    }

    private static TextLayout Lay(string text, TextStyle style, float width, float height) =>
        new(text, style, new Vector2(width, height), (_, _) => 0.5f);
}
