/*
 * Drives the inventory screen by button label and checks gun unlocks, early purchase, character
 * equipping and upgrade badges. TestGame.InHome takes key and value pairs of saved state and
 * starts the home scene with them, so progress and coins have to be passed in before the first
 * click. Results are read back from Prefs, CacheGame, the texts on screen and the static managers.
 * Those managers belong to the running scene, so a test that starts home a second time has to
 * fetch them again.
 */
using static Rustfall.Game.PlayerPrefContext;

namespace Rustfall.Tests;

public class InventoryTests
{
    private static UpgradeUIManager Inventory => UpgradeUIManager.current;

    /// <summary>
    /// Two counters unlock guns separately. Normal 16 with hard 9 gives f and c but no l, while
    /// normal 5 with hard 10 gives l without them. The expected string also fixes the order of
    /// GunModel.All.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "m")]
    [InlineData(3, 1, "ms")]
    [InlineData(16, 9, "mhsfc")]
    [InlineData(5, 10, "mhsl")]
    public void Progress_unlocks_guns(int normal, int hard, string unlocked)
    {
        TestGame.InHome((NORMAL_MAX_LEVEL, normal), (HARD_MAX_LEVEL, hard));

        Assert.Equal(unlocked, string.Concat(GunModel.All.Where(gun => gun.IsUnlocked).Select(gun => gun.Letter)));
        // The model and the screen must agree: a gun's lock object is shown exactly when its
        // isUnlock is false.
        Assert.All(Inventory.arrGuns, gun => Assert.NotEqual(gun.isUnlock, gun.objLock.Active));
    }

    [Fact]
    public void Only_an_unlocked_primary_gun_is_equipped()
    {
        var game = TestGame.InHome((NORMAL_MAX_LEVEL, 5));

        // Normal level 5 unlocks H but not L, so clicking L only shows its condition, where 2-5 is
        // the tenth level. S is picked on the special tab and must leave the saved primary gun
        // alone.
        game.ClickAll("INVENTORY", "Gun H", "Gun L");
        Assert.Contains("Complete level 2-5 Hard", game.Texts);
        game.ClickAll("SPECIAL GUNS", "Gun S", "Back", "INVENTORY");

        Assert.Equal(GameContext.GUN_H, Prefs.GetInt(GUN_EQIPED));
        Assert.StartsWith("Gun H", Inventory.textGunName.Text);
        Assert.Equal("Primary Weapon", Inventory.textTypeGun.Text);
    }

    [Fact]
    public void An_early_unlock_needs_its_whole_price_and_is_paid_once()
    {
        // One coin below the price of 25000, so the purchase must be refused with the gun still
        // locked.
        var game = TestGame.InHome((TOTAL_COIN, 24999));
        game.ClickAll("INVENTORY", "Gun L", "Unlock early", "UNLOCK");
        Assert.Equal((Language.DONT_HAVE_ENOUGH_COIN, false), (game.Toast, GunModel.L.IsUnlocked));

        game.Tap(Key.Escape);
        // Twice the price, so that a double charge would leave 0 instead of 25000.
        CacheGame.SaveCoin(50000);
        game.ClickAll("Unlock early", "UNLOCK");
        game.Tap(Key.MouseLeft);
        game.Run(0.5f);

        // Buying unlocks L but does not equip it: M stays the saved gun until L is picked again
        // below.
        Assert.Equal((25000, GameContext.GUN_M), (CacheGame.GetTotalCoins(), Prefs.GetInt(GUN_EQIPED)));
        Assert.Contains("25000", game.Texts);
        // GunID counts from 1 and arrGuns from 0, hence the subtraction.
        Assert.False(
            Inventory.objLockGun.Active || Inventory.arrGuns[(int)UpgradeUIManager.GunID.GunL - 1].objLock.Active
        );
        Assert.True(game.CanClick("Upgrade damage"));

        game.ClickAll("Gun M", "Gun L");
        Assert.Equal(GameContext.GUN_L, Prefs.GetInt(GUN_EQIPED));
    }

    [Fact]
    public void A_character_has_to_be_unlocked_to_be_equipped()
    {
        var game = TestGame.InHome();
        game.ClickAll("INVENTORY", "CHARACTERS", "Sia");
        Assert.Equal("You need unlock character Sia", game.Toast);
        game.ClickAll("Gordon", "Back");
        Assert.Equal("You need unlock character Gordon", game.Toast);

        // Writes the unlock straight to the saved state, so the next visit to the tab finds Gordon
        // available without a purchase.
        Prefs.SetInt(CHAR_GORDON_UNLOCK, 1);
        game.ClickAll("INVENTORY", "CHARACTERS", "Gordon", "EQUIP", "Back");
        game.Run(0.5f);

        Assert.Equal(GameContext.ID_CHARACTER_GORDON, Prefs.GetInt(CURRENT_CHAR_EQUIPED));
        Assert.Contains("GORDON", game.Texts);
    }

    [Fact]
    public void Badges_show_what_is_affordable_and_go_once_the_coins_are_spent()
    {
        var game = TestGame.InHome();
        var badges = WarningManager.current;
        Assert.False(badges.warningInventory.Active);

        // The price comes from the packaged table, so the balance is exactly enough for one damage
        // step of gun M even if the table is rebalanced.
        var price = Tables.GunSteps.Packaged("Data/Upgrade/Guns/guns_m").listGunUpgrade[1].Price;
        game = TestGame.InHome((TOTAL_COIN, price));
        // InHome has started a new scene, so the manager fetched above is no longer the one on
        // show.
        badges = WarningManager.current;
        Assert.True(badges.warningInventory.Active && badges.warningUpgradeGunM.Active);
        Assert.False(badges.warningUpgradeGunS.Active || badges.warningUpgradeGunPrimary.Active);

        // This spends the whole balance. The badges must then go out one screen at a time: the
        // button, the character tab and finally the home button with its flag in GameContext.
        game.ClickAll("INVENTORY", "Upgrade damage");
        Assert.False(badges.warningBtnUpgradeDamageGun.Active);
        game.Click("CHARACTERS");
        Assert.False(badges.warningUpgradeCharacterMeii.Active);
        game.Click("Back");
        Assert.False(badges.warningInventory.Active || GameContext.isWarningInventory);
    }

    [Fact]
    public void Gun_M_has_one_badge_test_for_its_damage_row_while_that_row_has_a_next_level()
    {
        var price = Tables.GunSteps.Packaged("Data/Upgrade/Guns/guns_m").listGunUpgrade[1].Price;
        // The damage step stays affordable only while no more than 250 coins are spent. The health
        // upgrade costs more than that, which the check against price below confirms.
        var game = TestGame.InHome((TOTAL_COIN, price + 250));
        var badges = WarningManager.current;
        game.Click("INVENTORY");
        Assert.True(badges.warningBtnUpgradeDamageGun.Active);

        // Coins spent on a character must not leave the button of the gun on show claiming an upgrade.
        game.ClickAll("CHARACTERS", "Upgrade health");
        Assert.True(CacheGame.GetTotalCoins() < price);
        Assert.False(badges.warningBtnUpgradeDamageGun.Active || badges.warningUpgradeGunM.Active);

        // At the top level nothing is tested, and the badge is left as it stands.
        Prefs.SetInt(NUMBER_DAMAGE_UPGRADE_GUN_M, UpgradeManager.MaxLevel);
        // The badge was off after the character upgrade, so it is lit by hand here; otherwise a
        // check that leaves it alone would look the same as one that clears it.
        badges.ShowWarningInventory(WarningManager.WarningUpgrade.GunM);
        UpgradeManager.current.CheckWarningUpgradeGun();
        Assert.True(badges.warningUpgradeGunM.Active);
    }
}
