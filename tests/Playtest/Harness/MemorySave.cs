namespace Rustfall.Playtest;

/// <summary>A save that outlives a run of the app, but not the process.</summary>
public sealed class MemorySave : ISaveMedium
{
    public SaveState State { get; private set; } = new();

    public SaveState Read() => State.Copy();

    public void Write(SaveState state) => State = state;

    public void Flush() { }
}
