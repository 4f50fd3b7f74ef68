/*
 * Checks the game's data tables: guns, ammo, characters, enemies and upgrade steps. Packaged
 * tables come from JSON files, and copies with the player's upgrades live in Prefs. The tests
 * damage one or the other, restart the game so that it reads them again, and compare the values in
 * play, the stored text or the error. Tests that write to table files hold a ScratchTables for
 * that time, so the writes land in a temporary copy.
 */
using System.Text.Json.Nodes;
using static Rustfall.Game.PlayerPrefContext;

namespace Rustfall.Tests;

public class TableTests
{
    [Fact]
    public void Bought_upgrades_survive_scene_loads_and_restarts()
    {
        var game = TestGame.With(SceneServices.AddServices);
        SaveDataGun.gunContainer.guns.Single(gun => gun.GunID == GameContext.GUN_C_PLUS).DamageBullet = 777;
        SaveDataAmmo.ammoDataContainer.ammos.Single(ammo => ammo.GunID == GameContext.GUN_S).CurrentAmmo = 45;
        SaveDataPlayer.playerContainer.players[0].Health = 170;
        // The changes above touch just the containers in memory. These calls store them, without
        // which the restart would bring back the old values.
        SaveDataGun.SaveOverideGun(SaveDataGun.gunContainer);
        SaveDataAmmo.SaveOverideAmmoData(SaveDataAmmo.ammoDataContainer);
        SaveDataPlayer.SaveOveridePlayer(SaveDataPlayer.playerContainer);

        // A scene load alone must keep the values, before the harder case of a restart.
        Scene.Load(0);
        game.Tick();
        Assert.Equal((777, 45, 170), InPlay());

        game.Restart();
        Assert.Equal((777, 45, 170), InPlay());

        static (int, int, float) InPlay() =>
            (GunConfig.CPlus_damageBullet, GunConfig.S_Ammo, SaveDataPlayer.playerContainer.players[0].Health);
    }

    /// <summary>
    /// The cases are a text cut off half-way, a fraction for a whole number, a null row, a null
    /// list, a missing list, a bare null, a fire rate of 0 and a negative damage.
    /// </summary>
    [Theory]
    [InlineData("""{ "guns": [ { "GunID": 1, """)]
    [InlineData("""{ "guns": [ { "GunID": 1, "DamageBullet": 1.5 } ] }""")]
    [InlineData("""{ "guns": [ null ] }""")]
    [InlineData("""{ "guns": null }""")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{ "guns": [ { "GunID": 1, "FireRate": 0, "DamageBullet": 5 } ] }""")]
    [InlineData("""{ "guns": [ { "GunID": 1, "FireRate": 0.2, "DamageBullet": -5 } ] }""")]
    public void A_damaged_copy_gives_way_to_the_packaged_table(string damaged)
    {
        var game = TestGame.With(SceneServices.AddServices);
        // Both the value in play and the stored text are noted while they are still good, since
        // the restart has to bring back both.
        var packaged = (GunConfig.M_damageBullet, Prefs.GetString("GunData"));
        Prefs.SetString("GunData", damaged);

        game.Restart();

        Assert.Equal(packaged, (GunConfig.M_damageBullet, Prefs.GetString("GunData")));
    }

    /// <summary>
    /// An empty field name means that the table is cut to the given number of rows: 0 leaves no
    /// players, and 5 leaves a skill table one short of the 6 it needs. The other cases put a value
    /// into one field of one row.
    /// </summary>
    [Theory]
    [InlineData("Data/guns", 0, "FireRate", "\"fast\"", "FireRate")]
    [InlineData("Data/guns", 0, "FireRate", "0", "guns[0].FireRate: 0 is not from 0.01 to 10")]
    [InlineData("Data/guns", 3, "FireRate", "-0.2", "guns[3].FireRate: -0.2 is not")]
    [InlineData("Data/guns", 1, "DamageBullet", "-3", "guns[1].DamageBullet: -3 is not")]
    [InlineData("Data/players", 0, "Health", "-5", "players[0].Health: -5 is not from 1 to")]
    [InlineData("Data/players", 1, "Health", "0", "players[1].Health: 0 is not")]
    [InlineData("Data/players", 0, "Speed", "1e9", "players[0].Speed: 1E+09 is not")]
    [InlineData("Data/enemys", 2, "HealthEnemy", "-5", "enemys[2].HealthEnemy: -5 is not")]
    [InlineData("Data/AmmoData", 0, "BaseAmmo", "-1", "ammos[0].BaseAmmo: -1 is not")]
    [InlineData("Data/players", 0, "", "", "at players: 0 rows, where the game needs 1 at least")]
    [InlineData("Data/Upgrade/Guns/guns_m", 4, "Price", "-100", "guns_m.json, at listGunUpgrade[4].Price: -100")]
    [InlineData("Data/Upgrade/Characters/Meii", 5, "", "", "at listDataSkill: 5 rows, where the game needs 6")]
    public void A_packaged_table_that_cannot_be_meant_stops_start_up_even_behind_a_good_copy(
        string path,
        int row,
        string field,
        string value,
        string reason
    )
    {
        var game = TestGame.With(SceneServices.AddServices);
        // The upgrade tables are read from the save once it holds them.
        var (key, steps) = (GunModel.M.TableKeys.Base, GunModel.M.StepTable(GameContext.GUN_M).Path);
        // This puts the M gun's steps into the save, so the later Price case shows that a good
        // stored copy does not hide a bad packaged file.
        Tables.GunSteps.Stored(key, steps);
        // The game has already started on the real tables. The restart below is what reads the
        // changed copy, and leaving the test points the data folder back.
        using var data = new ScratchTables();
        Change(path, row, field, value);

        var error = Assert.Throws<DataException>(() => game.Restart());

        Assert.Contains($"data/Resources/{path}.json", error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void Every_packaged_table_holds_only_values_and_members_the_game_knows() =>
        Tables.CheckPackaged(strict: true);

    // The game passes over what it does not know, so only the check of the packaged files can tell a slip.
    [Theory]
    [InlineData(
        "Data/guns",
        0,
        "Colour",
        "\"red\"",
        "guns.json, line 1: The JSON property 'Colour' could not be mapped"
    )]
    [InlineData("Data/guns", 10, "GunID", "12", "guns.json, at guns[10].GunID: 12 is not from 1 to 11")]
    [InlineData("Data/AmmoData", 0, "GunID", "0", "AmmoData.json, at ammos[0].GunID: 0 is not from 1 to 11")]
    public void A_slip_in_a_packaged_table_fails_its_check_and_not_the_game(
        string path,
        int row,
        string field,
        string value,
        string reason
    )
    {
        var game = TestGame.With(SceneServices.AddServices);
        using var data = new ScratchTables();
        Change(path, row, field, value);

        // The restart must go through despite the slip, and the strict check after it must then
        // fail on the same file.
        game.Restart();
        var error = Assert.Throws<DataException>(() => Tables.CheckPackaged(strict: true));

        Assert.Contains(reason, error.Message);
        Assert.Equal(Tables.Guns.Packaged("Data/guns").guns[0].DamageBullet, GunConfig.M_damageBullet);
    }

    [Fact]
    public void A_copy_in_the_save_counts_past_members_and_guns_the_game_does_not_know()
    {
        var game = TestGame.With(SceneServices.AddServices);
        // One row is a known gun with an extra member, and the other has id 12, beyond the last
        // gun, 11.
        const string Copy = """
            { "guns": [
                { "GunID": 1, "FireRate": 0.3, "DamageBullet": 5, "Colour": "red" },
                { "GunID": 12, "FireRate": 0.1, "DamageBullet": 900 }
            ] }
            """;
        Prefs.SetString(SaveDataGun.Key, Copy);

        game.Restart();

        Assert.Equal((0.3f, 5), (GunConfig.M_fireRate, GunConfig.M_damageBullet));
        // The stored text is left exactly as it was, so what the game does not know is not lost
        // from the save.
        Assert.Equal(Copy, Prefs.GetString(SaveDataGun.Key));
    }

    // With the Plus gun owned, the levels are bought on it and not on the base gun.
    [Theory]
    [InlineData(SaveDataGun.Key, "{ \"guns\": [", false)]
    [InlineData(SaveDataGun.Key, "{ \"guns\": [ { \"GunID\": 1, \"FireRate\": 0 } ] }", true)]
    [InlineData(SaveDataAmmo.Key, "{ \"ammos\": [ { \"GunID\": 2, \"BaseAmmo\": -1 } ] }", false)]
    [InlineData(SaveDataAmmo.Key, "", true)]
    [InlineData(SaveDataPlayer.Key, "[]", false)]
    public void A_lost_table_of_the_save_is_rebuilt_with_every_level_bought(string key, string damaged, bool ownsPlus)
    {
        // Money for all the upgrades is given up front, along with the guns and the character that
        // the clicks below need.
        var game = TestGame.InHome(
            (TOTAL_COIN, 500_000),
            (GUN_S_UNLOCK, 1),
            (GUN_S_PLUS_UNLOCK, ownsPlus ? 1 : 0),
            (CHAR_GORDON_UNLOCK, 1)
        );
        var before = StoredTableTrials.InPlay();
        // The clicks buy 2 + 3 + 4 + 2 + 4 + 3 = 18 levels across guns, ammo and characters.
        game.ClickAll([
            "INVENTORY",
            .. Enumerable.Repeat("Upgrade damage", 2),
            "SPECIAL GUNS",
            .. Enumerable.Repeat("Upgrade damage", 3),
            .. Enumerable.Repeat("Upgrade ammo", 4),
            "CHARACTERS",
            "Meii",
            .. Enumerable.Repeat("Upgrade health", 2),
            .. Enumerable.Repeat("Upgrade skill", 4),
            "Gordon",
            .. Enumerable.Repeat("Upgrade skill", 3),
        ]);
        var bought = StoredTableTrials.InPlay();
        // The counters prove that all 18 clicks bought something. A missed click would otherwise
        // weaken the comparison below without a sign.
        Assert.Equal(18, GameContext.countNumberUpgradeGun + GameContext.countNumberUpgradeCharacter);

        // One table is lost, but the levels bought are still to be had from the rest of the save,
        // and the table is rebuilt from them.
        Prefs.SetString(key, damaged);
        game.Restart();
        game.ReturnHome();

        Assert.Equal(bought, StoredTableTrials.InPlay());
        // Each table must also differ from its state before the purchases, or the equality above
        // would prove nothing about it.
        Assert.All(bought, (table, i) => Assert.NotEqual(before[i], table));
    }

    [Fact]
    public void Every_packaged_table_is_written_back_as_it_stands()
    {
        TestGame.With();
        foreach (var path in DataFolder.List("Resources", ".json"))
            Assert.Equal(Tables.PackagedText(path), Rewritten(path));

        // The last part of the path picks the table's kind. "guns" is matched whole, names
        // starting with "guns_" are step tables, and the remaining files count as skill steps, so
        // a new sort of table needs an arm of its own here.
        static string Rewritten(string path) =>
            path.Split('/')[^1] switch
            {
                "guns" => Again(Tables.Guns, path),
                "AmmoData" => Again(Tables.Ammo, path),
                "enemys" => Again(Tables.Enemies, path),
                "players" => Again(Tables.Players, path),
                "BasePlayers" => Again(Tables.BasePlayers, path),
                "ammo" => Again(Tables.AmmoSteps, path),
                "HPCharacterUpgradeData" => Again(Tables.HealthSteps, path),
                var name when name.StartsWith("guns_") => Again(Tables.GunSteps, path),
                _ => Again(Tables.SkillSteps, path),
            };

        static string Again<T>(TableKind<T> kind, string path)
            where T : class, ITable
        {
            // The table is parsed and written out again under a spare key, which the next file
            // overwrites. Equal text means that no member is lost, added or formatted differently.
            kind.Store("Rewritten", kind.Packaged(path));
            return Prefs.GetString("Rewritten");
        }
    }

    [Fact]
    public void An_export_replaces_a_longer_file_whole()
    {
        TestGame.With();
        using var data = new ScratchTables();
        var guns = File.ReadAllText(SaveDataGun.pathFile);
        // A single enemy makes a much shorter text than the packaged file. If the old end were
        // left behind it, reading the file back would fail.
        var enemy = new EnemyData
        {
            EnemyID = 9,
            NameEnemy = "Test",
            HealthEnemy = 10,
        };
        // The steps run from level 0 to MaxLevel inclusive, hence the + 1.
        List<GunUpgrade> steps =
        [
            .. Enumerable
                .Range(0, UpgradeManager.MaxLevel + 1)
                .Select(level => new GunUpgrade
                {
                    NoUpgrade = level,
                    DamageBullet = 1,
                    FireRate = 1,
                }),
        ];

        SaveDataEnemy.SaveOverideEnemy(new() { enemys = [enemy] });
        SaveDataGunUpgrade.SaveOverideGunUpgade(new() { listGunUpgrade = steps });
        // A container without guns must not be exported: the file is compared with its earlier
        // text at the end.
        SaveDataGun.SaveOverideGun(new());

        Assert.Equal([enemy], SaveDataEnemy.LoadEnemys2("Data/enemys").enemys);
        Assert.Equal(steps, SaveDataGunUpgrade.LoadGunsUpgrade2(SaveDataGunUpgrade.pathFile).listGunUpgrade);
        Assert.Equal(guns, File.ReadAllText(SaveDataGun.pathFile));
    }

    [Fact]
    public void Rows_read_leniently_and_are_told_apart_by_identity()
    {
        var game = TestGame.With();
        // The row leaves out members such as the name, which then take their default values, as
        // the comparison with a plainly built Gun shows.
        var gun = SaveDataGun
            .LoadGunsFromUrl("""{ "guns": [ { "GunID": 3, "FireRate": 0.5, "DamageBullet": 2 } ] }""")
            .guns.Single();
        Assert.Equal(
            new Gun
            {
                GunID = 3,
                FireRate = 0.5f,
                DamageBullet = 2,
            },
            gun
        );

        // The second call passes the same object and is turned down with a log line. The third
        // passes a copy with equal values, which counts as another gun, so two remain.
        SaveDataGun.AddGunData(gun);
        SaveDataGun.AddGunData(gun);
        SaveDataGun.AddGunData(gun with { });

        Assert.Equal(2, SaveDataGun.gunContainer.guns.Count);
        Assert.Equal(["exits 3"], game.LogLines);
    }

    [Fact]
    public void Every_gun_starts_at_its_level_zero_and_every_level_is_felt()
    {
        var guns = Tables.Guns.Packaged("Data/guns").guns;
        // Guns have ids 1 to 11 without gaps and in order. Ammo rows run from 2 to 11, so gun 1
        // has none.
        Assert.Equal(Enumerable.Range(1, 11), guns.Select(gun => gun.GunID));
        Assert.Equal(Enumerable.Range(2, 10), Tables.Ammo.Packaged("Data/AmmoData").ammos.Select(ammo => ammo.GunID));

        foreach (var gun in guns)
        {
            // The file name is made from the gun's name: "Gun M" would become "guns_m". Renaming a
            // gun in the table therefore means renaming its step file.
            var file = gun.GunName.Replace("Gun", "guns").Replace(' ', '_').ToLowerInvariant();
            var steps = Tables.GunSteps.Packaged($"Data/Upgrade/Guns/{file}").listGunUpgrade;
            Assert.Equal(Enumerable.Range(0, 11), steps.Select(step => step.NoUpgrade));
            // Level 0 repeats the gun's own row, so a change to one of these values has to be made
            // in both files.
            Assert.Equal(
                (gun.DamageBullet, gun.FireRate, gun.SpeedBullet),
                (steps[0].DamageBullet, steps[0].FireRate, steps[0].SpeedBullet)
            );
            // Pairing the list with itself moved on by one compares each level with the next, ten
            // pairs for eleven steps. Equal damage fails too.
            Assert.All(
                steps.Zip(steps.Skip(1)),
                pair => Assert.True(pair.Second.DamageBullet > pair.First.DamageBullet, gun.GunName)
            );
        }
    }

    [Fact]
    public void The_characters_match_their_base_rows_and_the_step_tables_are_whole()
    {
        // Base rows are built from the character rows and compared in order, so both files must
        // list the same characters in the same order.
        Assert.Equal(
            Tables
                .Players.Packaged("Data/players")
                .players.Select(row => new BasePlayerData
                {
                    PlayerID = row.PlayerID,
                    BaseHealth = row.Health,
                    BaseSpeed = row.Speed,
                    BaseDamageSkill = row.DamageSkill,
                    BaseSkillRadius = row.SkillRadius,
                    BaseSkillDuration = row.SkillDuration,
                    BaseCoolDownSkill = row.CoolDownSkill,
                }),
            Tables.BasePlayers.Packaged("Data/Base/BasePlayers").basePlayers
        );

        const string Folder = "Data/Upgrade/Characters/";
        Assert.Equal(11, Tables.AmmoSteps.Packaged("Data/Upgrade/Guns/ammo").listAmmoUpgrade.Count);
        Assert.Equal(11, Tables.HealthSteps.Packaged(Folder + "HPCharacterUpgradeData").hpCharacterUpgrade.Count);
        Assert.All(
            ["Meii", "Gordon", "Sia"],
            name => Assert.Equal(6, Tables.SkillSteps.Packaged(Folder + name).listDataSkill.Count)
        );
    }

    /// <summary>
    /// From 50 health, 3 damage and speed 2, hard gives 1.5, 2 and 1.1 times as much, and hell 2, 3
    /// and 1.3 times. The try room sets health to 500 and damage to 0 but keeps hell's speed.
    /// Difficulty 0 counts as normal.
    /// </summary>
    [Theory]
    [InlineData(GameContext.NORMAL, false, 50, 3, 2)]
    [InlineData(GameContext.HARD, false, 75, 6, 2.2f)]
    [InlineData(GameContext.HELL, false, 100, 9, 2.6f)]
    [InlineData(GameContext.HELL, true, 500, 0, 2.6f)]
    [InlineData(0, false, 50, 3, 2)]
    public void The_difficulty_scales_an_enemy(int difficulty, bool tryRoom, float health, int damage, float speed)
    {
        TestGame.With(SceneServices.AddServices);
        (GameContext.numHard, GameContext.isTryRoom) = (difficulty, tryRoom);
        // The scaler is fetched after the difficulty and the try room flag are set, so that it
        // matches them.
        var scaler = HardLevel.current;

        Assert.Equal(
            (health, damage, speed),
            (scaler.SetHealthStart(50), scaler.SetDamageStart(3), scaler.SetSpeedStart(2))
        );
    }

    /// <summary>
    /// Writes one change into a table file. A ScratchTables must be in place first, or the packaged
    /// file itself would be overwritten.
    /// </summary>
    private static void Change(string path, int row, string field, string value)
    {
        var table = JsonNode.Parse(Tables.PackagedText(path))!.AsObject();
        // A table file is an object with a single member, its list of rows. Single throws if that
        // ever changes.
        var rows = table.Single().Value!.AsArray();
        // Without a field, rows are dropped from the end until the given number remain. Otherwise
        // the value is parsed as JSON, so text needs its own quotes, and a field the row lacks,
        // such as "Colour", is added.
        if (field == "")
            while (rows.Count > row)
                rows.RemoveAt(rows.Count - 1);
        else
            rows[row]![field] = JsonNode.Parse(value);
        File.WriteAllText(Tables.FileOf(path), table.ToJsonString());
    }
}
