using System.Text;
using System.Text.Json;

namespace Rustfall.Platform;

/// <summary>A value in a hand-written JSON file. It knows where it stands, so every complaint can say so.</summary>
public readonly struct DataValue
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly JsonElement element;
    private readonly string file;

    // Where it stands is spelled out only for a complaint: the value that holds this one, and the field
    // this one is in, if that value doesn't already say so.
    private readonly Place? holder;
    private readonly string? field;

    private DataValue(JsonElement element, string file, Place? holder, string? field)
    {
        this.element = element;
        this.file = file;
        this.holder = holder;
        this.field = field;
    }

    public bool IsList => element.ValueKind == JsonValueKind.Array;
    public bool IsText => element.ValueKind == JsonValueKind.String;

    public float Number =>
        Expect(JsonValueKind.Number, "a number").TryGetSingle(out var number) && float.IsFinite(number)
            ? number
            : throw Error("expected a number of a usual size");
    public string Text => Expect(JsonValueKind.String, "a text").GetString()!;

    public int Whole =>
        Expect(JsonValueKind.Number, "a number").TryGetInt32(out var whole)
            ? whole
            : throw Error("expected a whole number");

    public float NumberIn(float least, float most) =>
        Number is var number && number >= least && number <= most
            ? number
            : throw Error($"{number} is not from {least} to {most}");

    public int WholeIn(int least, int most) =>
        Whole is var whole && whole >= least && whole <= most
            ? whole
            : throw Error($"{whole} is not from {least} to {most}");

    public bool Flag =>
        element.ValueKind != JsonValueKind.False && Expect(JsonValueKind.True, "true or false").GetBoolean();

    public Tint Colour => Tint.TryParse(Text, out var tint) ? tint : throw Error("expected a colour like #rrggbb");

    public Vector2 Point => Items is [var x, var y] ? new Vector2(x.Number, y.Number) : throw Error("expected [x, y]");

    public DataValue[] Items
    {
        get
        {
            var list = Expect(JsonValueKind.Array, "a list");
            var at = Here();
            var items = new DataValue[list.GetArrayLength()];
            var index = 0;
            foreach (var item in list.EnumerateArray())
            {
                items[index] = new DataValue(item, file, new Place(at, null, index), null);
                index++;
            }
            return items;
        }
    }

    public (string Name, DataValue Value)[] Fields
    {
        get
        {
            var value = Expect(JsonValueKind.Object, "an object");
            var at = Here();
            var fields = new (string, DataValue)[value.GetPropertyCount()];
            var index = 0;
            foreach (var each in value.EnumerateObject())
            {
                var name = each.Name;
                fields[index] = (name, new DataValue(each.Value, file, at, name));
                index++;
            }
            return fields;
        }
    }

    /// <summary>A field that must be there.</summary>
    public DataValue this[string name] => Optional(name) ?? throw Error($"\"{name}\" is missing");

    public static DataValue Parse(string json, string file) => Parse(Encoding.UTF8.GetBytes(json), file);

    /// <summary>The same from the file's bytes, which spares making a text of it first.</summary>
    public static DataValue Parse(ReadOnlyMemory<byte> utf8, string file)
    {
        if (utf8.Span.StartsWith("\uFEFF"u8))
            utf8 = utf8[3..];
        try
        {
            using var document = JsonDocument.Parse(utf8, Lenient);
            return new DataValue(document.RootElement.Clone(), file, null, null);
        }
        catch (JsonException error)
        {
            throw DataException.Unreadable(file, error);
        }
    }

    public DataValue? Optional(string name) =>
        Expect(JsonValueKind.Object, "an object").TryGetProperty(name, out var value) ? Inside(value, name) : null;

    /// <summary>The items of a list that may be left out.</summary>
    public DataValue[] List(string name) => Optional(name)?.Items ?? [];

    /// <summary>Refuses any other field, which is nearly always a typing mistake.</summary>
    public DataValue Only(params ReadOnlySpan<string> names)
    {
        foreach (var each in Expect(JsonValueKind.Object, "an object").EnumerateObject())
        {
            if (!Known(each, names))
                throw Error($"unknown field \"{each.Name}\" (known: {string.Join(", ", names)})");
        }
        return this;

        static bool Known(JsonProperty field, ReadOnlySpan<string> names)
        {
            foreach (var name in names)
            {
                if (field.NameEquals(name))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Refuses a number anywhere inside this value that lies beyond <paramref name="farthest"/> either way.</summary>
    public void EveryNumberWithin(float farthest)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Number when Math.Abs(Number) > farthest:
                throw Error($"{Number} is beyond what this file could mean, which is {farthest} at most either way");
            case JsonValueKind.Array:
                foreach (var item in Items)
                    item.EveryNumberWithin(farthest);
                break;
            case JsonValueKind.Object:
                foreach (var (_, value) in Fields)
                    value.EveryNumberWithin(farthest);
                break;
        }
    }

    public T OneOf<T>()
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(Text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(Text, ignoreCase: true)
            : throw Error($"\"{Text}\" is not one of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>Looks this text up, and reports a name that isn't known as a mistake at this place.</summary>
    public T Resolve<T>(Func<string, T> lookUp)
    {
        var name = Text;
        try
        {
            return lookUp(name);
        }
        catch (DataException error)
        {
            throw Error(error.Message);
        }
    }

    /// <summary>The same, for a look-up that needs more than the text.</summary>
    public T Resolve<TState, T>(TState state, Func<string, TState, T> lookUp)
    {
        var name = Text;
        try
        {
            return lookUp(name, state);
        }
        catch (DataException error)
        {
            throw Error(error.Message);
        }
    }

    public DataException Error(string what) =>
        Here()?.ToString() is { } place ? new($"{file}, at {place}: {what}") : new($"{file}: {what}");

    private Place? Here() => field == null ? holder : new Place(holder, field, 0);

    private DataValue Inside(JsonElement value, string name) => new(value, file, Here(), name);

    private JsonElement Expect(JsonValueKind kind, string what) =>
        element.ValueKind == kind ? element : throw Error($"expected {what}");

    /// <summary>A field's name or a list's index, inside the place of what holds it.</summary>
    private sealed class Place(Place? holder, string? field, int index)
    {
        public override string ToString()
        {
            var outer = holder?.ToString();
            if (field == null)
                return $"{outer}[{index}]";
            return outer == null ? field : $"{outer}.{field}";
        }
    }
}
