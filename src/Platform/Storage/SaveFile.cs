namespace Rustfall.Platform;

/// <summary>
/// The save on disk. Files are only ever replaced whole, so a process killed at any moment leaves the old state or the
/// new. Trouble with the disk is reported and never thrown: the game goes on.
/// </summary>
public sealed class SaveFile : ISaveMedium, IDisposable
{
    private readonly string folder;
    private readonly Action<string> report;
    private readonly Lock writing = new();
    private FileStream? claim;
    private SaveState? newest;
    private SaveState? written;
    private bool failing;
    private bool mustNotWrite;

    /// <exception cref="SaveInUseException">Another process has this folder's save open.</exception>
    public SaveFile(string folder, Action<string> report)
    {
        this.folder = folder;
        this.report = report;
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
        if (!File.Exists(MainPath))
            return new SaveState();
        if (ReadOrSetAside(MainPath, out var fate) is { } state)
            return state;

        var backup = File.Exists(BackupPath) ? ReadOrSetAside(BackupPath, out _) : null;
        report($"{MainPath} is damaged ({fate}); {(backup == null ? "starting afresh" : "using the last good copy")}");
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
                var bytes = SaveJson.Format(state);
                Replace(MainPath, bytes);
                Replace(BackupPath, bytes);
                (written, failing) = (state, false);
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

    private static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        using (var file = File.Create(temporary))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The system drops the lock with the process, so a crash never leaves the save locked.</summary>
    private void Claim()
    {
        Directory.CreateDirectory(folder);
        claim ??= File.Open(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    private SaveState? ReadOrSetAside(string path, out string fate)
    {
        fate = "";
        try
        {
            if (SaveJson.Parse(File.ReadAllText(path)) is { } state)
                return state;

            // Copied, not moved: a missing save means a new player, and we may be killed before it is restored.
            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, $"save.damaged-{number}.json"))
                .First(name => !Path.Exists(name));
            File.Copy(path, aside);
            fate = $"set aside as {Path.GetFileName(aside)}";
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            mustNotWrite = true;
            fate = "left as it is";
            Fail(error);
        }
        return null;
    }

    private void Fail(Exception error)
    {
        if (!failing)
            report($"progress cannot be saved in {folder}: {error.Message}");
        failing = true;
    }
}
