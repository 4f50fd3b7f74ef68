namespace Rustfall.Tests;

public class DataValueTests
{
    [Fact]
    public void A_file_saved_with_a_byte_order_mark_reads_as_one_without()
    {
        var marked = DataValue.Parse("\uFEFF{ \"name\": \"hero\" }"u8.ToArray(), "marked.json");
        Assert.Equal("hero", marked["name"].Text);
    }
}
