namespace Rustfall.Platform;

/// <summary>
/// What is read from data and shared by all that show it. What no scene has asked for lately is held only weakly, so
/// that a stage seen once does not stay for the rest of the game, while what is still shown is never read twice.
/// </summary>
internal sealed class ContentCache<T>(Func<string, T> read) : ContentCache
    where T : class
{
    private readonly Dictionary<string, Entry> entries = [];

    public T this[string name]
    {
        get
        {
            if (entries.TryGetValue(name, out var entry) && (entry.Held ?? Alive(entry.Left)) is { } known)
            {
                (entry.Held, entry.AskedAt) = (known, Built);
                return known;
            }
            var fresh = read(name);
            entries[name] = new Entry(fresh, Built);
            return fresh;
        }
    }

    internal override void Age()
    {
        List<string>? gone = null;
        foreach (var (name, entry) in entries)
        {
            if (entry.Held != null && Built - entry.AskedAt >= ScenesKept)
                entry.Held = null;
            if (entry.Held == null && Alive(entry.Left) == null)
                (gone ??= []).Add(name);
        }
        foreach (var name in gone ?? [])
            entries.Remove(name);
    }

    private static T? Alive(WeakReference<T> left) => left.TryGetTarget(out var target) ? target : null;

    private sealed class Entry(T held, int askedAt)
    {
        public T? Held { get; set; } = held;
        public int AskedAt { get; set; } = askedAt;
        public WeakReference<T> Left { get; } = new(held);
    }
}

internal abstract class ContentCache
{
    // What a scene asks for is held while the next one, as a rule the loading screen, is built, and no longer: held
    // for longer, the last stage's content was still there at home. What every scene shows is read again for each,
    // which costs little since reading makes little garbage.
    protected const int ScenesKept = 2;

    private static readonly List<ContentCache> All = [];

    protected ContentCache() => All.Add(this);

    /// <summary>How many scenes have been built.</summary>
    protected static int Built { get; private set; }

    /// <summary>Called as each scene starts to be built, before it asks for anything.</summary>
    public static void NewScene()
    {
        Built++;
        foreach (var cache in All)
            cache.Age();
    }

    internal abstract void Age();
}
