/*
 * Drives the in-game design panel, which edits guns, enemies, heroes and upgrade steps while a
 * stage runs. The constructor installs the panel and opens it with Tab, and tests then fill fields
 * by caption and click buttons. APPLY changes the running game, whereas SAVE also writes the table
 * file. Tests therefore compare up to three places: the values in play, the stored preferences and
 * the file. The files belong to a scratch copy that Dispose removes after each test.
 */
using System.Text.Json.Nodes;

namespace Rustfall.Tests;

public sealed class DesignEditorTests : IDisposable
{
    private readonly TestGame game = TestGame.OnFlatGround();
    private readonly ScratchTables tables = new(asCheckout: true);

    public DesignEditorTests()
    {
        // The log is off here, yet several tests still expect lines in LogLines, so the panel's
        // messages must not depend on this switch.
        Log.Enabled = false;
        DesignPanel.Install();
        game.Tap(Key.Tab);
    }

    /// <summary>
    /// Goes to the packaged table and not to the guns in play, so a test can tell an applied value
    /// from a saved one.
    /// </summary>
    private static List<Gun> GunsOnFile => Tables.Guns.Packaged(SaveDataGun.gunsDataPath).guns;

    public void Dispose() => tables.Dispose();

    [Fact]
    public void An_applied_fire_interval_is_felt_at_once_and_is_not_saved()
    {
        var before = GunsOnFile;
        Enter("Fire interval", "1");
        game.Click("APPLY");
        // With an interval of 1 second, shots fall at about 0, 1 and 2 seconds, which makes three
        // in 2.5.
        game.Hold(Key.J, 2.5f);

        Assert.Equal(3, game.Audio.Effects["gunM"]);
        Assert.Equal(before, GunsOnFile);
    }

    [Theory]
    [InlineData("GUN", "Data/guns", "Bullet speed", "SpeedBullet")]
    [InlineData("ENEMY", "Data/enemys", "Health", "HealthEnemy")]
    [InlineData("HERO", "Data/players", "Skill radius", "SkillRadius")]
    [InlineData("STEP", "Data/Upgrade/Guns/guns_m", "Price", "Price")]
    public void Two_rows_saved_in_turn_are_both_kept_and_nothing_else_moves(
        string tab,
        string path,
        string caption,
        string member
    )
    {
        var lines = File.ReadAllLines(Tables.FileOf(path));
        var expected = JsonNode.Parse(Tables.PackagedText(path))!;
        var rows = expected.AsObject().Single().Value!.AsArray();
        // The STEP tab opens on the table's second row, the other tabs on the first.
        var first = tab == "STEP" ? 1 : 0;
        game.Click(tab);
        for (var i = 0; i < 2; i++)
        {
            // Types 10 for the first row and 11 for the second, the same numbers that go into the
            // expected JSON below.
            Enter(caption, $"1{i}");
            game.Click("SAVE");
            game.Click("Next row");
            rows[first + i]![member] = 10 + i;
        }

        // Compares the whole document, so a field lost or altered in any other row fails too.
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(Tables.PackagedText(path))));
        // A row to a line, as the file was laid out: each row saved is one line of the file's history.
        var saved = File.ReadAllLines(Tables.FileOf(path));
        Assert.Equal(lines.Length, saved.Length);
        // Two lines stand before the first row, so row 0 is at index 2. For STEP the changed lines
        // are 3 and 4.
        Assert.Equal([first + 2, first + 3], Enumerable.Range(0, lines.Length).Where(i => lines[i] != saved[i]));
    }

    [Fact]
    public void A_new_enemy_is_added_and_then_replaced_and_both_are_announced()
    {
        var posts = 0;
        EventDispatcher.Instance.RegisterListener(EventID.ChangeData, (_, _) => posts++);
        var row = new GameDesig.Enemy { enemyName = GameDesig.Enemy.NameEnemy.FlyBomber, healthEnemy = 9 };
        row.OnValueChangeEnemy();
        // FlyBomber has no row in the table, so choosing it clears the id and the health, and the
        // 9 set above is gone.
        Assert.Equal((0, "FlyBomber", 0f), (row.enemyID, row.nameEnemy, row.healthEnemy));

        (row.enemyID, row.healthEnemy) = (40, 9);
        // No row has id 40 yet, so this save adds one, and the next save finds it and replaces it.
        row.SaveEnemy();
        row.healthEnemy = 5;
        row.SaveEnemy();

        Assert.Equal(["add enemy success", "save enemy success"], game.LogLines.TakeLast(2));
        // Single would throw if the second save had added another row with the same id.
        Assert.Equal(5, SaveDataEnemy.enemyContainer.enemys.Single(enemy => enemy.EnemyID == 40).HealthEnemy);
        Assert.Equal(2, posts);
    }

    [Theory]
    [InlineData("Bullet speed", "fast", "must be a number")]
    [InlineData("Bullet speed", "NaN", "must be a number")]
    [InlineData("Bullet speed", "1,5", "must be a number")]
    [InlineData("Bullet damage", "1.5", "must be a whole number")]
    [InlineData("Bullet damage", "15", "Could not save", true)]
    public void A_bad_field_or_folder_gives_a_message_and_changes_nothing(
        string caption,
        string text,
        string message,
        bool unwritable = false
    )
    {
        var (before, stored) = (GunsOnFile, Prefs.GetString(SaveDataGun.Key));
        // A folder in the place of the temporary file makes the write fail, although the values
        // themselves are valid.
        if (unwritable)
            Directory.CreateDirectory(SaveDataGun.pathFile + ".tmp");
        // A good value goes in first, so a save that took fields one at a time would leave this 3
        // behind and be caught.
        Enter("Fire interval", "3");
        Enter(caption, text);
        game.Click("SAVE");

        Assert.Contains(game.Texts, shown => shown.Contains(message));
        Assert.Equal(before, GunsOnFile);
        Assert.Equal(before, SaveDataGun.gunContainer.guns);
        Assert.Equal(stored, Prefs.GetString(SaveDataGun.Key));
    }

    [Theory]
    [InlineData("APPLY", "Fire interval", "0", "Fire interval (FireRate) is 0, and must be from 0.01 to 10.")]
    [InlineData("APPLY", "Bullet damage", "-5", "Bullet damage (DamageBullet) is -5, and must be from 1 to 100000.")]
    [InlineData("SAVE", "Fire interval", "0", "Fire interval (FireRate) is 0, and must be from 0.01 to 10.")]
    [InlineData("SAVE", "Bullet damage", "-5", "Bullet damage (DamageBullet) is -5, and must be from 1 to 100000.")]
    public void Apply_and_save_refuse_the_same_values_and_name_the_field_and_its_range(
        string button,
        string caption,
        string text,
        string logged
    )
    {
        // Both are noted before the bad value is typed, since neither button may change the game
        // or the file.
        var (inPlay, onFile) = (GunConfig.Of(GameContext.GUN_M), GunsOnFile);
        Enter(caption, text);
        game.Click(button);

        Assert.Contains(game.Texts, shown => shown.StartsWith($"{caption} must be from "));
        Assert.Equal(logged, game.LogLines[^1]);
        // Not even a call that skips the panel gets the value into the game.
        Scene.FindAll<GameDesig>().Single().guns[0].ApplyChangeGun(GameContext.GUN_M);
        // The row handed to ApplyChangeGun belongs to the panel, so the range check has to sit in
        // that call as well as behind the buttons.
        Assert.Equal(inPlay, GunConfig.Of(GameContext.GUN_M));
        Assert.Equal(onFile, GunsOnFile);
    }

    [Fact]
    public void Loading_guns_refills_the_first_eight_only()
    {
        // Both intervals are set to 9, a value to be overwritten. SPlus is refilled from the third
        // row, while H lies outside the eight and keeps its 9.
        GunConfig.SPlus_fireRate = GunConfig.H_fireRate = 9;
        game.Click("LOAD");

        Assert.Equal((GunsOnFile[2].FireRate, 9f), (GunConfig.SPlus_fireRate, GunConfig.H_fireRate));
    }

    [Fact]
    public void A_field_keeps_the_keyboard_from_the_game_until_it_is_left()
    {
        Enter("Name", "ab");
        game.Tap(Key.Backspace);
        // While the box has the keyboard, D must not walk the player, and Escape must leave the
        // box without pausing the game.
        game.Hold(Key.D, 0.3f);
        game.Tap(Key.Escape);
        Assert.Equal(("a", 0f, 1f), (Box("Name").Text, game.Player.X, Time.Scale));

        // The same key held for the same time now moves the player, which proves that the earlier
        // hold was blocked by the box.
        game.Hold(Key.D, 0.3f);
        Assert.True(game.Player.X > 0.5f);
    }

    [Fact]
    public void A_marker_is_dropped_at_the_camera_and_logged_but_only_in_a_stage()
    {
        game.Click("MARK");
        game.Click("FIRST ENEMY");
        Assert.Equal(View.Centre, Scene.Root.Children.Single(node => node.Name == "First Enemy").Position);
        Assert.StartsWith("First Enemy \"at\": [", game.LogLines[^1]);

        // The panel outlives the change of scene, so its buttons can still be clicked where there
        // is no stage to mark.
        Scene.Load(SceneNames.Home);
        game.Click("WAY");
        Assert.Contains("That needs a running stage.", game.Texts);
    }

    /// <summary>
    /// Finds a box by its node's name. Single makes the test fail if the caption is missing or
    /// appears twice.
    /// </summary>
    private static TextField Box(string caption) => Scene.FindAll<TextField>().Single(box => box.Node.Name == caption);

    /// <summary>
    /// Clicking gives the box the keyboard, and the typed text replaces what it held. The final
    /// tick lets the game handle the posted characters.
    /// </summary>
    private void Enter(string caption, string text)
    {
        game.Click(Box(caption).Middle);
        foreach (var character in text)
            Input.PostCharacter(character);
        game.Tick();
    }
}
