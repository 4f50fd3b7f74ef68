namespace Rustfall.Tests;

/// <summary>Points the data folder at a copy of the packaged tables that a test may write to.</summary>
public sealed class ScratchTables : IDisposable
{
    private readonly string packaged = DataFolder.Root;
    private readonly string scratch = Directory.CreateTempSubdirectory("rustfall-tables").FullName;

    public ScratchTables()
    {
        foreach (var table in DataFolder.List("Resources", ".json"))
        {
            var copy = Path.Combine(scratch, "Resources", table + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(Tables.FileOf(table), copy);
        }
        DataFolder.Root = scratch;
    }

    public void Dispose()
    {
        DataFolder.Root = packaged;
        Directory.Delete(scratch, recursive: true);
    }
}
