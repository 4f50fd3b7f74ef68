using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Rustfall.Game;

/// <summary>Moves one kind of table between its packaged file, its copy in the save and memory.</summary>
public sealed class TableKind<T>(JsonTypeInfo<T> type)
    where T : class, ITable
{
    /// <summary>Throws a <see cref="DataException"/> that names <paramref name="source"/> and the reason.</summary>
    public T Parse(string json, string source)
    {
        try
        {
            var table = JsonSerializer.Deserialize(json, type);
            if (table == null || table.Rows.Contains(null))
                throw new DataException($"{source}: null in place of the table or a row");
            table.Check(source);
            return table;
        }
        catch (JsonException error)
        {
            throw new DataException($"{source}: {error.Message}", error);
        }
    }

    public T Packaged(string path) => Parse(Tables.PackagedText(path), SourceOf(path));

    /// <summary>The copy in the save. One that is missing or damaged is first replaced by the packaged table.</summary>
    public T Stored(string key, string path) => Intact(key) ?? Restore(key, path);

    /// <summary>Puts the packaged table in place of the copy in the save.</summary>
    public T Restore(string key, string path) => Take(key, Tables.PackagedText(path), SourceOf(path));

    /// <summary>Puts a table from any file in place of the copy in the save.</summary>
    public T Import(string key, string file) => Take(key, File.ReadAllText(file), file);

    public void Store(string key, T table) => Prefs.SetString(key, JsonSerializer.Serialize(table, type));

    /// <summary>Replaces a file with a table and stores it. If the table is not sound or the file cannot be written, nothing changes.</summary>
    public void Export(string key, T table, string file)
    {
        // The editor must not write what the game would refuse at its next start.
        table.Check(file);
        var json = JsonSerializer.Serialize(table, type);
        var draft = file + ".tmp";
        File.WriteAllText(draft, json);
        File.Move(draft, file, overwrite: true);
        Prefs.SetString(key, json);
    }

    private static string SourceOf(string path) => $"data/{Tables.NameOf(path)}";

    private T Take(string key, string json, string source)
    {
        var table = Parse(json, source);
        Prefs.SetString(key, json);
        return table;
    }

    private T? Intact(string key)
    {
        if (Prefs.GetString(key) is not { Length: > 0 } json)
            return null;
        try
        {
            return Parse(json, key);
        }
        catch (DataException error)
        {
            Log.Write($"Dropped a damaged table from the save. {error.Message}");
            return null;
        }
    }
}
