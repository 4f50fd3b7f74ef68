using System.Globalization;

namespace Rustfall.Platform;

/// <summary>A value over the time of one animation pass: keys or a wave, perhaps running late.</summary>
internal sealed record Curve
{
    private static readonly Dictionary<string, Ease> Eases = new()
    {
        ["linear"] = Ease.Linear,
        ["step"] = Ease.Step,
        ["in"] = Ease.In,
        ["out"] = Ease.Out,
        ["inout"] = Ease.InOut,
        ["back"] = Ease.OutBack,
        ["bounce"] = Ease.OutBounce,
    };

    private Key[] keys = [];
    private float amplitude;
    private float cycles;
    private float centre;

    /// <summary>The share of a pass by which it lags.</summary>
    public float Late { get; init; }

    public static Curve Parse(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is ["wave", _, ..])
        {
            float At(int index, float otherwise) => index < words.Length ? Number(words[index]) : otherwise;
            var cycles = At(2, 1);
            return new Curve
            {
                amplitude = At(1, 0),
                cycles = cycles,
                centre = At(4, 0),
                Late = At(3, 0) / cycles,
            };
        }
        if (words is [var only] && !only.Contains(':'))
            return new Curve { centre = Number(only) };

        var keys = words.Select(ParseKey).ToArray();
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time <= pair.First.Time))
            throw new DataException("keys need times that rise");
        for (var i = 0; i < keys.Length; i++)
            keys[i].Slope = SlopeAt(keys, i);
        return new Curve { keys = keys };
    }

    public static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new DataException($"\"{text}\" is not a number");

    public float At(float time, float length)
    {
        if (keys.Length == 0)
            return amplitude == 0
                ? centre
                : centre + amplitude * MathF.Sin((time / length - Late) * cycles * MathF.Tau);
        if (Late != 0)
            time = Maths.Wrap(time - Late * length, length);

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return next == 0 ? keys[0].Value : keys[^1].Value;

        ref var from = ref keys[next - 1];
        ref var to = ref keys[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rise = to.Value - from.Value;
        if (to.Ease is { } ease)
            return from.Value + rise * ease.At(t);
        return from.Value + rise * t * t * (3 - 2 * t) + span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
    }

    private static Key ParseKey(string word)
    {
        var parts = word.Split(':', '/');
        if (parts.Length is not (2 or 3) || (parts.Length == 3 && !Eases.ContainsKey(parts[2])))
            throw new DataException($"\"{word}\" is not a key like 0.2:30 or 0.2:30/out");
        return new Key
        {
            Time = Number(parts[0]),
            Value = Number(parts[1]),
            Ease = parts.Length == 3 ? Eases[parts[2]] : null,
        };
    }

    /// <summary>The harmonic mean of the slopes on either side, which keeps the curve from overshooting.</summary>
    private static float SlopeAt(Key[] keys, int index)
    {
        var last = keys.Length - 1;
        if (last < 2 || ((index == 0 || index == last) && keys[0].Value != keys[last].Value))
            return 0;

        float Into(int key) => (keys[key].Value - keys[key - 1].Value) / (keys[key].Time - keys[key - 1].Time);
        var before = Into(index == 0 ? last : index);
        var after = Into(index == last ? 1 : index + 1);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private struct Key
    {
        public float Time;
        public float Value;
        public float Slope;
        public Ease? Ease;
    }
}
