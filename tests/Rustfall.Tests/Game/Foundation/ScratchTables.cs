namespace Rustfall.Tests;

/// <summary>Points the data folder at a copy of the packaged tables that a test may write to.</summary>
public sealed class ScratchTables : IDisposable
{
    private readonly string packaged = DataFolder.Root;
    private readonly string scratch = Directory.CreateTempSubdirectory("rustfall-tables").FullName;

    /// <param name="asCheckout">Moves the tables alone, as the design mode does.</param>
    public ScratchTables(bool asCheckout = false)
    {
        foreach (var table in DataFolder.List("Resources", ".json"))
        {
            var copy = Path.Combine(scratch, "Resources", table + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(Tables.FileOf(table), copy);
        }
        if (asCheckout)
            Tables.SourceFolder = scratch;
        else
            DataFolder.Root = scratch;
    }

    public void Dispose()
    {
        (DataFolder.Root, Tables.SourceFolder) = (packaged, null);
        Directory.Delete(scratch, recursive: true);
    }
}
