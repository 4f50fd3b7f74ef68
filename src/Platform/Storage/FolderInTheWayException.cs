namespace Rustfall.Platform;

/// <summary>A folder stands where the save needs a file of its own.</summary>
internal sealed class FolderInTheWayException(string place) : IOException($"a folder is in the way at {place}")
{
    public string Place => place;
}
