namespace Rustfall.Platform;

/// <summary>Reads a rig file, on top of the ones it extends; docs/art.md describes the format.</summary>
internal sealed class RigReader
{
    private const float DefaultFade = 0.1f;

    private static readonly Dictionary<string, Channel[]> ChannelsByName = new()
    {
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["angle"] = [Channel.Angle],
        ["scaleX"] = [Channel.ScaleX],
        ["scaleY"] = [Channel.ScaleY],
        ["scale"] = [Channel.ScaleX, Channel.ScaleY],
        ["alpha"] = [Channel.Alpha],
    };

    private readonly List<DataValue> files = [];
    private readonly List<Bone> bones = [new Bone("root") { Parent = -1 }];
    private readonly Dictionary<string, DataValue> sources = [];

    public RigReader(DataValue file)
    {
        for (DataValue? next = file; next is { } each; next = each.Optional("extends")?.Resolve(Open))
        {
            if (files.Count > 8)
                throw file.Error("rigs extend each other in a circle");
            files.Insert(0, each.Only("extends", "sheet", "scale", "bones", "reaches", "animations"));
        }
    }

    public Rig Read(string name)
    {
        foreach (var file in files)
        {
            foreach (var bone in file.List("bones"))
                ReadBone(bone);
            foreach (var (animation, source) in file.Optional("animations")?.Fields ?? [])
                sources[animation] = source.Only("from", "length", "fade", "whole", "keys", "events");
        }
        var reaches = files.SelectMany(file => file.List("reaches")).Select(ReadReach).ToArray();
        var animations = sources.ToDictionary(each => each.Key, each => ReadAnimation(each.Key, each.Value));
        return new Rig(name, Last(files, "scale")?.Number ?? 1, [.. bones], reaches, animations);
    }

    private static DataValue Open(string rig) => DataFolder.ReadJson($"rigs/{rig}.json");

    private static DataValue? Last(List<DataValue> layers, string field) =>
        layers.Select(layer => layer.Optional(field)).LastOrDefault(value => value != null);

    private void ReadBone(DataValue data)
    {
        data.Only(
            "name",
            "parent",
            "x",
            "y",
            "angle",
            "scale",
            "scaleX",
            "scaleY",
            "sprite",
            "z",
            "tint",
            "alpha",
            "additive"
        );
        var name = data["name"].Text;
        var number = bones.FindIndex(known => known.Name == name);
        if (number < 0)
        {
            number = bones.Count;
            bones.Add(new Bone(name));
        }

        var old = bones[number];
        float Read(string field, float otherwise) => data.Optional(field)?.Number ?? otherwise;
        bones[number] = old with
        {
            Parent = data.Optional("parent")?.Resolve(FindBone) ?? old.Parent,
            Position = new Vector2(Read("x", old.Position.X), Read("y", old.Position.Y)),
            Angle = Read("angle", old.Angle),
            Scale = new Vector2(Read("scaleX", Read("scale", old.Scale.X)), Read("scaleY", Read("scale", old.Scale.Y))),
            Sprite = data.Optional("sprite") is { } sprite ? sprite.Resolve(FindSprite) : old.Sprite,
            Z = Read("z", old.Z),
            Tint = data.Optional("tint")?.Colour ?? old.Tint,
            Alpha = Read("alpha", old.Alpha),
            Additive = data.Optional("additive")?.Flag ?? old.Additive,
        };
        if (bones[number].Parent >= number)
            throw data.Error("a parent must come before its children");
    }

    private Reach ReadReach(DataValue data)
    {
        var end = data.Only("end", "target", "bend")["end"].Resolve(FindBone);
        var lower = bones[end].Parent;
        if (lower <= 0 || bones[lower].Parent <= 0)
            throw data.Error("the end of a reach needs two bones above it");
        return new Reach(
            bones[lower].Parent,
            lower,
            end,
            data["target"].Resolve(FindBone),
            data.Optional("bend")?.Number ?? 1
        );
    }

    private RigAnimation ReadAnimation(string name, DataValue source)
    {
        List<DataValue> layers = [source];
        while (layers[0].Optional("from") is { } from)
        {
            if (!sources.TryGetValue(from.Text, out var earlier) || layers.Count > sources.Count)
                throw from.Error($"there is no animation \"{from.Text}\" to start from");
            layers.Insert(0, earlier);
        }

        Dictionary<string, DataValue> Merged(string field)
        {
            var merged = new Dictionary<string, DataValue>();
            foreach (var (key, value) in layers.SelectMany(layer => layer.Optional(field)?.Fields ?? []))
                merged[key] = value;
            return merged;
        }

        var length = (Last(layers, "length") ?? source["length"]).Number;
        if (length <= 0)
            throw source.Error("the length must be above 0");

        var keys = Merged("keys");
        var curves = new List<(int, Curve)>();
        var swaps = new List<(int, float, Sprite?)>();
        foreach (var (key, value) in keys)
        {
            if (
                key.Split('.') is not [var boneName, var channel]
                || !(channel == "sprite" || ChannelsByName.ContainsKey(channel))
            )
                throw value.Error(
                    $"expected bone.channel, with sprite or one of {string.Join(", ", ChannelsByName.Keys)}"
                );
            var bone = value.Resolve(_ => FindBone(boneName));
            if (channel == "sprite")
                swaps.AddRange(value.Resolve(text => ReadSwaps(bone, text)));
            else
            {
                var curve = value.Resolve(text => ReadCurve(text, keys, 0));
                curves.AddRange(ChannelsByName[channel].Select(each => (bone * Bone.Channels + (int)each, curve)));
            }
        }

        var events = Merged("events")
            .SelectMany(each =>
                (each.Value.IsList ? each.Value.Items : [each.Value]).Select(at =>
                    (Time: EventTime(at, length), each.Key)
                )
            );
        return new RigAnimation
        {
            Name = name,
            Length = length,
            Fade = Last(layers, "fade")?.Number ?? DefaultFade,
            Whole = Last(layers, "whole")?.Flag ?? false,
            Curves = [.. curves],
            Swaps = [.. swaps],
            Events = [.. events.OrderBy(each => each.Time)],
        };
    }

    private static float EventTime(DataValue time, float length) =>
        time.Number >= 0 && time.Number <= length
            ? time.Number
            : throw time.Error("the event lies outside its animation");

    private static Curve ReadCurve(string text, Dictionary<string, DataValue> keys, int depth)
    {
        if (text.Split(' ') is not ["like", var other, .. var rest])
            return Curve.Parse(text);
        if (!keys.TryGetValue(other, out var source) || depth > keys.Count)
            throw new DataException($"there is no key \"{other}\" to be like");
        var curve = ReadCurve(source.Text, keys, depth + 1);
        return curve with { Late = curve.Late + (rest is [var late] ? Curve.Number(late) : 0) };
    }

    private List<(int, float, Sprite?)> ReadSwaps(int bone, string text) =>
        [
            .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => word.Split(':'))
                .Select(parts => (bone, parts.Length > 1 ? Curve.Number(parts[0]) : 0, FindSprite(parts[^1]))),
        ];

    private int FindBone(string name) =>
        bones.FindIndex(bone => bone.Name == name) is >= 0 and var number
            ? number
            : throw new DataException($"there is no bone \"{name}\" yet");

    private Sprite? FindSprite(string name) =>
        name == "-"
            ? null
            : Sprite.Named(name.Contains('/') ? name : $"{(Last(files, "sheet") ?? files[^1]["sheet"]).Text}/{name}");
}
