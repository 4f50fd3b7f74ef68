namespace Rustfall.Platform;

/// <summary>An Ogg file under data/audio. Its name converts to it, and an unknown name throws.</summary>
public sealed class AudioClip
{
    private static readonly Dictionary<string, AudioClip> Known = [];

    private AudioClip(string name)
    {
        Name = name;
        Path = DataFolder.PathOf($"audio/{name}.ogg");
        if (!File.Exists(Path))
            throw new DataException($"there is no clip \"{name}\"");
    }

    public string Name { get; }
    public string Path { get; }

    public static implicit operator AudioClip(string name) => Named(name);

    public static AudioClip Named(string name) =>
        Known.TryGetValue(name, out var clip) ? clip : Known[name] = new AudioClip(name);

    public override string ToString() => Name;
}
