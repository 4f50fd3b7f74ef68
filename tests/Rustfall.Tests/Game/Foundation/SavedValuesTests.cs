/*
 * Runs the game on save files written for each test, to see how single damaged values are replaced
 * and what the player is told about it. Launch writes the main file and perhaps a backup into a
 * temporary folder, loads them through SaveFolder, and starts a game on the result in the home
 * scene. Told then plays on and gathers the toasts that speak of the save. The tests compare those
 * lines with what CacheGame and Prefs give back, and some also look at what a later tick puts into
 * the save.
 */
using static Rustfall.Game.PlayerPrefContext;

namespace Rustfall.Tests;

public sealed class SavedValuesTests : IDisposable
{
    /// <summary>
    /// The coins and gems differ from those in the damaged saves, so a result shows which file it
    /// came from.
    /// </summary>
    private const string Good = """{"TotalCoin": 4242, "TotalGem": 10, "NormalMaxLevel": 7, "IntroGame": "intro"}""";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("rustfall");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The cases are text, a fraction, a number far too large, one past int.MaxValue (2147483647),
    /// null, an array and a negative amount.
    /// </summary>
    [Theory]
    [InlineData("\"4242\"")]
    [InlineData("4242.5")]
    [InlineData("1e30")]
    [InlineData("2147483648")]
    [InlineData("null")]
    [InlineData("[4242]")]
    [InlineData("-1")]
    public void A_damaged_balance_is_taken_from_the_last_good_copy_and_the_rest_of_the_save_stays(string coins)
    {
        // The gems are sound and differ from the copy's 10, so 70 proves that the copy replaces
        // the coins alone.
        var game = Launch(Save($$"""{"TotalCoin": {{coins}}, "TotalGem": 70, "IntroGame": "intro"}"""), Save(Good));

        Assert.Equal((4242, 70), (CacheGame.GetTotalCoins(), CacheGame.GetTotalGems()));
        Assert.Equal(["Part of your save was damaged. It comes from the last good copy."], Told(game));

        // Spending goes on from the restored balance: 4242 + 1 must reach the save as 4243 on the
        // next tick, held there as a double.
        CacheGame.SaveCoin(CacheGame.GetTotalCoins() + 1);
        game.Tick();
        Assert.Equal(4243d, game.Save.State.Preferences[TOTAL_COIN]);
    }

    /// <summary>
    /// Level 16 is accepted while 0, 17 and -5 are refused. The copy's level has to pass too: a
    /// bad, absent or missing one leads to level 1.
    /// </summary>
    [Theory]
    [InlineData("-5", Good, 7, "It comes from the last good copy.")]
    [InlineData("-5", """{"NormalMaxLevel": 16}""", 16, "It comes from the last good copy.")]
    [InlineData("17", """{"NormalMaxLevel": -5}""", 1, "That part starts afresh.")]
    [InlineData("0", """{"TotalCoin": 1}""", 1, "That part starts afresh.")]
    [InlineData("-5", null, 1, "That part starts afresh.")]
    public void A_max_level_beyond_the_stages_comes_from_the_good_copy_or_else_opens_the_first(
        string level,
        string? backup,
        int seen,
        string told
    )
    {
        // A null backup stays null here, so that Launch writes no backup file at all.
        var game = Launch(
            Save($$"""{"NormalMaxLevel": {{level}}, "IntroGame": "intro"}"""),
            backup == null ? null : Save(backup)
        );

        Assert.Equal(seen, Prefs.GetInt(NORMAL_MAX_LEVEL));
        Assert.Equal(["Part of your save was damaged. " + told], Told(game));
        game.Tick();
        Assert.Equal((double)seen, game.Save.State.Preferences[NORMAL_MAX_LEVEL]);
    }

    /// <summary>
    /// The first backup has no "records" and is not taken for a save, so the coins fall to 0. The
    /// second has them and gives 4242, but holds none of the other three values, hence "Some of
    /// it".
    /// </summary>
    [Theory]
    [InlineData("""{"preferences": {"TotalCoin": 4242}}""", 0, "That part starts afresh.")]
    [InlineData(
        """{"preferences": {"TotalCoin": 4242}, "records": {}}""",
        4242,
        "Some of it comes from the last good copy."
    )]
    public void Many_damaged_values_are_told_once_and_only_a_backup_that_is_a_save_is_believed(
        string backup,
        int coins,
        string told
    )
    {
        // Four values are bad in different ways: below zero, text for a number, a volume past 1,
        // and a number for text.
        var game = Launch(
            Save(
                """{"TotalCoin": -1, "TotalHP": "5", "VolumeMusic": 3, "LastTimeInSceneHome": 5, "IntroGame": "intro"}"""
            ),
            backup
        );

        Assert.Equal(
            (coins, GameContext.NUMBER_HP, 1f, ""),
            (
                CacheGame.GetTotalCoins(),
                Prefs.GetInt(TOTAL_HP),
                Prefs.GetFloat(VOLUME_MUSIC),
                Prefs.GetString(LAST_TIME_IN_SCENE_HOME)
            )
        );
        Assert.Equal(["Part of your save was damaged. " + told], Told(game));
    }

    [Fact]
    public void A_whole_save_is_told_nothing_and_its_values_are_its_own()
    {
        // The backup holds 4242 coins and no gun, so 5 coins and an unlocked gun can come from the
        // main file alone.
        var game = Launch(Save("""{"TotalCoin": 5, "GunSUnlock": 1, "IntroGame": "intro"}"""), Save(Good));

        Assert.Equal((5, true), (CacheGame.GetTotalCoins(), CacheGame.GetStateUnlockGun(GameContext.GUN_S)));
        Assert.Empty(Told(game));
    }

    private static string Save(string preferences) => """{"preferences": """ + preferences + """, "records": {}}""";

    /// <summary>Opens the save folder as the game does, and plays on it from the first scene to the home scene.</summary>
    private TestGame Launch(string main, string? backup)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "save.json"), main);
        if (backup != null)
            File.WriteAllText(Path.Combine(folder.FullName, "save.backup.json"), backup);
        // Loading uses the real files, and the game then plays on a copy of the result in memory.
        var save = new MemorySave();
        save.Write(new SaveFolder(folder.FullName, _ => { }).Load());
        var game = new TestGame(Scenes.All, save: save);
        Scene.Load(SceneNames.Home);
        game.Run(1);
        return game;
    }

    private static List<string> Told(TestGame game)
    {
        var told = new List<string>();
        // A toast counts while its picture is active, and a line that stays up over many ticks is
        // noted once.
        game.AfterTick = () =>
        {
            if (Notification.Instance.imgFade.Node.Active && told.LastOrDefault() != game.Toast)
                told.Add(game.Toast);
        };
        game.Run(2 * (SaveNotices.ShownSeconds + Notification.ClosingSeconds));
        return told.Where(line => line.Contains("save")).ToList();
    }
}
