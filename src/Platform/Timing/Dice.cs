namespace Rustfall.Platform;

/// <summary>A seeded source of chance, the same on every machine.</summary>
public sealed class Dice(ulong seed)
{
    private ulong state = seed;

    /// <summary>For anything that can change how a run goes.</summary>
    public static Dice Rules { get; private set; } = new(0);

    /// <summary>For what only decorates, so that a new spark never changes a replay.</summary>
    public static Dice Looks { get; private set; } = new(1);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Share() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float least, float most) => least + (most - least) * Share();

    /// <summary>A whole number from <paramref name="least"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Whole(int least, int limit) => limit <= least ? least : least + (int)(Next() % (ulong)(limit - least));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count)];

    internal static void Reset(int seed)
    {
        Rules = new Dice((ulong)seed);
        Looks = new Dice(~(ulong)seed);
    }

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
