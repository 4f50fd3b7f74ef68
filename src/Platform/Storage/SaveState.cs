namespace Rustfall.Platform;

/// <summary>Everything that is saved. A preference is a double or a string; a record is its JSON text.</summary>
public sealed record SaveState(Dictionary<string, object> Preferences, Dictionary<string, string> Records)
{
    public SaveState()
        : this([], []) { }

    public SaveState Copy() => new(new(Preferences), new(Records));
}
