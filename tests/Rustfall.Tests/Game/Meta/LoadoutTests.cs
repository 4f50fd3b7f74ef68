/*
 * Checks the loadout screen, where the player refills ammo, picks a gun and buys bundles before a
 * stage. Most tests start in the home scene with chosen stored values, press buttons by their
 * captions and then compare three things: the stored values, the state that the stage will use and
 * the texts on screen. The last two tests reach the same screen through the pause menu of a
 * running stage, where a purchase has to survive into the replay and backing out has to lead home.
 */
using static Rustfall.Game.PlayerPrefContext;

namespace Rustfall.Tests;

public class LoadoutTests
{
    /// <summary>
    /// Thirty missing rounds cost 90 coins, or 3 each. With 89 coins nothing is bought, not even a
    /// part. A missing count of -20 means 20 rounds above the maximum, which are neither charged
    /// for nor taken away.
    /// </summary>
    [Theory]
    [InlineData(30, 89, "You don't have enough coins", 89, 30)]
    [InlineData(30, 90, "Refill Ammo Success", 0, 0)]
    [InlineData(-20, 90, "Max Ammo", 90, -20)]
    public void A_refill_costs_what_is_missing(int missing, int coins, string toast, int coinsLeft, int stillMissing)
    {
        var game = TestGame.InHome((GUN_S_UNLOCK, 1), (TOTAL_COIN, coins));
        Prefs.SetInt(CURRENT_AMMOR_GUN_S, GunConfig.S_Ammo - missing);

        game.ClickAll("Play", "Refill S");

        // What is carried afterwards: the maximum less what is still missing, so -20 gives the
        // maximum plus 20.
        var carried = GunConfig.S_Ammo - stillMissing;
        Assert.Equal((toast, coinsLeft), (game.Toast, CacheGame.GetTotalCoins()));
        // The stored count and the one the stage reads must agree, or the refill would be lost in
        // one of them.
        Assert.Equal((carried, carried), (Prefs.GetInt(CURRENT_AMMOR_GUN_S), GameContext.currentBulletGunS));
        Assert.Contains($"{carried}/{GunConfig.S_Ammo}", game.Texts);
    }

    [Theory]
    [InlineData(GameContext.ID_CHARACTER_GORDON)]
    [InlineData(GameContext.ID_CHARACTER_SIA)]
    [InlineData(99)]
    [InlineData(-1)]
    public void Home_and_the_loadout_show_the_character_that_will_play(int equipped)
    {
        // The expected name comes from a real stage started with the same id. Even for 99 and -1
        // the test therefore asks only that the screens agree with the stage, whoever it picks.
        var playing = TestGame.OnFlatGround(character: equipped).Player.Name.ToUpperInvariant();

        var game = TestGame.InHome((CHAR_GORDON_UNLOCK, 1), (CURRENT_CHAR_EQUIPED, equipped));
        Assert.Contains(playing, game.Texts);
        game.Click("Play");

        var loadout = LoadoutManager.current;
        // Comparing the whole list also proves that no second character is shown beside the right
        // one.
        Assert.Equal([playing], loadout.arrCharacter.Where(hero => hero.art.IsActive).Select(hero => hero.name));
        Assert.Equal(playing, loadout.textNameCharacter.Text);
    }

    [Fact]
    public void The_title_names_the_stage_and_past_the_last_one_is_left_as_it_was()
    {
        TestGame.InHome();
        var loadout = LoadoutManager.current;
        GameContext.currentLevel = GameContext.MAX_LEVEL;
        loadout.OpenLoadout();
        Assert.Equal("Stage 3-5", loadout.textLevel.Text);

        (GameContext.currentLevel, GameContext.isSceneIntro) = (GameContext.MAX_LEVEL + 1, true);
        loadout.OpenLoadout();
        // The flag is static and was set by hand, so it is cleared before the assertion; a failure
        // there cannot leave it set for other tests.
        GameContext.isSceneIntro = false;
        Assert.Equal("Stage 3-5", loadout.textLevel.Text);
    }

    [Fact]
    public void A_full_gun_can_be_refilled_again_after_an_ammo_upgrade()
    {
        var game = TestGame.InHome((GUN_S_UNLOCK, 1), (TOTAL_COIN, 9000));
        game.ClickAll("Play", "Refill S");
        Assert.Contains("FULL", game.Texts);

        // The ammo upgrade raises the maximum above what the gun carries, so the loadout has to
        // offer a refill again when it is reopened.
        game.ClickAll("Back", "INVENTORY", "SPECIAL GUNS", "Upgrade ammo", "Back", "Play");

        Assert.DoesNotContain("FULL", game.Texts);
    }

    [Fact]
    public void The_chooser_equips_only_an_unlocked_gun()
    {
        var game = TestGame.InHome((GUN_H_UNLOCK, 1));

        // Gun L is still locked and is clicked last, so the refusal must show its unlock condition
        // and leave Gun H equipped.
        game.ClickAll("Play", "CHANGE", "Gun H", "Gun L");

        Assert.Equal((GameContext.GUN_H, "Complete level 2-5 Hard"), (Prefs.GetInt(GUN_EQIPED), game.Toast));
        Assert.Equal("heroes/guns/h", LoadoutManager.current.imgGun.Sprite!.Name);
    }

    /// <summary>
    /// The player starts with 2 potions and 3 grenades. Fourteen potions cost 200 - 110 = 90 gems
    /// and 45 grenades cost all 270, while 8 gems do not buy a single grenade and everything stays
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData("Buy potions", "14 potions", 200, 110, 16, 3)]
    [InlineData("Buy grenades", "45 grenades", 270, 0, 2, 48)]
    [InlineData("Buy grenades", "1 grenade", 8, 8, 2, 3)]
    public void A_bundle_is_paid_once_and_the_labels_follow(
        string page,
        string bundle,
        int gems,
        int left,
        int potions,
        int grenades
    )
    {
        var game = TestGame.InHome((TOTAL_GEM, gems));

        game.ClickAll("Play", page, bundle, "BUY");
        // A further click after BUY must not buy again. The potions row would reveal it, since the
        // 110 gems left could pay another 90.
        game.Tap(Key.MouseLeft);

        Assert.Equal(
            (left, potions, grenades),
            (CacheGame.GetTotalGems(), Prefs.GetInt(TOTAL_HP), Prefs.GetInt(TOTAL_GRENADE))
        );
        // Subset takes the larger set first: all three new totals must be among the texts on
        // screen.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { $"{left}", $"{potions}", $"{grenades}" });
    }

    [Fact]
    public void What_is_bought_inside_a_frozen_stage_goes_into_the_replay()
    {
        var game = TestGame.InStage(
            1,
            prepare: () =>
            {
                // Run before the stage starts. Ten gems pay for one grenade but not for two, so
                // the second BUY has to end in the toast.
                CacheGame.SetStateUnlockGun(GameContext.GUN_S);
                CacheGame.SaveCoin(9000);
                CacheGame.SaveGem(10);
            }
        );
        game.ClickAll("Pause", "REPLAY", "Buy grenades", "1 grenade", "BUY", "1 grenade", "BUY");
        Assert.Equal(Language.DONT_HAVE_ENOUGH_GEM, game.Toast);
        game.ClickAll("BACK", "Close", "Refill S");
        // Pausing and resuming the whole app while the stage is frozen must not disturb the
        // purchases or the replay that follows.
        App.SetPaused(true);
        App.SetPaused(false);

        game.Click("Start");
        // Wait for the loading scene to appear before waiting for it to go: right after the click
        // the old stage is still current, and the second wait alone would end at once.
        game.RunUntil(() => Scene.Name == SceneNames.Loading);
        game.RunUntil(() => Scene.Name != SceneNames.Loading);

        // Time must run at full speed again, although the replay was started from a frozen stage.
        Assert.Equal((Stages.Scene(1).Name, 1f), (Scene.Name, Time.Scale));
        Assert.Equal((4, GunConfig.S_Ammo), (Prefs.GetInt(TOTAL_GRENADE), GameContext.currentBulletGunS));
    }

    [Fact]
    public void Backing_out_of_a_stages_loadout_goes_home()
    {
        var game = TestGame.InStage(1);
        game.ClickAll("Pause", "REPLAY");
        game.Run(0.5f);

        // Escape here has to lead to the home scene and not back into the paused stage.
        game.Tap(Key.Escape);

        game.RunUntil(() => Scene.Name == SceneNames.Home);
    }
}
