namespace Rustfall.Platform;

/// <summary>Everything that is saved. A preference is a double or a string; a record is its JSON text.</summary>
public sealed record SaveState(Dictionary<string, object> Preferences, Dictionary<string, string> Records)
{
    public SaveState()
        : this([], []) { }

    /// <summary>Keys that the file held with a value that could not be read, as null or a list: not in <see cref="Preferences"/>.</summary>
    public HashSet<string> Unreadable { get; } = [];

    /// <summary>The last good copy beside a save that was read whole, for the values of this one that are damaged.</summary>
    public SaveState? Backup { get; internal set; }

    public SaveState Copy()
    {
        var copy = new SaveState(new(Preferences), new(Records)) { Backup = Backup };
        copy.Unreadable.UnionWith(Unreadable);
        return copy;
    }

    /// <summary>Makes no garbage, so it can be done every frame.</summary>
    internal void CopyTo(SaveState other)
    {
        other.Preferences.Clear();
        other.Records.Clear();
        foreach (var (key, value) in Preferences)
            other.Preferences[key] = value;
        foreach (var (id, record) in Records)
            other.Records[id] = record;
    }
}
