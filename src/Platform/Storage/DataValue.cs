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
    private readonly string place;

    private DataValue(JsonElement element, string file, string place)
    {
        this.element = element;
        this.file = file;
        this.place = place;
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
            var (inFile, at) = (file, place);
            var items = Expect(JsonValueKind.Array, "a list").EnumerateArray();
            return [.. items.Select((item, index) => new DataValue(item, inFile, $"{at}[{index}]"))];
        }
    }

    public (string Name, DataValue Value)[] Fields
    {
        get
        {
            var self = this;
            var fields = Expect(JsonValueKind.Object, "an object").EnumerateObject();
            return [.. fields.Select(each => (each.Name, self.Inside(each.Value, each.Name)))];
        }
    }

    /// <summary>A field that must be there.</summary>
    public DataValue this[string name] => Optional(name) ?? throw Error($"\"{name}\" is missing");

    public static DataValue Parse(string json, string file)
    {
        try
        {
            using var document = JsonDocument.Parse(json, Lenient);
            return new DataValue(document.RootElement.Clone(), file, "");
        }
        catch (JsonException error)
        {
            throw new DataException($"{file}, line {error.LineNumber + 1}: {error.Message}", error);
        }
    }

    public DataValue? Optional(string name) =>
        Expect(JsonValueKind.Object, "an object").TryGetProperty(name, out var value) ? Inside(value, name) : null;

    /// <summary>The items of a list that may be left out.</summary>
    public DataValue[] List(string name) => Optional(name)?.Items ?? [];

    /// <summary>Refuses any other field, which is nearly always a typing mistake.</summary>
    public DataValue Only(params string[] names)
    {
        foreach (var (name, _) in Fields)
        {
            if (!names.Contains(name))
                throw Error($"unknown field \"{name}\" (known: {string.Join(", ", names)})");
        }
        return this;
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

    public DataException Error(string what) => new(place == "" ? $"{file}: {what}" : $"{file}, at {place}: {what}");

    private DataValue Inside(JsonElement value, string name) =>
        new(value, file, place == "" ? name : $"{place}.{name}");

    private JsonElement Expect(JsonValueKind kind, string what) =>
        element.ValueKind == kind ? element : throw Error($"expected {what}");
}
