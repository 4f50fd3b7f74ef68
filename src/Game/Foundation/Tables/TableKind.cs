using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Rustfall.Game;

/// <summary>Moves one kind of table between its packaged file, its copy in the save and memory.</summary>
public sealed class TableKind<T>
    where T : class, ITable
{
    private readonly Func<TableJson, JsonTypeInfo<T>> type;
    private readonly Action<T>? reapply;

    /// <param name="reapply">Puts what the player bought back into a packaged table, for a table that holds purchases.</param>
    internal TableKind(Func<TableJson, JsonTypeInfo<T>> type, Action<T>? reapply = null) =>
        (this.type, this.reapply) = (type, reapply);

    /// <summary>
    /// Throws a <see cref="DataException"/> that names <paramref name="source"/> and the reason. Strictly, a member the
    /// game does not know and an id it would pass over are refused too.
    /// </summary>
    public T Parse(string json, string source, bool strict = false)
    {
        try
        {
            var table = JsonSerializer.Deserialize(json, type(strict ? TableJson.Default : TableJson.Lenient));
            if (table == null || table.Rows.Contains(null))
                throw new DataException($"{source}: null in place of the table or a row");
            table.Check(source, strict);
            return table;
        }
        catch (JsonException error)
        {
            throw DataException.Unreadable(source, error);
        }
    }

    public T Packaged(string path, bool strict = false) => Parse(Tables.PackagedText(path), SourceOf(path), strict);

    /// <summary>
    /// The copy in the save. One that is missing or damaged is replaced by the packaged table, with the purchases
    /// put back into it.
    /// </summary>
    public T Stored(string key, string path) => Intact(key) ?? Rebuild(key, path);

    /// <summary>Puts the packaged table in place of the copy in the save.</summary>
    public T Restore(string key, string path) => Take(key, Tables.PackagedText(path), SourceOf(path));

    /// <summary>Puts a table from any file in place of the copy in the save.</summary>
    public T Import(string key, string file) => Take(key, File.ReadAllText(file), file);

    public void Store(string key, T table) => Prefs.SetString(key, Text(table));

    /// <summary>Replaces a file with a table and stores it. If the table is not sound or the file cannot be written, nothing changes.</summary>
    public void Export(string key, T table, string file)
    {
        // The editor must not write what the game or its checks would refuse.
        table.Check(file, strict: true);
        var json = Text(table);
        var draft = file + ".tmp";
        File.WriteAllText(draft, json);
        File.Move(draft, file, overwrite: true);
        Prefs.SetString(key, json);
    }

    private static string SourceOf(string path) => $"data/{Tables.NameOf(path)}";

    private string Text(T table) => TableText.Write(table, type(TableJson.Lenient));

    private T Take(string key, string json, string source)
    {
        var table = Parse(json, source);
        Prefs.SetString(key, json);
        return table;
    }

    private T Rebuild(string key, string path)
    {
        var table = Restore(key, path);
        if (reapply != null)
        {
            reapply(table);
            Store(key, table);
        }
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
            Log.Write($"Rebuilt a damaged table of the save from the packaged one. {error.Message}");
            return null;
        }
    }
}
