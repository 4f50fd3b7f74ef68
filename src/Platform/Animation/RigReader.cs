/*
 * Turns a rig's JSON, with the files it extends, into a Rig. The constructor follows the extends
 * chain and lines the files up base first; Read then lays their bones over each other, collects
 * animations by name, resolves reaches and finally builds the animations. Reaches and animation
 * keys look up bone numbers, so they have to wait until the bones of all files are in. A bone
 * keeps the number of its first appearance, even when a later file changes it.
 */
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
    /// <summary>
    /// Number 0 is the root, and a new bone that names no parent hangs from it, as Parent defaults
    /// to 0.
    /// </summary>
    private readonly List<Bone> bones = [new Bone("root") { Parent = -1 }];
    private readonly Dictionary<string, int> boneNumbers = new() { ["root"] = 0 };
    private readonly Dictionary<string, DataValue> sources = [];

    // Made once: a method passed by name is a new delegate each time, and a rig looks up a name for each bone.
    private readonly Func<string, int> findBone;
    private readonly Func<string, Sprite?> findSprite;

    public RigReader(DataValue file)
    {
        findBone = FindBone;
        findSprite = FindSprite;
        for (DataValue? next = file; next is { } each; next = each.Optional("extends")?.Resolve(Open))
        {
            // Nine files may chain; a tenth is taken as the sign of a circle.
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
            // Under the same name, a later file's animation replaces the earlier one whole. A from
            // is looked up only after this, so it finds the replacement.
            foreach (var (animation, source) in file.Optional("animations")?.Fields ?? [])
                sources[animation] = source.Only("from", "length", "fade", "whole", "keys", "events");
        }
        var reaches = new List<Reach>();
        foreach (var file in files)
        {
            foreach (var reach in file.List("reaches"))
                reaches.Add(ReadReach(reach));
        }
        var animations = sources.ToDictionary(each => each.Key, each => ReadAnimation(each.Key, each.Value));
        return new Rig(name, Last(files, "scale")?.Number ?? 1, [.. bones], [.. reaches], animations);
    }

    private static DataValue Open(string rig) => DataFolder.ReadJson($"rigs/{rig}.json");

    private static DataValue? Last(List<DataValue> layers, string field)
    {
        for (var layer = layers.Count - 1; layer >= 0; layer--)
        {
            if (layers[layer].Optional(field) is { } value)
                return value;
        }
        return null;
    }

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
        if (!boneNumbers.TryGetValue(name, out var number))
        {
            number = bones.Count;
            bones.Add(new Bone(name));
            boneNumbers[name] = number;
        }

        var old = bones[number];
        float Read(string field, float otherwise) => data.Optional(field)?.Number ?? otherwise;
        // A field left out keeps its old value. For scale the narrower field wins: scale 2 with
        // scaleX 3 gives (3, 2). The sprite is tested for presence first, because a written "-"
        // also resolves to null but means that the slot is emptied.
        bones[number] = old with
        {
            Parent = data.Optional("parent")?.Resolve(findBone) ?? old.Parent,
            Position = new Vector2(Read("x", old.Position.X), Read("y", old.Position.Y)),
            Angle = Read("angle", old.Angle),
            Scale = new Vector2(Read("scaleX", Read("scale", old.Scale.X)), Read("scaleY", Read("scale", old.Scale.Y))),
            Sprite = data.Optional("sprite") is { } sprite ? sprite.Resolve(findSprite) : old.Sprite,
            Z = Read("z", old.Z),
            Tint = data.Optional("tint")?.Colour ?? old.Tint,
            Alpha = Read("alpha", old.Alpha),
            Additive = data.Optional("additive")?.Flag ?? old.Additive,
        };
        // Pose places bones in one pass over the array and needs the parent's matrix ready; this
        // also keeps a bone from being its own ancestor.
        if (bones[number].Parent >= number)
            throw data.Error("a parent must come before its children");
    }

    private Reach ReadReach(DataValue data)
    {
        var end = data.Only("end", "target", "bend")["end"].Resolve(findBone);
        var lower = bones[end].Parent;
        // With root 0, arm 1, forearm 2 and hand 3, the end 3 gives lower 2 and upper 1. Neither
        // may be the root, as Pose uses the upper bone's parent as an index.
        if (lower <= 0 || bones[lower].Parent <= 0)
            throw data.Error("the end of a reach needs two bones above it");
        return new Reach(
            bones[lower].Parent,
            lower,
            end,
            data["target"].Resolve(findBone),
            data.Optional("bend")?.Number ?? 1
        );
    }

    private RigAnimation ReadAnimation(string name, DataValue source)
    {
        List<DataValue> layers = [source];
        while (layers[0].Optional("from") is { } from)
        {
            // A chain longer than the number of animations must have come round to one it has
            // already passed.
            if (!sources.TryGetValue(from.Text, out var earlier) || layers.Count > sources.Count)
                throw from.Error($"there is no animation \"{from.Text}\" to start from");
            layers.Insert(0, earlier);
        }

        // Layers run from base to source, so a nearer one replaces the whole value of a key they
        // share.
        Dictionary<string, DataValue> Merged(string field)
        {
            var fields = layers.ConvertAll(layer => layer.Optional(field)?.Fields ?? []);
            var merged = new Dictionary<string, DataValue>(fields.Sum(each => each.Length));
            foreach (var layer in fields)
            {
                foreach (var (key, value) in layer)
                    merged[key] = value;
            }
            return merged;
        }

        var length = (Last(layers, "length") ?? source["length"]).Number;
        // Waves divide the time by the length, and late keys wrap at it.
        if (length <= 0)
            throw source.Error("the length must be above 0");

        var keys = Merged("keys");
        var curves = new List<(int, Curve)>();
        var swaps = new List<(int, float, Sprite?)>();
        foreach (var (key, value) in keys)
        {
            var dot = key.IndexOf('.');
            // A key without a dot or with two of them gets an empty channel, which the check below
            // refuses before key[..dot] could fail.
            var channel = dot < 0 || key.IndexOf('.', dot + 1) >= 0 ? "" : key[(dot + 1)..];
            Channel[]? slots = null;
            if (channel != "sprite" && !ChannelsByName.TryGetValue(channel, out slots))
                throw value.Error(
                    $"expected bone.channel, with sprite or one of {string.Join(", ", ChannelsByName.Keys)}"
                );
            var bone = boneNumbers.TryGetValue(key[..dot], out var number)
                ? number
                : throw value.Error($"there is no bone \"{key[..dot]}\" yet");
            if (slots == null)
                swaps.AddRange(value.Resolve((bone, reader: this), (text, at) => at.reader.ReadSwaps(at.bone, text)));
            else
            {
                // It gets the merged keys, so "like" follows another key as this animation
                // overrides it, not as the base wrote it.
                var curve = value.Resolve(keys, (text, keys) => ReadCurve(text, keys, 0));
                // The channel named scale puts one curve in two slots; angle on bone 2 lands in
                // slot 2 * 6 + 2 = 14.
                foreach (var slot in slots)
                    curves.Add((bone * Bone.Channels + (int)slot, curve));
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
        if (!text.StartsWith("like ", StringComparison.Ordinal) || text.Split(' ') is not [_, var other, .. var rest])
            return Curve.Parse(text);
        // The depth exceeds the number of keys only when they refer to each other in a circle.
        if (!keys.TryGetValue(other, out var source) || depth > keys.Count)
            throw new DataException($"there is no key \"{other}\" to be like");
        var curve = ReadCurve(source.Text, keys, depth + 1);
        // Lags add up along a chain: 0.1 on top of a curve that is 0.05 late makes 0.15. Here the
        // figure is a share of the pass even for a wave, whose own text gives it in cycles.
        return curve with { Late = curve.Late + (rest is [var late] ? Curve.Number(late) : 0) };
    }

    /// <summary>
    /// Each word is time:sprite, or a sprite alone, which counts from 0. Their written order is
    /// kept, and Pose lets the last one reached win.
    /// </summary>
    private List<(int, float, Sprite?)> ReadSwaps(int bone, string text) =>
        [
            .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => word.Split(':'))
                .Select(parts => (bone, parts.Length > 1 ? Curve.Number(parts[0]) : 0, FindSprite(parts[^1]))),
        ];

    private int FindBone(string name) =>
        boneNumbers.TryGetValue(name, out var number)
            ? number
            : throw new DataException($"there is no bone \"{name}\" yet");

    /// <summary>
    /// A bare name gets the sheet of the nearest file that sets one: arm with the sheet hero
    /// becomes hero/arm. That holds for bones from a base file too, so a rig can extend another and
    /// show it with its own sheet.
    /// </summary>
    private Sprite? FindSprite(string name) =>
        name == "-"
            ? null
            : Sprite.Named(name.Contains('/') ? name : $"{(Last(files, "sheet") ?? files[^1]["sheet"]).Text}/{name}");
}
