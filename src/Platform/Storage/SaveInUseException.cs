namespace Rustfall.Platform;

/// <summary>Another copy of the program has the save open.</summary>
public sealed class SaveInUseException(string folder)
    : Exception($"another copy is already running on the save in {folder}");
