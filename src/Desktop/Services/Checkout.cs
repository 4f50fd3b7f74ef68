namespace Rustfall.Desktop;

internal static class Checkout
{
    /// <summary>The data folder of the sources this program was built in, if it still runs from there.</summary>
    public static string? FindData()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Rustfall.slnx")))
                return Path.Combine(folder.FullName, "data");
        }
        return null;
    }
}
