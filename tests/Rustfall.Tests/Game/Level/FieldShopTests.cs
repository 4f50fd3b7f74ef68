/*
 * Covers the shop that opens in the middle of a fight when a supply crate is destroyed, and which
 * keeps the game frozen while it is open. InShop builds a stage with one crate, sets the coins,
 * lets the test prepare its state, bursts the crate and waits for the shop to open. The tests
 * about dying or starting a video during the opening skip that helper, because they must act
 * before the half second has passed.
 */
namespace Rustfall.Tests;

public class FieldShopTests
{
    private const int FullLoad = 150;

    /// <summary>
    /// Going from 132 to 150 takes 18 rounds, and 108 coins pay for them at 6 each, so 107 is one
    /// too few. A full gun is reported as full even while it is locked, and a load above the limit,
    /// such as 200, is neither refilled nor cut down.
    /// </summary>
    [Theory]
    [InlineData(132, true, 108, "Refill Ammo Success", 0, FullLoad)]
    [InlineData(132, true, 107, Language.DONT_HAVE_ENOUGH_COIN, 107, 132)]
    [InlineData(132, false, 500, "Complete level 1-3 Normal", 500, 132)]
    [InlineData(FullLoad, false, 500, "Max Armor", 500, FullLoad)]
    [InlineData(200, true, 500, "Max Armor", 500, 200)]
    public void A_refill(int carried, bool unlocked, int coins, string notice, int coinsAfter, int carriedAfter)
    {
        var game = InShop(
            coins,
            () =>
            {
                GunConfig.SetAmmo(GameContext.GUN_S, FullLoad);
                GameScreenManager.current.AddBulletForGun2(GameContext.GUN_S, carried);
                Prefs.SetInt(PlayerPrefContext.GUN_S_UNLOCK, unlocked ? 1 : 0);
            }
        );

        game.Click("Refill S");

        Assert.Contains(notice, game.Texts);
        Assert.Equal(coinsAfter, CacheGame.GetTotalCoins());
        // The saved count and the live one are separate values and must agree after a refill as
        // well as after a refusal.
        Assert.Equal(carriedAfter, Prefs.GetInt(PlayerPrefContext.CURRENT_AMMOR_GUN_S));
        Assert.Equal(carriedAfter, GameScreenManager.current.currentNumberBullet);
    }

    [Fact]
    public void A_stronger_gun_holds_more()
    {
        var game = InShop(
            0,
            () =>
            {
                GameContext.isUnlockGunCPlus = true;
                GunConfig.SetAmmo(GameContext.GUN_C_PLUS, 33);
            }
        );

        // The gun is empty, so the whole load is missing: 33 rounds at 40 come to 1320.
        Assert.Contains("0/33", game.Texts);
        Assert.Contains("1320", game.Texts);
    }

    /// <summary>
    /// Either way of paying uses up the single offer. The coin case ends with no coins and the
    /// video case with enough for another purchase, yet both must give the same refusal, so it does
    /// not depend on the balance.
    /// </summary>
    [Theory]
    [InlineData("Buy health", 0)]
    [InlineData("FREE", Crates.RecoveryPrice)]
    public void Health_is_sold_once_for_coins_or_a_video(string button, int coinsAfter)
    {
        var game = InShop(Crates.RecoveryPrice);
        game.PlayerHealth.TakeDamage(70);

        game.Click(button);
        game.RunUntil(() => !Ads.Service.IsShowing, 30);
        game.Click("Buy health");
        Assert.Contains("Cannot buy more health", game.Texts);
        game.Click("FREE");

        Assert.Contains("Cannot watch video", game.Texts);
        // Of the 70 health lost, 50 comes back once, which leaves 20.
        Assert.Equal((20, coinsAfter), (game.HealthLost, CacheGame.GetTotalCoins()));
    }

    [Fact]
    public void A_skipped_video_heals_nothing()
    {
        var game = InShop(0);
        game.PlayerHealth.TakeDamage(70);

        game.Click("FREE");
        game.Click("Skip");
        game.Run(1);

        // The clock must still stand at 0, since the end of the video returns to the open shop and
        // not to the fight.
        Assert.Equal((70, 0f), (game.HealthLost, Time.Scale));
    }

    [Fact]
    public void Every_panel_leads_back_and_the_game_goes_on_after_the_countdown()
    {
        var game = InShop(0, () => CacheGame.SaveGem(10));
        var potions = GameScreenManager.current.numberHP;

        // With 10 gems the first potion costs 9, so the second click on it finds only 1 gem left
        // and must change nothing.
        string[] clicks = ["Buy health", "BACK", "More grenades", "POTIONS", "1 potion", "1 potion", "BACK"];
        foreach (var button in clicks)
        {
            game.Click(button);
            game.Run(0.5f);
        }
        game.Click("FIGHT ON");
        game.Run(1);
        // Both keys are pressed during the countdown, where they must neither end it early nor
        // leave the game paused.
        game.Tap(Key.Escape);
        game.Tap(Key.E);
        Assert.Equal(0, Time.Scale);
        game.Run(3);

        Assert.Equal((1f, false), (Time.Scale, GameContext.isPause));
        Assert.Equal((potions + 1, 1), (GameScreenManager.current.numberHP, CacheGame.GetTotalGems()));
        Assert.True(game.CanClick("Pause"));
    }

    /// <summary>
    /// No tick runs between the blows, so the crate's shop and the hero's death compete within one
    /// frame. The revive offer has to win whichever comes first; when she dies first, the last blow
    /// lands on a hero who is already dead.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_death_as_the_crate_bursts_leads_to_the_revive(bool diesFirst)
    {
        var game = TestGame.Among("""{ "kind": "supply-crate", "at": 4 }""");
        var crate = game.Live<ItemSupport>()[0];

        if (diesFirst)
            game.PlayerHealth.TakeDamage(1000);
        crate.TakeDamage(1000);
        game.PlayerHealth.TakeDamage(1000);

        game.RunUntil(() => game.CanClick("NO THANKS"), 10);
        Assert.False(game.CanClick("FIGHT ON"));
    }

    [Fact]
    public void Closing_the_shop_at_once_gives_a_dead_hero_no_controls()
    {
        var game = TestGame.Among("""{ "kind": "supply-crate", "at": 4 }""");
        game.Live<ItemSupport>()[0].TakeDamage(1000);
        game.PlayerHealth.TakeDamage(1000);
        // A few ticks let the opening begin, so that Escape arrives while both the shop and the
        // death are still under way.
        game.Tick(4);

        game.Tap(Key.Escape);
        game.Hold(Key.D, 5);

        game.RunUntil(() => game.CanClick("NO THANKS"), 5);
    }

    [Fact]
    public void A_video_begun_while_the_shop_unfolds_leaves_the_fight_frozen()
    {
        var game = TestGame.Among("""{ "kind": "supply-crate", "at": 4 }""");
        game.Live<ItemSupport>()[0].TakeDamage(1000);

        // Called directly in the frame the crate bursts, so the video starts before the shop has
        // finished opening.
        MiniShopUIManager.current.VideoAdsToRecoveryHP();
        game.RunUntil(() => !Ads.Service.IsShowing);

        Assert.Equal(0, Time.Scale);
    }

    /// <summary>
    /// The preparation runs once the stage exists but before the crate bursts, so it can use the
    /// live managers and the shop opens on the finished state. It also follows the saving of coins
    /// and could override it.
    /// </summary>
    private static TestGame InShop(int coins, Action? prepare = null)
    {
        var game = TestGame.Among("""{ "kind": "supply-crate", "at": 4 }""");
        CacheGame.SaveCoin(coins);
        prepare?.Invoke();
        game.Live<ItemSupport>()[0].TakeDamage(1000);
        game.Run(0.5f);
        return game;
    }
}
