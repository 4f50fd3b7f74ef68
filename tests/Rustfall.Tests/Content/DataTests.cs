/*
 * Loads the rig files and checks their extents.
 */
namespace Rustfall.Tests;

public class DataTests
{
    [Fact]
    public void Every_rig_loads_and_shows_something()
    {
        var rigs = DataFolder.List("rigs", ".json").Select(Rig.Named).ToList();

        // Assert.All would pass on an empty list.
        Assert.NotEmpty(rigs);
        Assert.All(rigs, rig => Assert.False(rig.Extent.IsEmpty, rig.Name));
    }
}
