/*
 * Covers what the player is told about trouble with the save, and how times, gun unlocks and stock
 * are kept in it. The toast tests hand SaveNews to Saves.Tell, let game time pass, and use the
 * AfterTick hook to note each new line as it comes up. They depend on running long enough for the
 * queue of lines to empty. The remaining tests call TimeText, CacheGame, Prefs and GameContext
 * directly on the same running game.
 */
using Rustfall.Desktop;

namespace Rustfall.Tests;

public class SavingTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts with a game
    /// of its own.
    /// </summary>
    private readonly TestGame game = TestGame.With(SceneServices.AddServices);

    [Fact]
    public void Trouble_with_the_save_is_told_on_the_toast_a_line_at_a_time_long_enough_to_read()
    {
        var seen = new List<(string Line, float At)>();
        game.AfterTick = () =>
        {
            // The list starts empty, and the default tuple has a null Line, so the first toast is
            // noted as well. The tick count divided by ticks per second gives the moment in
            // seconds.
            if (Notification.Instance.imgFade.Node.Active && seen.LastOrDefault().Line != game.Toast)
                seen.Add((game.Toast, Time.Ticks / (float)Time.TicksPerSecond));
        };

        // A set-aside file makes this one piece of news two lines: what happened, then where the
        // damaged save is kept.
        Saves.Tell(
            new SaveNews(SaveNews.Kind.Damaged, "") { SetAsideAs = "/s/save.damaged-1.json", FromBackup = true }
        );
        Saves.Tell(new SaveNews(SaveNews.Kind.Failing, "") { Trouble = SaveNews.Cause.DiskFull });
        game.Run(10);
        Saves.Tell(new SaveNews(SaveNews.Kind.Recovered, ""));
        game.Run(20);

        Assert.Equal(
            [
                "Your save was damaged. Play goes on from the last good copy.",
                "The damaged save is kept as /s/save.damaged-1.json",
                "Progress can't be saved: the disk is full. The game keeps trying.",
                "Progress is being saved again.",
            ],
            seen.Select(each => each.Line)
        );
        // The gap is measured from the start of one line to the start of the next, so a line cut
        // short by its successor fails here.
        for (var i = 1; i < seen.Count; i++)
            Assert.True(seen[i].At - seen[i - 1].At >= SaveNotices.ShownSeconds, $"{seen[i].Line} came too soon");
    }

    [Fact]
    public void A_save_that_cannot_be_opened_and_a_folder_in_the_lock_s_place_are_told_as_what_they_are()
    {
        var seen = new List<string>();
        game.AfterTick = () =>
        {
            if (Notification.Instance.imgFade.Node.Active && seen.LastOrDefault() != game.Toast)
                seen.Add(game.Toast);
        };

        // The cause CannotRead changes the wording: the save "could not be opened", and the second
        // line no longer calls it damaged.
        Saves.Tell(
            new SaveNews(SaveNews.Kind.Damaged, "")
            {
                SetAsideAs = "/s/save.damaged-1.json",
                FromBackup = true,
                Trouble = SaveNews.Cause.CannotRead,
            }
        );
        // A folder in the way also takes two lines, the second naming the Place to clear.
        Saves.Tell(
            new SaveNews(SaveNews.Kind.Failing, "") { Trouble = SaveNews.Cause.FolderInTheWay, Place = "/s/save.lock" }
        );
        game.Run(30);

        Assert.Equal(
            [
                "Your save could not be opened. Play goes on from the last good copy.",
                "It is kept as /s/save.damaged-1.json",
                "Progress can't be saved while that folder is in the way. The game keeps trying.",
                "Move it away to keep your progress: /s/save.lock",
            ],
            seen
        );
    }

    [Fact]
    public void Every_line_about_the_save_fits_the_toast_at_its_size_however_long_the_path()
    {
        // The length is 13 + 8 × 26 + 9 = 230 characters, far more than a toast line shows, so the
        // path has to be shortened.
        var folder = "/home/player1" + string.Concat(Enumerable.Repeat("/a-rather-long-folder-name", 8)) + "/Rustfall";
        var seen = new List<string>();
        game.AfterTick = () =>
        {
            if (Notification.Instance.imgFade.Node.Active && seen.LastOrDefault() != game.Toast)
                seen.Add(game.Toast);
        };
        Saves.Tell(new SaveNews(SaveNews.Kind.Damaged, "") { SetAsideAs = folder + "/save.damaged-1.json" });
        Saves.Tell(
            new SaveNews(SaveNews.Kind.Damaged, "")
            {
                Trouble = SaveNews.Cause.FolderInTheWay,
                Place = folder + "/save.json",
                FromBackup = true,
            }
        );
        Saves.Tell(
            new SaveNews(SaveNews.Kind.Damaged, "")
            {
                Trouble = SaveNews.Cause.CannotRead,
                SetAsideAs = folder + "/save.damaged-2.json",
            }
        );
        // Going through the enum brings a newly added cause under this test by itself, though the
        // expected count of 12 lines must then follow. Place is given just for the folder case.
        foreach (var cause in Enum.GetValues<SaveNews.Cause>())
        {
            var place = cause == SaveNews.Cause.FolderInTheWay ? folder + "/save.lock" : null;
            Saves.Tell(new SaveNews(SaveNews.Kind.Failing, "") { Trouble = cause, Place = place });
        }
        // There is time for 14 lines where 12 are expected, so a surplus line would show up in the
        // count.
        game.Run(14 * (SaveNotices.ShownSeconds + Notification.ClosingSeconds));

        Assert.Equal(230, folder.Length);
        Assert.Equal(12, seen.Count);
        // The middle of the path gives way to an ellipsis, while its start and the file name stay
        // readable.
        Assert.Contains("The damaged save is kept as /home/\u2026/Rustfall/save.damaged-1.json", seen);
        Assert.Contains("Move it away to keep your progress: /home/\u2026/Rustfall/save.json", seen);
        // This check leaves open which folders stand between the ellipsis and the file name.
        Assert.Contains(
            seen,
            line => line.StartsWith("It is kept as /home/\u2026/") && line.EndsWith("/save.damaged-2.json")
        );
        Assert.Contains("Move it away to keep your progress: /home/\u2026/Rustfall/save.lock", seen);
        var label = Notification.Instance.lblNotification;
        var face = new Typeface(null!, "fonts/body.ttf");
        // Laying out a line must leave it at the label's own size, so a line that had to shrink
        // fails. The line stands in both tuples to be named in the failure message. The lines
        // about damaged values are measured too.
        foreach (var line in seen.Concat(SavedValues.Lines))
            Assert.Equal(
                (line, label.Style.Size),
                (line, new TextLayout(line, label.Style, label.Size, face.Advance).Size)
            );
    }

    [Fact]
    public void A_time_is_stored_as_its_instant()
    {
        // This is DateTime's binary form for a local time: the UTC ticks with the top bit set.
        // Here that is 637134264000000000 - 2^63 = -8586237772854775808, the same number in
        // whatever time zone the test runs.
        const string Packed = "-8586237772854775808";
        var instant = new DateTime(2019, 12, 31, 22, 0, 0, DateTimeKind.Utc).ToLocalTime();

        Assert.Equal(Packed, TimeText.Write(instant));
        Assert.Equal(instant, TimeText.Read(Packed));
    }

    /// <summary>
    /// The third text is too large for a long. The fourth fits one, but lies past the last tick a
    /// DateTime can hold, 3155378975999999999.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("99999999999999999999")]
    [InlineData("4000000000000000000")]
    public void A_quit_time_that_is_no_time_counts_as_not_stored(string text)
    {
        Prefs.SetString("SaveTime", text);

        Assert.Null(TimeText.Load("SaveTime"));
        // With no usable time stored, the quit time reads as now, so no time away is counted.
        Assert.Equal(game.Now, TimeText.Read(CacheGame.GetTimeQuitGame()));
    }

    [Fact]
    public void The_quit_time_outlives_the_run()
    {
        CacheGame.SaveTimeQuitGame();
        // The clock moves on three hours between the two runs, and the stored time must account
        // for exactly that.
        game.Restart(away: TimeSpan.FromHours(3));

        Assert.Equal(TimeSpan.FromHours(3), game.Now - TimeText.Read(CacheGame.GetTimeQuitGame()));
    }

    [Fact]
    public void Only_the_five_base_guns_can_be_unlocked_and_only_by_a_one()
    {
        // Ids 0 to 12 include some that belong to no gun. Setting those must neither throw nor
        // make them count as unlocked.
        var ids = Enumerable.Range(0, 13).ToList();
        ids.ForEach(CacheGame.SetStateUnlockGun);
        Assert.Equal([2, 4, 6, 7, 9], ids.Where(CacheGame.GetStateUnlockGun));

        // A stored 2 is not a 1, so the gun behind this key, id 6, drops out of the list.
        Prefs.SetInt("GunCUnlock", 2);
        Assert.Equal([2, 4, 7, 9], ids.Where(CacheGame.GetStateUnlockGun));
    }

    [Fact]
    public void Stock_is_added_to_and_announced()
    {
        // Adding 2 to a stock of 3 must store 5, while the announcement names just the 2 that were
        // added.
        Prefs.SetInt("TotalGrenade", 3);
        CacheGame.AddGrenade(2);

        Assert.Equal(5, Prefs.GetInt("TotalGrenade"));
        Assert.Contains("Number Grenade +2", game.Texts);
    }

    /// <summary>
    /// Stages come in groups of five: level 13 is group (13 - 1) / 5 + 1 = 3 and place (13 - 1) % 5
    /// + 1 = 3. An unknown mode leaves its name blank after the space, and levels 0 and 16 give an
    /// empty line.
    /// </summary>
    [Theory]
    [InlineData(2, 5, "Complete level 1-5 Hard")]
    [InlineData(1, 6, "Complete level 2-1 Normal")]
    [InlineData(7, 13, "Complete level 3-3 ")]
    [InlineData(1, 0, "")]
    [InlineData(1, 16, "")]
    public void A_locked_gun_names_its_stage(int mode, int level, string line) =>
        Assert.Equal(line, GameContext.GetStringUnlockGun(mode, level));
}
