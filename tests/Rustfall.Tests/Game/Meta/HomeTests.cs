/*
 * Tests the home screen: the stage map, the gates of the difficulties, the panels and back key,
 * the handling of a damaged save, the clearing of data and the snapping list. Most tests fill the
 * preferences through `TestGame.InHome`, click by button name and read the outcome from
 * `GameContext`, `Prefs` and the visible texts. Two of them go on through the intro stage, because
 * static state may outlive the saved data and has to be checked after the scene has changed.
 */
using static Rustfall.Game.PlayerPrefContext;
using Screen = Rustfall.Game.HomeScreenManager.SCREEN;

namespace Rustfall.Tests;

public class HomeTests
{
    /// <summary>
    /// Read anew at each use, so it follows the screen that is current after a scene change.
    /// </summary>
    private static HomeScreenManager Home => HomeScreenManager.current;

    /// <summary>
    /// Chapters have five stages: progress 12 gives page (12 - 1) / 5 = 2 with 3-1 and 3-2 open.
    /// Progress 16 means that all 15 stages are won and still opens on the last one.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "1-1", 1)]
    [InlineData(5, 0, "1-1 1-2 1-3 1-4 1-5", 1)]
    [InlineData(6, 1, "2-1", 2)]
    [InlineData(10, 1, "2-1 2-2 2-3 2-4 2-5", 2)]
    [InlineData(12, 2, "3-1 3-2", 3)]
    [InlineData(16, 2, "3-1 3-2 3-3 3-4 3-5", 3)]
    public void The_map_opens_on_the_newest_stage_and_Play_picks_it(int max, int page, string open, int openPages)
    {
        var game = TestGame.InHome((NORMAL_MAX_LEVEL, max));

        Assert.Equal(page, Home.HSS!.Page);
        Assert.Equal(open, OpenStages(game));
        Assert.Equal(openPages, Home.levelManager.Count(map => !map.objLock.Active));

        game.Click("Play");
        var stage = Math.Min(max, 15);
        Assert.Equal((stage, stage + 3), (GameContext.currentLevel, ScenesIndex.sceneIndex));
        // The last three characters of `open` are the newest stage, such as "3-2" from "3-1 3-2".
        Assert.Contains("Stage " + open[^3..], game.Texts);
        // Play limits the stage to 15 but leaves a saved 16 as it is.
        Assert.Equal(max, Prefs.GetInt(NORMAL_MAX_LEVEL));
    }

    [Fact]
    public void Each_difficulty_has_a_gate_and_its_own_progress()
    {
        var game = TestGame.InHome((NORMAL_MAX_LEVEL, 4));
        game.Click("HARD");
        Assert.Equal((GameContext.NORMAL, "You need pass stage 1-5 normal"), (GameContext.numHard, game.Toast));

        // Normal progress of 9 opens HARD, but HELL is refused and the choice stays on HARD. A
        // saved hard progress of 0 is raised to 1, so stage 1-1 is open.
        game = TestGame.InHome((NORMAL_MAX_LEVEL, 9), (HARD_MAX_LEVEL, 0));
        game.ClickAll("HARD", "HELL");
        game.Run(1);
        Assert.Equal((GameContext.HARD, "You need pass stage 1-5 hard"), (GameContext.numHard, game.Toast));
        Assert.Equal((1, "1-1"), (Prefs.GetInt(HARD_MAX_LEVEL), OpenStages(game)));
        Assert.Contains("x1.2", game.Texts);

        game.Click("Next chapter");
        game.Run(1);
        Assert.Equal("", OpenStages(game));

        game.ClickAll("NORMAL", "2-2");
        // Stage 2-2 is the second of the second chapter: 5 + 2 = 7.
        Assert.Equal((7, Screen.Loadout), (GameContext.currentLevel, Home.currentScreen));
        Assert.DoesNotContain("x1.2", game.Texts);
    }

    [Theory]
    [InlineData("SHOP", "Shop")]
    [InlineData("INVENTORY", "Inventory")]
    [InlineData("Play", "Loadout")]
    public void A_panel_reopened_while_it_closes_stays_and_the_back_key_leads_on_to_quitting(string tile, string title)
    {
        var game = TestGame.InHome();
        var place = game.Buttons.First(button => button.Node.Name == tile);
        game.Click(tile);
        game.Tap(Key.Escape);
        // The panel is reopened by a direct call while the Escape before it is still closing it.
        // The old closing must not take the reopened panel away.
        Action reopen = tile switch
        {
            "SHOP" => Home.ShowDialogShop,
            "INVENTORY" => Home.ShowDialogInventory,
            _ => Home.Play,
        };
        reopen();
        game.Run(1);
        Assert.Contains(title, game.Texts);
        Assert.False(place.IsReachable);

        game.Click("Back");
        game.Run(0.5f);
        Assert.True(place.IsReachable);

        // Two presses cancel each other and leave no QUIT to click; the third brings it back.
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        game.Run(0.5f);
        Assert.False(game.CanClick("QUIT"));
        game.Tap(Key.Escape);
        game.Click("QUIT");
        Assert.True(App.WantsToQuit);
    }

    [Theory]
    [InlineData("true")]
    [InlineData("5")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("\"\"")]
    public void A_damaged_first_run_marker_costs_nothing_but_itself(string marker)
    {
        var folder = Directory.CreateTempSubdirectory("rustfall");
        var save = new MemorySave();
        try
        {
            // The marker goes into the JSON without quotes of its own, so the cases can be a
            // boolean, a number, a list, null, an object or a string.
            File.WriteAllText(
                Path.Combine(folder.FullName, "save.json"),
                $$$"""
                {"preferences": {"FirstGame": {{{marker}}}, "IntroGame": "intro", "TotalCoin": 5000, "TotalGem": 70,
                "NormalMaxLevel": 9, "HardMaxLevel": 3, "VolumeMusic": 0.25}, "records": {}}
                """
            );
            // Declared inside the `try`, so the file is disposed of before `finally` deletes its
            // folder.
            using var file = new SaveFile(folder.FullName, SaveMarks.Keys, _ => { });
            save.Write(file.Read());
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        var game = new TestGame(Scenes.All, save: save);
        Scene.Load(SceneNames.Home);
        game.Run(1);

        // `FirstGame` gets a proper value again and the other saved values survive. Hell progress
        // and grenades are missing from the save and receive their starting values.
        Assert.Equal(
            ("InGame", 5000, 70, 9, 3, 1, 0.25f, GameContext.NUMBER_GRENADE),
            (
                Prefs.GetString("FirstGame"),
                CacheGame.GetTotalCoins(),
                CacheGame.GetTotalGems(),
                Prefs.GetInt(NORMAL_MAX_LEVEL),
                Prefs.GetInt(HARD_MAX_LEVEL),
                Prefs.GetInt(HELL_MAX_LEVEL),
                Prefs.GetFloat(VOLUME_MUSIC),
                Prefs.GetInt(TOTAL_GRENADE)
            )
        );
    }

    [Fact]
    public void Clearing_data_asks_first_and_then_leaves_a_first_launch()
    {
        var game = TestGame.InHome(
            (NORMAL_MAX_LEVEL, 9),
            (HARD_MAX_LEVEL, 9),
            (TOTAL_COIN, 9000),
            (GUN_S_PLUS_UNLOCK, 1),
            (CURRENT_AMMOR_GUN_S, 30)
        );
        // Taken before the upgrades are bought, as these are the values that must be back after
        // the wipe.
        var (rifle, spread, meii) = Stats();
        game.ClickAll("INVENTORY", "Upgrade damage", "SPECIAL GUNS", "Upgrade ammo");
        game.ClickAll("CHARACTERS", "Upgrade health", "Upgrade skill", "Back", "HARD", "2-4", "Back", "HELL");

        game.ClickAll("Settings", "CLEAR DATA");
        game.Run(0.2f);
        // Neither a further mouse press nor a second click on CLEAR DATA may erase anything;
        // Escape then closes the question with the progress still at 9.
        game.Tap(Key.MouseLeft);
        game.Click("CLEAR DATA");
        game.Tap(Key.Escape);
        game.Run(1);
        Assert.False(game.CanClick("ERASE"));
        Assert.Equal(9, Prefs.GetInt(NORMAL_MAX_LEVEL));

        game.ClickAll("Settings", "CLEAR DATA", "ERASE");
        game.RunUntil(() => Scene.Name == SceneNames.IntroStage);
        game.Run(0.5f);

        Assert.Equal((rifle, spread, meii), Stats());
        // The numbers match the keys by position: coins 0, hard progress 1, grenades 3, and so on.
        Assert.Equal(
            [0, 1, 3, 2, 1, 0],
            new[]
            {
                TOTAL_COIN,
                HARD_MAX_LEVEL,
                TOTAL_GRENADE,
                TOTAL_HP,
                GUN_EQIPED,
                NUMBER_DAMAGE_UPGRADE_GUN_M,
            }.Select(key => Prefs.GetInt(key))
        );
        Assert.False(Prefs.Has(LAST_TIME_IN_SCENE_HOME));

        // The old player's ammo, stage and stronger guns stay behind, though nothing on the way passes home.
        Assert.Equal(GameScreenManager.Guns.Gun_M, GameScreenManager.current.currentGun);
        game.Win();
        game.RunUntil(() => game.CanClick("CONTINUE"));
        game.Click("CONTINUE");
        game.Run(0.5f);
        Assert.Equal(ScenesIndex.OfStage(1), ScenesIndex.sceneIndex);
        Assert.Contains("Stage 1-1", game.Texts);
        var card = LoadoutManager.current.arrGuns.Single(gun => gun.gunID == LoadoutManager.GunID.GunS);
        // The old save had the stronger Gun S unlocked, so its picture on the card would be a
        // remnant of the erased player.
        Assert.NotSame(card.sprGunPlus, card.imgGun.Sprite);

        // The empty `with` copies the player's data, so the first snapshot does not change along
        // with the live object.
        static (GunStats, GunStats, PlayerData) Stats() =>
            (
                GunConfig.Of(GameContext.GUN_M),
                GunConfig.Of(GameContext.GUN_S_PLUS),
                SaveDataPlayer.playerContainer.players[0] with
                { }
            );
    }

    [Fact]
    public void Clearing_data_keeps_the_difficulty_whose_gate_then_refuses_but_forgets_the_upgrades_bought()
    {
        var game = TestGame.InHome((NORMAL_MAX_LEVEL, 9), (HARD_MAX_LEVEL, 5), (TOTAL_COIN, 9000));
        game.ClickAll("INVENTORY", "Upgrade damage", "Back", "HARD", "HELL");
        Assert.Equal(GameContext.HELL, GameContext.numHard);

        // Wiping the save leaves `numHard` at HELL. Home then reports the closed gate, since the
        // hard progress it needs is gone.
        Home.ClearData();
        game.RunUntil(() => Scene.Name == SceneNames.IntroStage);
        game.Win();
        game.RunUntil(() => game.CanClick("HOME"));
        game.Click("HOME");
        game.RunUntil(() => Scene.Name == SceneNames.Home);
        game.Run(1.5f);

        Assert.Equal((GameContext.HELL, "You need pass stage 1-5 hard"), (GameContext.numHard, game.Toast));

        // As if the first boss had since been beaten, which opens the missions.
        Prefs.SetInt(NORMAL_MAX_LEVEL, 5);
        game.ReturnHome();
        game.Click("DAILY MISSION");
        // Had the mission kept its count, the damage upgrade bought before the wipe would still
        // show here.
        Assert.Equal(
            0,
            DailyMissionManager.current.listDailyMission[DailyMissionContext.DAILY_MISSION_WEAPONMASTERY].data.progress[
                0
            ]
        );
    }

    [Fact]
    public void A_list_that_is_flung_comes_to_rest_on_a_panel()
    {
        ScrollView list = null!;
        var game = TestGame.With(root =>
        {
            var window = root.AddCanvas("Screen").Child("List", 640, 360);
            list = window.Add(
                new ScrollView
                {
                    Size = new Vector2(220, 200),
                    Content = window.Child("Content"),
                    ContentLength = 2200,
                    Horizontal = true,
                }
            );
            // `ToArray` matters because the query creates the panels, and going through it twice
            // would create them twice. Ten panels of 200 with a gap of 20 give the content length
            // of 2200.
            var panels = Enumerable
                .Range(0, 10)
                .Select(_ => list.Content.AddImage("ui/kit/row", 110, 0, 200, 200))
                .ToArray();
            list.Content.Add(
                new SnapScrolling
                {
                    panOffset = 20,
                    panPrefab = panels[0],
                    scrollRect = list,
                    arrItemsContent = [.. panels.Select(panel => panel.Node)],
                }
            );
        });
        game.Tick();

        game.Drag(new Vector2(740, 360), new Vector2(440, 360));
        game.Run(3);

        // The window shows 220 of 2200, so scrolling ends at 1980. A drag of 300 must carry on to
        // at least the second panel, at 440.
        Assert.InRange(list.Scroll, 430, 1980);
        // `IEEERemainder` measures to the nearest multiple on either side: 439.95 gives -0.05,
        // where `%` would give 219.95.
        Assert.Equal(0, MathF.IEEERemainder(list.Scroll, 220), 0.1);
    }

    /// <summary>
    /// The pattern takes names of exactly three characters with a dash in the middle, such as
    /// "2-4", which leaves out the other buttons.
    /// </summary>
    private static string OpenStages(TestGame game) =>
        string.Join(" ", game.Buttons.Select(button => button.Node.Name).Where(name => name is [_, '-', _]));
}
