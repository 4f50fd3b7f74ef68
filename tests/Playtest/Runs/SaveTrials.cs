using System.Diagnostics;

namespace Rustfall.Playtest;

/// <summary>
/// Does to a real save folder what a player's disk and a player's editor can: files in the save's place that are not
/// saves, saves with odd values, a full disk and a folder that turns read-only. Throws a <see cref="GameFault"/> when
/// progress is lost or a file is left behind.
/// </summary>
public sealed class SaveTrials : IDisposable
{
    private const int DiskBytes = 1 << 20;

    // Room for the largest file that is not a save, beside the save and its backup.
    private const int RoomyDiskBytes = 256 << 20;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("rustfall-trials-");
    private readonly List<SaveNews> news = [];
    private readonly bool mounted;

    public SaveTrials()
    {
        mounted = Mount("-t", "tmpfs", "-o", $"size={DiskBytes}", "tmpfs", root.FullName);
    }

    /// <summary>A full disk and a read-only folder need a small disk of their own, which only root can mount.</summary>
    public bool CanFillTheDisk => mounted;

    private string Folder => Path.Combine(root.FullName, "Rustfall");
    private SaveFolder Here => new(Folder, news.Add);
    private string MainPath => Path.Combine(Folder, "save.json");

    public void Dispose()
    {
        if (mounted)
            Mount("-o", "remount,rw", root.FullName);
        if (mounted)
            Run("umount", root.FullName);
        root.Delete(recursive: true);
    }

    public static int Shapes => SaveShapes.NotSaves.Length + SaveShapes.OddSaves.Length;

    /// <summary>
    /// Every shape in turn, then everything that is no small regular file, then a full disk and a read-only folder,
    /// each with a coin earned meanwhile.
    /// </summary>
    public SaveState All(SaveState progress)
    {
        for (var shape = 0; shape < Shapes; shape++)
            progress = Shape(progress, shape);
        foreach (var (name, make) in SaveShapes.NotFiles)
            progress = NotFile(progress, name, make);
        progress = Trouble(progress, OneCoinMore(progress), full: true);
        return Trouble(progress, OneCoinMore(progress), full: false);
    }

    public static SaveState OneCoinMore(SaveState progress)
    {
        var later = progress.Copy();
        later.Preferences[PlayerPrefContext.TOTAL_COIN] =
            (later.Preferences.GetValueOrDefault(PlayerPrefContext.TOTAL_COIN) as double? ?? 0) + 1;
        return later;
    }

    /// <summary>Puts the shape with this number in the save's place, and returns what the game goes on from.</summary>
    public SaveState Shape(SaveState progress, int number)
    {
        number %= Shapes;
        var (name, bytes) =
            number < SaveShapes.NotSaves.Length
                ? SaveShapes.NotSaves[number]
                : SaveShapes.OddSaves[number - SaveShapes.NotSaves.Length];
        Clean();
        Here.Store(progress);
        File.WriteAllBytes(MainPath, bytes);

        var loaded = Here.Load();
        if (number < SaveShapes.NotSaves.Length)
        {
            Expect(Same(loaded, progress), $"{name} in the save's place lost the progress of the backup");
            Expect(
                news.Find(each => each.What == SaveNews.Kind.Damaged)?.SetAsideAs is { } aside
                    && File.ReadAllBytes(aside).SequenceEqual(bytes),
                $"{name} was not set aside whole"
            );
            Expect(Same(Here.Load(), progress), $"{name} left the backup lesser than the progress");
            return loaded;
        }
        Expect(
            loaded.Preferences.GetValueOrDefault("TotalCoin") is SaveShapes.Coins,
            $"a save with {name} lost more than that value"
        );
        return progress;
    }

    /// <summary>Puts a thing that is no small regular file in the save's place, and returns what the game goes on from.</summary>
    public SaveState NotFile(SaveState progress, string name, Func<string, string> make)
    {
        Clean();
        Here.Store(progress);
        if (mounted)
            Mount("-o", $"remount,size={RoomyDiskBytes}", root.FullName);
        try
        {
            File.Delete(MainPath);
            var identity = make(MainPath);
            var loading = Task.Run(Here.Load);
            try
            {
                Expect(loading.Wait(Patience), $"{name} in the save's place hung the loading");
            }
            catch (AggregateException error)
            {
                throw new GameFault($"{name} in the save's place ended the loading: {error.InnerException?.Message}");
            }
            Expect(Same(loading.Result, progress), $"{name} in the save's place lost the progress of the backup");
            Expect(
                news.Find(each => each.What == SaveNews.Kind.Damaged)?.SetAsideAs is { } aside
                    && SaveShapes.Identity(aside) == identity,
                $"{name} was not set aside as it was: {string.Join("; ", news)}"
            );
            Expect(Same(Here.Load(), progress), $"{name} left the backup lesser than the progress");
        }
        finally
        {
            Clean();
            if (mounted)
                Mount("-o", $"remount,size={DiskBytes}", root.FullName);
        }
        return progress;
    }

    /// <summary>Fills the disk or takes the right to write, then gives it back, and returns what the game goes on from.</summary>
    public SaveState Trouble(SaveState progress, SaveState later, bool full)
    {
        if (!mounted)
            return progress;
        var what = full ? "a full disk" : "a read-only folder";
        Clean();
        Here.Store(progress);

        // On the full disk a file that is not a save waits to be set aside, which needs room as well.
        var (shape, bytes) = SaveShapes.NotSaves[0];
        if (full)
            File.WriteAllBytes(MainPath, bytes);
        var before = Here.Files();
        news.Clear();
        // A folder with a file open for writing cannot turn read-only, so it turns before the game opens the save.
        var filler = Path.Combine(root.FullName, "filler");
        if (full)
            Fill(filler);
        else
            Mount("-o", "remount,ro", root.FullName);
        var disk = new CountingDisk();
        using (var file = Here.Open(disk))
        {
            Expect(Same(file.Read(), progress), $"{what} lost the progress that was on it");
            var triesBefore = disk.Tries;
            file.Write(later);
            file.Write(later);

            // The writes go to worker threads, and a file half made by one of them is not a file left behind. On a
            // read-only folder no file can even be opened, so there is nothing to wait for.
            if (full)
                SpinWait.SpinUntil(() => disk.Tries >= triesBefore + 2, TimeSpan.FromSeconds(30));
            file.Flush();
            Expect(Here.Files() == before, $"{what} changed the files it could not write");
            var failing = news.FindAll(each => each.What == SaveNews.Kind.Failing);
            Expect(failing.Count == 1, $"{what} was not told once: {string.Join("; ", news)}");
            Expect(
                failing[0].Trouble == (full ? SaveNews.Cause.DiskFull : SaveNews.Cause.CannotWrite),
                $"{what} was told as {failing[0].Trouble}"
            );

            if (full)
                File.Delete(filler);
            else
                Mount("-o", "remount,rw", root.FullName);
            file.Write(later);
            file.Flush();
            Expect(news.Exists(each => each.What == SaveNews.Kind.Recovered), $"the end of {what} was not told");
        }
        Expect(Same(Here.Load(), later), $"progress made on {what} was not saved once it was mended");
        Expect(
            !full
                || Directory.GetFiles(Folder, "*damaged*").Any(aside => File.ReadAllBytes(aside).SequenceEqual(bytes)),
            $"{shape} was not set aside whole once {what} had room again"
        );
        return later;
    }

    private static bool Same(SaveState one, SaveState other) =>
        one.Preferences.Count == other.Preferences.Count
        && !one.Preferences.Except(other.Preferences).Any()
        && one.Records.Count == other.Records.Count
        && !one.Records.Except(other.Records).Any();

    private static void Expect(bool holds, string fault)
    {
        if (!holds)
            throw new GameFault(fault);
    }

    private static void Fill(string path)
    {
        using var filler = File.Create(path);
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException) { }
    }

    private static bool Mount(params string[] arguments) => Environment.UserName == "root" && Run("mount", arguments);

    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(command, arguments) { RedirectStandardError = true };
            using var process = Process.Start(start)!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private void Clean()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
        news.Clear();
    }

    /// <summary>Counts the files the save tries to make, to know when the worker threads are done with them.</summary>
    private sealed class CountingDisk : SaveDisk
    {
        private int tries;

        public int Tries => Volatile.Read(ref tries);

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            Interlocked.Increment(ref tries);
            base.Write(path, bytes);
        }

        public override void Copy(string from, string to)
        {
            Interlocked.Increment(ref tries);
            base.Copy(from, to);
        }
    }
}
