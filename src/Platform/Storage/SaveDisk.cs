namespace Rustfall.Platform;

/// <summary>What the save does to files. A test puts a disk in its place that fails where it is told to.</summary>
public class SaveDisk
{
    /// <summary>A thousand times the size of a save that has everything, and small enough to read at once.</summary>
    public const int MostBytes = 16 << 20;

    public static readonly SaveDisk Real = new();

    /// <summary>
    /// Null for anything but a regular file of at most <see cref="MostBytes"/>. A pipe or a device says it is empty,
    /// and opening or reading one may never end, so nothing that says so is opened: no save the game writes is empty.
    /// </summary>
    public virtual byte[]? Read(string path)
    {
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);
        if (target is not FileInfo { Length: > 0 and <= MostBytes } measured)
            return null;
        using var file = File.OpenRead(path);
        var bytes = new byte[measured.Length + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        // One that grows while it is read is being written by someone else, as the game only ever replaces a save whole.
        return length < bytes.Length ? bytes[..length] : null;
    }

    /// <summary>Writes a new file, in place of whatever was there: opening a pipe left there would wait for a reader.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        File.Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public virtual void Copy(string from, string to) => File.Copy(from, to);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
