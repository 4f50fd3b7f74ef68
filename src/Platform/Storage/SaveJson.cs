using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Rustfall.Platform;

/// <summary>The save as text: {"preferences": {key: number or text}, "records": {id: record}}.</summary>
internal static class SaveJson
{
    private const string Preferences = "preferences";
    private const string Records = "records";

    /// <summary>
    /// Null unless the text is a save: an object holding exactly the two sections the game writes, each an object, with
    /// a readable value under at least one of <paramref name="marks"/>, the names of which every save the game writes
    /// holds one. Anything less may be another file, or a save cut short, and taking it for one would start the player
    /// afresh over the backup. Within a save, a value or record that cannot be read is left out, and costs nothing but
    /// itself.
    /// </summary>
    public static SaveState? Parse(byte[] bytes, IReadOnlySet<string> marks)
    {
        try
        {
            using var document = JsonDocument.Parse(Utf8(bytes));
            if (!IsSave(document.RootElement))
                return null;
            var (preferences, records) = (
                document.RootElement.GetProperty(Preferences),
                document.RootElement.GetProperty(Records)
            );
            if (HasTwins(preferences) || HasTwins(records))
                return null;
            var state = new SaveState();
            foreach (var entry in preferences.EnumerateObject())
            {
                if (NameOf(entry) is not { } key)
                    continue;
                if (ValueOf(entry.Value) is { } value)
                    state.Preferences[key] = value;
                else
                    state.Unreadable.Add(key);
            }
            foreach (var entry in records.EnumerateObject())
            {
                if (NameOf(entry) is { } id && RecordOf(entry.Value) is { } record)
                    state.Records[id] = record;
            }
            foreach (var key in state.Preferences.Keys)
            {
                if (marks.Contains(key))
                    return state;
            }
            return null;
        }
        catch (Exception error) when (error is JsonException or DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>
    /// Null for a state that would not make a save which <see cref="SaveDisk.Read"/> takes back: one past its size, or
    /// with a record that is not JSON. Written, it would cost the player both copies at the next start.
    /// </summary>
    public static ReadOnlyMemory<byte>? Format(SaveState state)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        try
        {
            json.WriteStartObject();
            json.WriteStartObject(Preferences);
            foreach (var (key, value) in state.Preferences)
            {
                if (value is double number)
                    json.WriteNumber(key, number);
                else if (Fits(key, (string)value, json))
                    json.WriteString(key, (string)value);
                else
                    return null;
            }
            json.WriteEndObject();
            json.WriteStartObject(Records);
            foreach (var (id, record) in state.Records)
            {
                if (!Fits(id, record, json))
                    return null;
                json.WritePropertyName(id);
                json.WriteRawValue(record);
            }
            json.WriteEndObject();
            json.WriteEndObject();
            json.Flush();
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or JsonException)
        {
            return null;
        }
        return buffer.WrittenCount <= SaveDisk.MostBytes ? buffer.WrittenMemory : null;
    }

    /// <summary>Each character is a byte at least, so what is too long is known before it is written.</summary>
    private static bool Fits(string name, string text, Utf8JsonWriter json) =>
        (long)name.Length + text.Length + json.BytesCommitted + json.BytesPending <= SaveDisk.MostBytes;

    /// <summary>A save that an editor has given a byte-order mark is still a save.</summary>
    private static ReadOnlyMemory<byte> Utf8(byte[] bytes) =>
        bytes switch
        {
            [0xEF, 0xBB, 0xBF, ..] => bytes.AsMemory(3),
            [0xFF, 0xFE, ..] => Reencode(new UnicodeEncoding(false, true, throwOnInvalidBytes: true), bytes),
            [0xFE, 0xFF, ..] => Reencode(new UnicodeEncoding(true, true, throwOnInvalidBytes: true), bytes),
            _ => bytes,
        };

    private static byte[] Reencode(Encoding encoding, byte[] bytes) =>
        Encoding.UTF8.GetBytes(encoding.GetString(bytes, 2, bytes.Length - 2));

    private static bool IsSave(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            return false;
        var (preferences, records) = (0, 0);
        foreach (var section in root.EnumerateObject())
        {
            if (section.Value.ValueKind != JsonValueKind.Object)
                return false;
            if (section.NameEquals(Preferences))
                preferences++;
            else if (section.NameEquals(Records))
                records++;
            else
                return false;
        }
        return (preferences, records) == (1, 1);
    }

    /// <summary>A name given twice leaves no way to tell which value is the player's.</summary>
    private static bool HasTwins(JsonElement section)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in section.EnumerateObject())
        {
            if (NameOf(entry) is { } name && !names.Add(name))
                return true;
        }
        return false;
    }

    /// <summary>Null for a name that holds half of a character, which no text of ours can.</summary>
    private static string? NameOf(JsonProperty entry)
    {
        try
        {
            return entry.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string? RecordOf(JsonElement record)
    {
        try
        {
            return record.GetRawText();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static object? ValueOf(JsonElement value)
    {
        try
        {
            return value.ValueKind switch
            {
                JsonValueKind.String => value.GetString(),
                JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number) => number,
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
