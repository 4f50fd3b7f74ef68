namespace Rustfall.Platform;

/// <summary>
/// The save on disk. Files are only ever replaced whole, so a process killed at any moment leaves the old state or the
/// new. Trouble with the disk is reported and never thrown: the game goes on, and tries again at the next write.
/// </summary>
public sealed class SaveFile : ISaveMedium, IDisposable
{
    // ENOSPC and EDQUOT on Linux and macOS, and the disk-full errors of Windows.
    private static readonly int[] DiskFullErrors =
    [
        28,
        122,
        69,
        unchecked((int)0x80070070),
        unchecked((int)0x80070027),
    ];

    // EROFS and EACCES; a refusal by rights comes as UnauthorizedAccessException.
    private static readonly int[] CannotWriteErrors = [30, 13];

    private const int IsAFolder = 21;

    private readonly string folder;
    private readonly Action<SaveNews> report;
    private readonly SaveDisk disk;
    private readonly Lock writing = new();
    private FileStream? claim;
    private SaveState? newest;
    private SaveState? written;
    private readonly List<string> unkept = [];
    private bool failing;
    private bool mustNotWrite;

    /// <exception cref="SaveInUseException">Another process has this folder's save open.</exception>
    public SaveFile(string folder, Action<SaveNews> report, SaveDisk? disk = null)
    {
        this.folder = folder;
        this.report = report;
        this.disk = disk ?? SaveDisk.Real;
        try
        {
            Claim();
        }
        catch (IOException error) when (IsLockConflict(error))
        {
            throw new SaveInUseException(folder);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            Fail(error);
        }
    }

    private string MainPath => Path.Combine(folder, "save.json");
    private string BackupPath => Path.Combine(folder, "save.backup.json");

    public SaveState Read()
    {
        if (!Path.Exists(MainPath))
            return new SaveState();
        if (ReadOrSetAside(MainPath, out var aside, out var fate) is { } state)
        {
            state.Backup = LastGoodCopy();
            return state;
        }

        var backup = Path.Exists(BackupPath) ? ReadOrSetAside(BackupPath, out _, out _) : null;
        report(
            new SaveNews(
                SaveNews.Kind.Damaged,
                $"{MainPath} is damaged ({fate}); {(backup == null ? "starting afresh" : "using the last good copy")}"
            )
            {
                SetAsideAs = aside,
                FromBackup = backup != null,
                Trouble = Directory.Exists(MainPath) ? SaveNews.Cause.FolderInTheWay : SaveNews.Cause.Other,
                Place = MainPath,
            }
        );
        state = backup ?? new SaveState();
        newest = state.Copy();
        Flush();
        return state;
    }

    public void Write(SaveState state)
    {
        Volatile.Write(ref newest, state);
        ThreadPool.QueueUserWorkItem(static file => file.Flush(), this, preferLocal: false);
    }

    public void Flush()
    {
        lock (writing)
        {
            if (mustNotWrite || Volatile.Read(ref newest) is not { } state || ReferenceEquals(state, written))
                return;
            try
            {
                Claim();
                if (!KeepTheUnkept())
                    return;
                var bytes = SaveJson.Format(state);
                Replace(MainPath, bytes);
                Replace(BackupPath, bytes);
                written = state;
                if (failing)
                    report(new SaveNews(SaveNews.Kind.Recovered, $"progress is saved in {folder} again"));
                failing = false;
            }
            catch (Exception error) when (IsDiskTrouble(error))
            {
                Fail(error);
            }
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            Flush();
            mustNotWrite = true;
            claim?.Dispose();
        }
    }

    private static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    // EWOULDBLOCK on Linux and on macOS, and the sharing violation of Windows.
    private static bool IsLockConflict(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static SaveNews.Cause CauseOf(Exception error) =>
        error is UnauthorizedAccessException || CannotWriteErrors.Contains(error.HResult) ? SaveNews.Cause.CannotWrite
        : DiskFullErrors.Contains(error.HResult) ? SaveNews.Cause.DiskFull
        : error.HResult == IsAFolder ? SaveNews.Cause.FolderInTheWay
        : SaveNews.Cause.Other;

    /// <summary>A write that fails leaves nothing behind, so the folder holds what it held before.</summary>
    private void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            disk.Write(temporary, bytes);
            disk.Move(temporary, path);
        }
        catch
        {
            Forget(temporary);
            throw;
        }
    }

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsDiskTrouble(error)) { }
    }

    /// <summary>The system drops the lock with the process, so a crash never leaves the save locked.</summary>
    private void Claim()
    {
        Directory.CreateDirectory(folder);
        claim ??= File.Open(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    /// <summary>Read quietly: beside a whole save, a damaged backup is written over at the next write anyway.</summary>
    private SaveState? LastGoodCopy()
    {
        try
        {
            return File.Exists(BackupPath) ? SaveJson.Parse(disk.Read(BackupPath)) : null;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            return null;
        }
    }

    private SaveState? ReadOrSetAside(string path, out string? aside, out string fate)
    {
        aside = null;
        if (Directory.Exists(path))
        {
            fate = "a folder is in its place";
            return null;
        }
        try
        {
            if (SaveJson.Parse(disk.Read(path)) is { } state)
            {
                fate = "";
                return state;
            }
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            Unkept(path, error);
            fate = "it cannot be read";
            return null;
        }
        aside = SetAside(path);
        fate = aside == null ? "it could not be copied, so it is left as it is" : $"set aside as {aside}";
        return null;
    }

    /// <summary>Copied, not moved: a missing save means a new player, and we may be killed before it is restored.</summary>
    private string? SetAside(string path)
    {
        var aside = FreeDamagedName();
        try
        {
            disk.Copy(path, aside);
            return aside;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            Forget(aside);
            Unkept(path, error);
            return null;
        }
    }

    /// <summary>Its bytes are kept nowhere else, so nothing may be written over it until they are.</summary>
    private void Unkept(string path, Exception error)
    {
        if (!unkept.Contains(path))
            unkept.Add(path);
        Fail(error);
    }

    private bool KeepTheUnkept()
    {
        while (unkept.Count > 0)
        {
            var path = unkept[0];
            unkept.RemoveAt(0);
            if (!Path.Exists(path) || Directory.Exists(path))
                continue;
            if (SetAside(path) is not { } aside)
                return false;
            report(
                new SaveNews(SaveNews.Kind.Damaged, $"{path} is set aside as {aside}")
                {
                    SetAsideAs = aside,
                    FromBackup = true,
                }
            );
        }
        return true;
    }

    private string FreeDamagedName()
    {
        for (var number = 1; ; number++)
        {
            var name = Path.Combine(folder, $"save.damaged-{number}.json");
            if (!Path.Exists(name))
                return name;
        }
    }

    private void Fail(Exception error)
    {
        if (!failing)
        {
            report(
                new SaveNews(SaveNews.Kind.Failing, $"progress cannot be saved in {folder}: {error.Message}")
                {
                    Trouble = CauseOf(error),
                }
            );
        }
        failing = true;
    }
}
