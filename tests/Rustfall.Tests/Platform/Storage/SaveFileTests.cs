/*
 * Exercises saving progress to real files: round trips, damaged and odd files, a full disk, the
 * lock, and a crash halfway through a frame. Most tests store a good save, spoil a file or the
 * disk, load again, and compare the preferences, the files set aside and the news in reports.
 * Store and Load use a new SaveFolder each time, so only the disk links them. Tests of background
 * writing, the lock and failing disks hold a SaveFile open, and dispose it before they load.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Rustfall.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Some JSON literals below spell this key out as TotalCoin, so a change to the constant has to
    /// be carried into them.
    /// </summary>
    private const string Coin = PlayerPrefContext.TOTAL_COIN;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own empty folder and its own
    /// reports.
    /// </summary>
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("rustfall");
    /// <summary>
    /// Gathers the news of all loads and writes in a test, so Assert.Single also proves that later
    /// loads had nothing to tell.
    /// </summary>
    private readonly List<SaveNews> reports = [];

    private string Folder => Path.Combine(home.FullName, "Rustfall");
    private string SavePath => Path.Combine(Folder, "save.json");
    private string BackupPath => Path.Combine(Folder, "save.backup.json");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void What_is_written_is_there_for_the_next_run()
    {
        var state = new SaveState(
            new()
            {
                [Coin] = 12d,
                ["volume"] = (double)0.3f,
                ["name"] = "M\"eii é",
            },
            new() { ["hero"] = """{"level":3}""" }
        );
        Store(state);

        // Parsed without the loader, to show that a record is nested JSON and not an escaped
        // string: level can be reached as a property.
        using var json = JsonDocument.Parse(File.ReadAllText(SavePath));
        Assert.Equal(12, json.RootElement.GetProperty("preferences").GetProperty(Coin).GetInt32());
        Assert.Equal(3, json.RootElement.GetProperty("records").GetProperty("hero").GetProperty("level").GetInt32());
        Assert.Equal(state.Preferences, Load().Preferences);
        Assert.Equal(state.Records, Load().Records);
        Assert.Empty(reports);
    }

    [Fact]
    public async Task Writes_land_unasked_whole_and_in_order()
    {
        const int Last = 200;
        // The reader below may open the file before the first background write lands, so a save
        // has to be there already.
        Store(Coins(0));
        using var file = Open();
        var writer = Task.Run(async () =>
        {
            for (var coins = 1; coins <= Last; coins++)
            {
                file.Write(Coins(coins));
                await Task.Delay(1);
            }
        });

        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        // The loop ends only when the last write is seen, though nothing calls Flush; a write that
        // never lands ends it by the timeout.
        for (var seen = 0; seen < Last; patience.Token.ThrowIfCancellationRequested())
        {
            // Sharing deletion lets the writer replace the file while it is open here, where the
            // system enforces sharing.
            using var stream = File.Open(SavePath, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            using var json = JsonDocument.Parse(stream);
            var coins = json.RootElement.GetProperty("preferences").GetProperty(Coin).GetInt32();
            // After 40, reading 40 again or 43 is fine, but 39 would mean that an older write
            // landed over a newer one.
            Assert.InRange(coins, seen, Last);
            seen = coins;
        }
        await writer;
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"preferences": {"coins": 9""")]
    [InlineData("[1, 2]")]
    [InlineData("""{"preferences": 7, "records": {}}""")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        Store(Coins(5));
        File.WriteAllText(SavePath, damage);

        Assert.Equal(5d, Load().Preferences[Coin]);
        // The second load must find the damage gone; if it still stood, it would be reported again
        // and Assert.Single would fail.
        Assert.Equal(5d, Load().Preferences[Coin]);

        Assert.Contains("save.damaged-1.json", Assert.Single(reports).SetAsideAs);
        Assert.Equal([damage], SetAside());
    }

    /// <summary>
    /// Only names go to the test runner; the test looks the bytes up again by name, so names must
    /// be unique for Single to work.
    /// </summary>
    public static TheoryData<string> NotSaves => [.. SaveShapes.NotSaves.Select(shape => shape.Name)];

    public static TheoryData<string> OddSaves => [.. SaveShapes.OddSaves.Select(shape => shape.Name)];

    [Theory]
    [MemberData(nameof(NotSaves))]
    public void A_file_that_is_not_a_save_is_set_aside_whole_and_the_backup_outlives_it(string shape)
    {
        var bytes = SaveShapes.NotSaves.Single(each => each.Name == shape).Bytes;
        Store(Coins(5));
        File.WriteAllBytes(SavePath, bytes);

        Assert.Equal(5d, Load().Preferences[Coin]);
        Assert.Equal(5d, Load().Preferences[Coin]);

        var news = Assert.Single(reports);
        Assert.True(news.FromBackup);
        // Compared as bytes, because decoding to text replaces invalid sequences and could hide a
        // difference.
        Assert.Equal(bytes, File.ReadAllBytes(news.SetAsideAs!));
    }

    [Theory]
    [MemberData(nameof(OddSaves))]
    public void An_odd_value_costs_nothing_but_itself(string shape)
    {
        Store(Coins(5));
        File.WriteAllBytes(SavePath, SaveShapes.OddSaves.Single(each => each.Name == shape).Bytes);

        var loaded = Load().Preferences;

        Assert.Equal(SaveShapes.Coins, loaded["TotalCoin"]);
        Assert.Empty(reports);
    }

    [Fact]
    public void A_folder_in_the_save_s_place_gives_way_to_the_backup_and_is_told()
    {
        Store(Coins(5));
        File.Delete(SavePath);
        // The inner folder makes this one non-empty, so a delete that is not recursive cannot
        // remove it.
        Directory.CreateDirectory(Path.Combine(SavePath, "inside"));

        Assert.Equal(5d, Load().Preferences[Coin]);

        Assert.True(Directory.Exists(Path.Combine(SavePath, "inside")));
        // One load tells two things: the backup was read in place of the save, and saving fails as
        // long as the folder stands there.
        Assert.Equal(
            [
                (SaveNews.Kind.Damaged, true, SaveNews.Cause.FolderInTheWay),
                (SaveNews.Kind.Failing, false, SaveNews.Cause.FolderInTheWay),
            ],
            reports.Select(news => (news.What, news.FromBackup, news.Trouble))
        );
    }

    [Fact]
    public void A_write_to_a_full_disk_leaves_the_files_as_they_were_and_is_told_once_and_when_it_mends()
    {
        Store(Coins(5));
        var before = Files();
        var disk = new FullDisk();
        using (var file = new SaveFile(Folder, SaveMarks.Keys, reports.Add, disk))
        {
            Assert.Equal(5d, file.Read().Preferences[Coin]);
            file.Write(Coins(6));
            file.Write(Coins(7));
            // With two failed tries certain to have happened, the single Failing below proves that
            // repeats are not told again.
            disk.Settle(file, tries: 2);
            Assert.Equal(before, Files());

            disk.Full = false;
            file.Write(Coins(8));
            file.Flush();
        }

        Assert.Equal(8d, Load().Preferences[Coin]);
        Assert.Equal([SaveNews.Kind.Failing, SaveNews.Kind.Recovered], reports.Select(news => news.What));
        Assert.Equal(SaveNews.Cause.DiskFull, reports[0].Trouble);
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_copied_is_never_written_over_until_it_is()
    {
        Store(Coins(5));
        // Valid JSON, but without preferences and records it counts as damaged.
        File.WriteAllText(SavePath, "{}");
        var disk = new FullDisk();
        using (var file = new SaveFile(Folder, SaveMarks.Keys, reports.Add, disk))
        {
            Assert.Equal(5d, file.Read().Preferences[Coin]);
            file.Write(Coins(6));
            disk.Settle(file, tries: 2);
            // This is the only copy of the damaged text, so progress has to wait until it has been
            // copied aside.
            Assert.Equal("{}", File.ReadAllText(SavePath));
            Assert.Empty(SetAside());

            disk.Full = false;
            file.Write(Coins(7));
            file.Flush();
        }

        Assert.Equal(["{}"], SetAside());
        Assert.Equal(7d, Load().Preferences[Coin]);
    }

    [Fact]
    public void With_no_good_copy_the_game_starts_afresh_and_keeps_every_damaged_file()
    {
        Store(Coins(5));
        File.WriteAllText(SavePath, "first");
        // Sets "first" aside, so the next damaged file needs a name of its own or it would replace
        // this one.
        Load();
        File.WriteAllText(SavePath, "second");
        File.WriteAllText(Path.Combine(Folder, "save.backup.json"), "third");

        Assert.Empty(Load().Preferences);
        Assert.Equal(["first", "second", "third"], SetAside());
    }

    [Fact]
    public void A_value_of_the_wrong_type_is_absent_and_the_rest_is_kept()
    {
        // Nothing is stored beforehand, so no backup exists that could supply the 5.
        Directory.CreateDirectory(Folder);
        // 1e999 is well-formed JSON but beyond the range of a double, so it is dropped like the
        // values of other types.
        File.WriteAllText(
            SavePath,
            """{"preferences": {"a": true, "b": null, "c": [1], "d": 1e999, "TotalCoin": 5}, "records": {}}"""
        );

        Assert.Equal(Coins(5).Preferences, Load().Preferences);
        Assert.Empty(reports);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_tried_again()
    {
        // A plain file at this path makes creating the folder fail whatever rights the test runs
        // with.
        File.WriteAllText(Folder, "a file in the folder's place");
        using (var file = Open())
        {
            Assert.Empty(file.Read().Preferences);
            file.Write(Coins(5));
            file.Flush();
            // No write or flush follows, so it is the dispose at the end of the block that must
            // save the waiting 5 and tell of the recovery.
            File.Delete(Folder);
        }

        Assert.Equal([SaveNews.Kind.Failing, SaveNews.Kind.Recovered], reports.Select(news => news.What));
        Assert.Contains("cannot be saved", reports[0].Line);
        Assert.Equal(5d, Load().Preferences[Coin]);
    }

    [Fact]
    public void Only_one_copy_has_the_save_at_a_time()
    {
        using (Open())
            Assert.Throws<SaveInUseException>(Open);
        Open().Dispose();
    }

    [Theory]
    [InlineData("a link to endless zeros", "/dev/zero")]
    [InlineData("a link to endless noise", "/dev/urandom")]
    [InlineData("a pipe", null)]
    public void A_save_that_is_no_regular_file_is_moved_aside_unread_and_the_backup_used(string what, string? device)
    {
        Store(Coins(5));
        // Reading either device never ends, and opening a pipe without a writer blocks, so the
        // loader has to look at the kind of file before it opens it.
        MakeOddFile(SavePath, device);

        var loaded = WithinAMinute(Load, what);

        Assert.Equal(5d, loaded.Preferences[Coin]);
        var news = Assert.Single(reports);
        Assert.Equal((SaveNews.Kind.Damaged, true), (news.What, news.FromBackup));
        AssertIsTheOddFile(news.SetAsideAs!, device);
        Assert.Equal(5d, Load().Preferences[Coin]);
    }

    [Fact]
    public void A_backup_that_is_no_regular_file_beside_a_damaged_save_is_moved_aside_too()
    {
        Store(Coins(5));
        File.WriteAllText(SavePath, "{}");
        MakeOddFile(BackupPath, "/dev/zero");

        var loaded = WithinAMinute(Load, "the backup");

        Assert.Empty(loaded.Preferences);
        Assert.False(Assert.Single(reports).FromBackup);
        // Odd files are filtered out before reading, since ReadAllText on the link to /dev/zero
        // would not end.
        Assert.Equal(["{}"], Directory.GetFiles(Folder, "*damaged*").Where(IsPlain).Select(File.ReadAllText));
        AssertIsTheOddFile(Assert.Single(Directory.GetFiles(Folder, "*damaged*"), path => !IsPlain(path)), "/dev/zero");
        // A regular file is back in the backup's place, so the load has not only moved the link
        // away but also written a new backup.
        Assert.True(IsPlain(BackupPath));
    }

    [Fact]
    public void Pipes_where_the_lock_and_the_files_being_written_go_hold_up_nothing()
    {
        Store(Coins(5));
        // Opening a pipe for writing blocks until someone reads it, so leftovers under these names
        // could stall a save.
        foreach (var name in new[] { "save.lock", "save.json.tmp", "save.backup.json.tmp" })
            MakeOddFile(Path.Combine(Folder, name), device: null);

        var saved = WithinAMinute(
            () =>
            {
                using var file = Open();
                var state = file.Read();
                file.Write(Coins(6));
                file.Flush();
                return state;
            },
            "a save beside pipes"
        );

        Assert.Equal(5d, saved.Preferences[Coin]);
        Assert.Equal(6d, Load().Preferences[Coin]);
        Assert.Empty(reports);
    }

    [Fact]
    public void A_save_past_the_largest_size_is_no_save_and_is_set_aside_whole()
    {
        Store(Coins(5));
        // The padding alone is MostBytes long, so the whole is just over the limit. It would parse
        // and give 9, so getting 5 shows that size alone rules it out.
        var bytes = Encoding.UTF8.GetBytes(
            "{\"preferences\": {\"TotalCoin\": 9, \"odd\": \""
                + new string('x', SaveDisk.MostBytes)
                + "\"}, \"records\": {}}"
        );
        File.WriteAllBytes(SavePath, bytes);

        Assert.Equal(5d, Load().Preferences[Coin]);

        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(reports).SetAsideAs!));
    }

    [Fact]
    public void Progress_too_large_to_read_back_is_not_written_and_what_was_saved_stays()
    {
        Store(Coins(5));
        var before = Files();
        var huge = Coins(6);
        // Loading refuses a file of this size, so writing it would replace a readable save with
        // one that cannot be read back.
        huge.Preferences["odd"] = new string('x', SaveDisk.MostBytes);
        using (var file = Open())
        {
            file.Read();
            file.Write(huge);
            file.Flush();
            Assert.Equal(before, Files());

            file.Write(Coins(7));
            file.Flush();
        }

        Assert.Equal(7d, Load().Preferences[Coin]);
        Assert.Equal([SaveNews.Kind.Failing, SaveNews.Kind.Recovered], reports.Select(news => news.What));
    }

    [Fact]
    public void A_save_the_system_will_not_let_be_read_is_set_aside_and_progress_goes_on_being_saved()
    {
        Store(Coins(5));
        var bytes = File.ReadAllBytes(SavePath);
        // This disk refuses to read or copy the save, so it can only be set aside whole by other
        // means, such as a rename.
        using (var file = new SaveFile(Folder, SaveMarks.Keys, reports.Add, new Unreadable(SavePath)))
        {
            Assert.Equal(5d, file.Read().Preferences[Coin]);
            file.Write(Coins(6));
            file.Flush();
        }

        Assert.Equal(6d, Load().Preferences[Coin]);
        var news = Assert.Single(reports);
        Assert.Equal(
            (SaveNews.Kind.Damaged, true, SaveNews.Cause.CannotRead),
            (news.What, news.FromBackup, news.Trouble)
        );
        Assert.Equal(bytes, File.ReadAllBytes(news.SetAsideAs!));
    }

    [Fact]
    public void A_folder_in_the_lock_s_place_is_told_as_what_it_is_and_saving_goes_on_once_it_is_gone()
    {
        Store(Coins(5));
        var lockPath = Path.Combine(Folder, "save.lock");
        // CreateDirectory throws if a file already has the name, and File.Delete does nothing if
        // there is none.
        File.Delete(lockPath);
        Directory.CreateDirectory(lockPath);
        using (var file = Open())
        {
            // Reading works without the lock; it is saving that fails while the folder is in the
            // way.
            Assert.Equal(5d, file.Read().Preferences[Coin]);
            file.Write(Coins(6));
            file.Flush();
            Directory.Delete(lockPath);
            file.Write(Coins(7));
            file.Flush();
        }

        Assert.Equal(7d, Load().Preferences[Coin]);
        Assert.Equal(
            [
                (SaveNews.Kind.Failing, SaveNews.Cause.FolderInTheWay, lockPath),
                (SaveNews.Kind.Recovered, default, null),
            ],
            reports.Select(news => (news.What, news.Trouble, news.Place))
        );
    }

    [Fact]
    public void What_the_game_writes_for_a_new_player_and_after_clearing_its_data_is_taken_for_a_save()
    {
        var game = new TestGame(Scenes.All);
        game.Tick();
        Saves.Flush();
        var first = game.Save.State;

        game = TestGame.InHome();
        HomeScreenManager.current.ClearData();
        game.Tick();
        Saves.Flush();
        var cleared = game.Save.State;

        // Both states go through real files, so a test of what counts as a save that is too strict
        // for a new or cleared player fails here.
        foreach (var state in (SaveState[])[first, cleared])
        {
            Store(state);
            Assert.Equal(state.Preferences, Load().Preferences);
        }
        Assert.Empty(reports);
    }

    [Fact]
    public void A_crash_keeps_every_whole_frame_and_nothing_of_the_broken_one()
    {
        var game = TestGame.With();
        Prefs.SetInt("coins", 100);
        game.Tick();
        Prefs.SetInt("coins", 150);
        game.Tick();
        // No tick follows, so this belongs to an unfinished frame: the save must hold 150, neither
        // this 0 nor the older 100.
        Prefs.SetInt("coins", 0);

        Saves.FlushLastWholeFrame();

        Assert.Equal(150d, game.Save.State.Preferences["coins"]);
    }

    /// <summary>Every write stops halfway, and every copy after making an empty file, as on a disk with no room.</summary>
    private sealed class FullDisk : SaveDisk
    {
        /// <summary>
        /// ENOSPC on Linux. IOException takes it as its HResult, from which the cause can be told
        /// as DiskFull.
        /// </summary>
        private const int NoSpace = 28;

        /// <summary>
        /// Raised on worker threads and read by the test's thread, hence Interlocked and Volatile.
        /// </summary>
        private int tries;

        public bool Full { get; set; } = true;

        /// <summary>
        /// Waits until the writes handed to the worker threads have made this many tries in all, then flushes once
        /// more: that waits for the last of them, so no half-made file is left to be seen.
        /// </summary>
        public void Settle(SaveFile file, int tries)
        {
            // The parameter hides the field of the same name, so the field needs this.
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref this.tries) >= tries, TimeSpan.FromSeconds(30)));
            file.Flush();
        }

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            if (!Full)
            {
                base.Write(path, bytes);
                return;
            }
            Interlocked.Increment(ref tries);
            // Half a file is really left behind, so writing straight onto the save would show when
            // the files are compared.
            base.Write(path, bytes[..(bytes.Length / 2)]);
            throw new IOException("No space left on device", NoSpace);
        }

        public override void Copy(string from, string to)
        {
            if (!Full)
            {
                base.Copy(from, to);
                return;
            }
            Interlocked.Increment(ref tries);
            // The empty file left at the target must not pass for a finished copy, nor remain
            // among the files set aside.
            File.WriteAllBytes(to, []);
            throw new IOException("No space left on device", NoSpace);
        }
    }

    /// <summary>Reading refuses the save, as the system does for a file whose rights leave us out; so copying it does.</summary>
    private sealed class Unreadable(string path) : SaveDisk
    {
        public override byte[]? Read(string from) =>
            from == path
                ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
                : base.Read(from);

        public override void Copy(string from, string to)
        {
            if (from == path)
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            base.Copy(from, to);
        }
    }

    /// <summary>A link to a device, or a pipe that nobody writes to.</summary>
    private static void MakeOddFile(string path, string? device)
    {
        // Creating a link fails where a file exists; deleting a name that is not there does
        // nothing.
        File.Delete(path);
        if (device != null)
            File.CreateSymbolicLink(path, device);
        else
            SaveShapes.MakePipe(path);
    }

    private static void AssertIsTheOddFile(string path, string? device)
    {
        if (device != null)
            Assert.Equal(device, new FileInfo(path).LinkTarget);
        else
            Assert.Equal("fifo", Kind(path));
    }

    /// <summary>
    /// stat has a name of its own for a regular file of zero length, so both count.
    /// </summary>
    private static bool IsPlain(string path) => Kind(path) is "regular file" or "regular empty file";

    /// <summary>What the system says the file is, not following a link.</summary>
    private static string Kind(string path)
    {
        // The -c option belongs to GNU stat, so tests that come through here need a system that
        // has it.
        using var stat = Process.Start(
            new ProcessStartInfo("stat", ["-c", "%F", path]) { RedirectStandardOutput = true }
        )!;
        var kind = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return kind;
    }

    private static T WithinAMinute<T>(Func<T> work, string what)
    {
        var task = Task.Run(work);
        // A timeout fails the test but does not stop the work, which may stay blocked on its
        // thread; an exception in the work surfaces here as an AggregateException.
        Assert.True(task.Wait(TimeSpan.FromMinutes(1)), $"reading {what} never ended");
        return task.Result;
    }

    /// <summary>
    /// Makes new dictionaries on each call, so a test may add to one state without changing
    /// another.
    /// </summary>
    private static SaveState Coins(double coins) => new(new() { [Coin] = coins }, []);

    private SaveFile Open() => new(Folder, SaveMarks.Keys, reports.Add);

    /// <summary>
    /// Reads each match, so it is only for tests whose set-aside files are regular. Ordered by
    /// path, because GetFiles promises no order.
    /// </summary>
    private IEnumerable<string> SetAside() => Directory.GetFiles(Folder, "*damaged*").Order().Select(File.ReadAllText);

    /// <summary>
    /// One call leaves both a save and a backup, which the tests rely on when they spoil the save
    /// and still expect its coins.
    /// </summary>
    private void Store(SaveState state) => new SaveFolder(Folder, reports.Add).Store(state);

    private SaveState Load() => new SaveFolder(Folder, reports.Add).Load();

    private string Files() => new SaveFolder(Folder, reports.Add).Files();
}
