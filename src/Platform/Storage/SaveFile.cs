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
    private readonly IReadOnlySet<string> marks;
    private readonly Action<SaveNews> report;
    private readonly SaveDisk disk;
    private readonly Lock writing = new();
    private FileStream? claim;
    private SaveState? newest;
    private SaveState? written;
    private readonly List<string> unkept = [];

    // Files that cannot be copied, as they cannot be read or may never end: each goes aside in the stroke that replaces it.
    private readonly List<string> toMove = [];
    private string? mainMovedTo;
    private List<SaveNews>? held;
    private bool failing;
    private bool mustNotWrite;

    /// <param name="marks">Names of which every save the game writes holds one: a file with none is not a save.</param>
    /// <exception cref="SaveInUseException">Another process has this folder's save open.</exception>
    public SaveFile(string folder, IReadOnlySet<string> marks, Action<SaveNews> report, SaveDisk? disk = null)
    {
        this.folder = folder;
        this.marks = marks;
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

    private string LockPath => Path.Combine(folder, "save.lock");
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
        state = backup ?? new SaveState();
        newest = state.Copy();

        // What the first write has to say comes after the news of the damage that it mends.
        var later = held = [];
        try
        {
            Flush();
        }
        finally
        {
            held = null;
        }
        var unreadable = fate == CannotBeRead;
        if (mainMovedTo is { } away)
            (aside, fate, mainMovedTo) = (away, $"{fate}; set aside as {away}", null);
        else if (toMove.Contains(MainPath))
            fate = $"{fate}; it could not be moved, so it is left as it is";
        Tell(
            new SaveNews(
                SaveNews.Kind.Damaged,
                $"{MainPath} is damaged ({fate}); {(backup == null ? "starting afresh" : "using the last good copy")}"
            )
            {
                SetAsideAs = aside,
                FromBackup = backup != null,
                Trouble =
                    Directory.Exists(MainPath) ? SaveNews.Cause.FolderInTheWay
                    : unreadable ? SaveNews.Cause.CannotRead
                    : SaveNews.Cause.Other,
                Place = MainPath,
            }
        );
        later.ForEach(Tell);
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
                if (SaveJson.Format(state) is not { } bytes)
                {
                    Fail(new SaveNews(SaveNews.Kind.Failing, $"progress cannot be saved in {folder}: it is too large"));
                    return;
                }
                Replace(MainPath, bytes.Span);
                Replace(BackupPath, bytes.Span);
                written = state;
                if (failing)
                    Tell(new SaveNews(SaveNews.Kind.Recovered, $"progress is saved in {folder} again"));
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
        error is FolderInTheWayException ? SaveNews.Cause.FolderInTheWay
        : error is UnauthorizedAccessException || CannotWriteErrors.Contains(error.HResult) ? SaveNews.Cause.CannotWrite
        : DiskFullErrors.Contains(error.HResult) ? SaveNews.Cause.DiskFull
        : error.HResult == IsAFolder ? SaveNews.Cause.FolderInTheWay
        : SaveNews.Cause.Other;

    /// <summary>
    /// A write that fails leaves nothing behind, so the folder holds what it held before. A file that must go aside
    /// goes only once its successor is whole, so the folder is never without a save but between two renames.
    /// </summary>
    private void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        string? away = null;
        try
        {
            disk.Write(temporary, bytes);
            if (toMove.Contains(path))
                disk.Move(path, away = FreeDamagedName());
            disk.Move(temporary, path);
        }
        catch
        {
            Forget(temporary);
            if (away != null)
                PutBack(away, path);
            throw;
        }
        if (away != null)
            MovedAside(path, away);
    }

    private void PutBack(string away, string path)
    {
        try
        {
            disk.Move(away, path);
        }
        catch (Exception error) when (IsDiskTrouble(error)) { }
    }

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsDiskTrouble(error)) { }
    }

    private void MovedAside(string path, string aside)
    {
        toMove.Remove(path);
        // While the save is read, the news of the damage tells where it went, and a backup that goes is no news.
        if (held == null)
            Tell(
                new SaveNews(SaveNews.Kind.Damaged, $"{path} is set aside as {aside}")
                {
                    SetAsideAs = aside,
                    FromBackup = true,
                }
            );
        else if (path == MainPath)
            mainMovedTo = aside;
    }

    /// <summary>
    /// The system drops the lock with the process, so a crash never leaves the save locked. It is opened to read as
    /// well as write, which never waits, even when a pipe with no reader has been put in its place.
    /// </summary>
    private void Claim()
    {
        Directory.CreateDirectory(folder);
        if (claim == null && Directory.Exists(LockPath))
            throw new FolderInTheWayException(LockPath);
        claim ??= File.Open(LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>Read quietly: beside a whole save, a damaged backup is written over at the next write anyway.</summary>
    private SaveState? LastGoodCopy()
    {
        try
        {
            return File.Exists(BackupPath) && disk.Read(BackupPath) is { } bytes ? SaveJson.Parse(bytes, marks) : null;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            return null;
        }
    }

    private const string CannotBeRead = "it cannot be read";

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
            if (disk.Read(path) is not { } bytes)
            {
                MustMove(path);
                fate = "it is not a file of the size of a save";
                return null;
            }
            if (SaveJson.Parse(bytes, marks) is { } state)
            {
                fate = "";
                return state;
            }
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            MustMove(path);
            fate = CannotBeRead;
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

    private void MustMove(string path)
    {
        if (!toMove.Contains(path))
            toMove.Add(path);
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
            Tell(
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

    private void Fail(Exception error) =>
        Fail(
            new SaveNews(SaveNews.Kind.Failing, $"progress cannot be saved in {folder}: {error.Message}")
            {
                Trouble = CauseOf(error),
                Place = (error as FolderInTheWayException)?.Place,
            }
        );

    private void Fail(SaveNews news)
    {
        if (!failing)
            Tell(news);
        failing = true;
    }

    private void Tell(SaveNews news)
    {
        if (held != null)
            held.Add(news);
        else
            report(news);
    }
}
