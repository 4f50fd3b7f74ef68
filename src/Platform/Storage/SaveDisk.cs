namespace Rustfall.Platform;

/// <summary>What the save does to files. A test puts a disk in its place that fails where it is told to.</summary>
public class SaveDisk
{
    public static readonly SaveDisk Real = new();

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.Create(path);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public virtual void Copy(string from, string to) => File.Copy(from, to);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
