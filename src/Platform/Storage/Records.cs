/*
 * Keeps records as JSON text in the current save state, parsing them only on load, and tells Saves
 * of changes.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Rustfall.Platform;

/// <summary>Typed records of the save, each under an identifier. One that no longer fits its type reads as absent.</summary>
public static class Records
{
    public static bool Has(string id) => Saves.State.Records.ContainsKey(id);

    public static T? Load<T>(string id, JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            return Saves.State.Records.TryGetValue(id, out var json) ? JsonSerializer.Deserialize(json, type) : null;
        }
        catch (JsonException)
        {
            // The text stays stored, so Has still answers true for this id.
            return null;
        }
    }

    public static void Save<T>(string id, T record, JsonTypeInfo<T> type)
    {
        // Stores a snapshot: later changes to the object need another Save.
        Saves.State.Records[id] = JsonSerializer.Serialize(record, type);
        Saves.Changed();
    }

    public static void DeleteAll()
    {
        Saves.State.Records.Clear();
        Saves.Changed();
    }

    public static void Delete(string id)
    {
        // Removing an absent id alters nothing, so no change is reported.
        if (Saves.State.Records.Remove(id))
            Saves.Changed();
    }
}
