using System.Buffers;
using System.Text.Json;

namespace Rustfall.Platform;

/// <summary>The save as text: {"preferences": {key: number or text}, "records": {id: record}}.</summary>
internal static class SaveJson
{
    private const string Preferences = "preferences";
    private const string Records = "records";

    /// <summary>Null if the text is not a save. A preference of any other type is left out.</summary>
    public static SaveState? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var state = new SaveState();
            foreach (var entry in Section(document, Preferences))
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    state.Preferences[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && double.IsFinite(entry.Value.GetDouble()))
                    state.Preferences[entry.Name] = entry.Value.GetDouble();
            }
            foreach (var entry in Section(document, Records))
                state.Records[entry.Name] = entry.Value.GetRawText();
            return state;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static ReadOnlySpan<byte> Format(SaveState state)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteStartObject(Preferences);
        foreach (var (key, value) in state.Preferences)
        {
            if (value is double number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
        json.WriteStartObject(Records);
        foreach (var (id, record) in state.Records)
        {
            json.WritePropertyName(id);
            json.WriteRawValue(record);
        }
        json.WriteEndObject();
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }

    private static IEnumerable<JsonProperty> Section(JsonDocument document, string name) =>
        document.RootElement.TryGetProperty(name, out var section) ? section.EnumerateObject() : [];
}
