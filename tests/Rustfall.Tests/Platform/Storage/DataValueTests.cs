/*
 * Checks that JSON with a byte order mark can be read, and that text which cannot be read is
 * reported by file name and line, without the position wording System.Text.Json puts in its own
 * messages.
 */
namespace Rustfall.Tests;

public class DataValueTests
{
    [Fact]
    public void A_file_saved_with_a_byte_order_mark_reads_as_one_without()
    {
        // The u8 literal encodes the mark as the bytes EF BB BF, as a file would hold it.
        var marked = DataValue.Parse("\uFEFF{ \"name\": \"hero\" }"u8.ToArray(), "marked.json");
        Assert.Equal("hero", marked["name"].Text);
    }

    [Fact]
    public void A_file_cut_short_is_told_by_its_name_and_line_alone()
    {
        var cut = Assert.Throws<DataException>(() => DataValue.Parse("{ \"ground\": [\n  1,", "stages/2-4.json"));

        Assert.StartsWith("stages/2-4.json, line 2: ", cut.Message);
        Assert.DoesNotContain("LineNumber", cut.Message);
        Assert.DoesNotContain("BytePosition", cut.Message);
    }

    [Fact]
    public void A_table_cut_short_or_of_the_wrong_type_is_told_by_its_line_and_place_in_the_table()
    {
        var cut = Assert.Throws<DataException>(() => Tables.Guns.Parse("{ \"guns\": [", "guns.json"));
        var mistyped = Assert.Throws<DataException>(() => Tables.Guns.Parse("{ \"guns\": 7 }", "guns.json"));

        Assert.StartsWith("guns.json, line 1: ", cut.Message);
        Assert.Matches(@"^guns\.json, line 1: .* Path: \$\.guns$", mistyped.Message);
        Assert.DoesNotContain("LineNumber", cut.Message + mistyped.Message);
    }
}
