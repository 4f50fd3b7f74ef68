namespace Rustfall.Playtest;

/// <summary>A save folder on a real disk, opened and closed whole as a run of the game does it.</summary>
public sealed record SaveFolder(string Path, Action<SaveNews> Report)
{
    public SaveFile Open(SaveDisk? disk = null) => new(Path, SaveMarks.Keys, Report, disk);

    public void Store(SaveState state)
    {
        using var file = Open();
        file.Write(state);
    }

    public SaveState Load()
    {
        using var file = Open();
        return file.Read();
    }

    /// <summary>The names and the texts of the files in the folder, but for the lock.</summary>
    public string Files() =>
        string.Join(
            "\n",
            Directory
                .GetFiles(Path)
                .Where(path => !path.EndsWith(".lock"))
                .Order(StringComparer.Ordinal)
                .Select(path => System.IO.Path.GetFileName(path) + "\n" + File.ReadAllText(path))
        );
}
