/*
 * Parses one channel's text into a curve and samples it at a given time. Parse tells three forms
 * apart: a wave, a lone number that holds throughout, and a list of keys, whose slopes it works
 * out once so that At only has to find the two keys around the time and blend between them.
 * Without keys, amplitude, cycles and centre give the value instead.
 */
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
        // Rigs hold thousands of these, so they are read in place rather than split into words.
        var most = text.AsSpan().Count(' ') + 1;
        var words = most <= 64 ? stackalloc Range[most] : new Range[most];
        var count = text.AsSpan().Split(words, ' ', StringSplitOptions.RemoveEmptyEntries);
        words = words[..count];
        if (count >= 2 && text.AsSpan()[words[0]] is "wave")
        {
            float At(Span<Range> words, int index, float otherwise) =>
                index < words.Length ? Number(text.AsSpan()[words[index]]) : otherwise;
            var cycles = At(words, 2, 1);
            // The words after wave are amplitude, cycles, lag and centre. The lag is written in
            // cycles but kept as a share of the pass: wave 10 2 0.5 gives Late 0.5 / 2 = 0.25.
            return new Curve
            {
                amplitude = At(words, 1, 0),
                cycles = cycles,
                centre = At(words, 4, 0),
                Late = At(words, 3, 0) / cycles,
            };
        }
        if (count == 1 && !text.AsSpan()[words[0]].Contains(':'))
            return new Curve { centre = Number(text.AsSpan()[words[0]]) };

        var keys = new Key[count];
        for (var i = 0; i < count; i++)
        {
            keys[i] = ParseKey(text.AsSpan()[words[i]]);
            // At divides by the gap between neighbouring keys, so equal times can't be let
            // through.
            if (i > 0 && keys[i].Time <= keys[i - 1].Time)
                throw new DataException("keys need times that rise");
        }
        if (keys.Length == 0)
            throw new DataException("keys need times that rise");
        for (var i = 0; i < keys.Length; i++)
            keys[i].Slope = SlopeAt(keys, i);
        return new Curve { keys = keys };
    }

    public static float Number(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new DataException($"\"{text}\" is not a number");

    public float At(float time, float length)
    {
        if (keys.Length == 0)
            return amplitude == 0
                ? centre
                : centre + amplitude * MathF.Sin((time / length - Late) * cycles * MathF.Tau);
        // Reading an earlier time, wrapped into the pass, makes the curve lag: with Late 0.25 and
        // length 2, time 0.3 reads 1.8.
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
        // The ease belongs to the key being approached, not the one being left.
        if (to.Ease is { } ease)
            return from.Value + rise * ease.At(t);
        // A cubic Hermite curve through both keys with their slopes. With both slopes 0, a rise of
        // 10 has reached 1.5625 when t is 0.25.
        return from.Value + rise * t * t * (3 - 2 * t) + span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
    }

    private static Key ParseKey(ReadOnlySpan<char> word)
    {
        // The fourth range catches a surplus part, so that 1:2/out/x counts 4 and is refused.
        Span<Range> parts = stackalloc Range[4];
        var count = word.SplitAny(parts, ":/");
        Ease? ease = null;
        if (count == 3 && Eases.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(word[parts[2]], out var named))
            ease = named;
        else if (count != 2)
            throw new DataException($"\"{word}\" is not a key like 0.2:30 or 0.2:30/out");
        return new Key
        {
            Time = Number(word[parts[0]]),
            Value = Number(word[parts[1]]),
            Ease = ease,
        };
    }

    /// <summary>The harmonic mean of the slopes on either side, which keeps the curve from overshooting.</summary>
    private static float SlopeAt(Key[] keys, int index)
    {
        var last = keys.Length - 1;
        // The end keys lie flat unless the first and last values match: then the curve is taken as
        // a loop, and each end borrows the slope from the other side.
        if (last < 2 || ((index == 0 || index == last) && keys[0].Value != keys[last].Value))
            return 0;

        float Into(int key) => (keys[key].Value - keys[key - 1].Value) / (keys[key].Time - keys[key - 1].Time);
        var before = Into(index == 0 ? last : index);
        var after = Into(index == last ? 1 : index + 1);
        // Slopes 10 and 30 give 600 / 40 = 15; a peak, a dip or a level side gives 0.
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
