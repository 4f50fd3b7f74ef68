namespace Rustfall.Platform;

/// <summary>Everything that is saved. A preference is a double or a string; a record is its JSON text.</summary>
public sealed record SaveState(Dictionary<string, object> Preferences, Dictionary<string, string> Records)
{
    public SaveState()
        : this([], []) { }

    public SaveState Copy() => new(new(Preferences), new(Records));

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
