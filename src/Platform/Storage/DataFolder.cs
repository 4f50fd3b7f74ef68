namespace Rustfall.Platform;

/// <summary>The packaged data that ships beside the program.</summary>
public static class DataFolder
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "data");

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Has(string file) => File.Exists(PathOf(file));

    public static string ReadText(string file) => ReadText(Root, file);

    /// <summary>The same from another copy of the folder.</summary>
    public static string ReadText(string root, string file) =>
        Path.Combine(root, file) is var path && File.Exists(path)
            ? File.ReadAllText(path)
            : throw new DataException($"data/{file} does not exist");

    public static DataValue ReadJson(string file) =>
        PathOf(file) is var path && File.Exists(path)
            ? DataValue.Parse(File.ReadAllBytes(path), $"data/{file}")
            : throw new DataException($"data/{file} does not exist");

    /// <summary>The files under a folder, in order, as names without that folder or their extension.</summary>
    public static IEnumerable<string> List(string folder, string extension) =>
        Directory
            .EnumerateFiles(PathOf(folder), "*" + extension, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(PathOf(folder), path)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}
