/*
 * Buys upgrades through the home screen's own buttons and checks the coins, messages and stats
 * that result. Each test seeds the saved values it needs through TestGame.InHome and clicks
 * buttons by their text. Where an upgrade has to last, the test restarts the game and returns home
 * before it reads GunConfig or SaveDataPlayer, so a value that lived only in memory would fail.
 * Expected numbers come from the same upgrade tables the game reads, or from small tables that the
 * skill test stores in their place.
 */
using static Rustfall.Game.PlayerPrefContext;

namespace Rustfall.Tests;

public class UpgradeTests
{
    private const int Rich = 500_000;

    [Fact]
    public void A_gun_can_be_bought_up_to_its_last_level_and_keeps_it_over_a_restart()
    {
        var game = TestGame.InHome((TOTAL_COIN, Rich), (GUN_S_UNLOCK, 1), (GUN_S_PLUS_UNLOCK, 1));
        var steps = Tables.GunSteps.Packaged("Data/Upgrade/Guns/guns_s_plus").listGunUpgrade;
        var ammoSteps = Tables.AmmoSteps.Packaged("Data/Upgrade/Guns/ammo").listAmmoUpgrade;
        // Read before anything is bought: the plain gun has to come out unchanged, and the ammo
        // percentage is applied to this starting load.
        var (plain, baseAmmo) = (GunConfig.Of(GameContext.GUN_S), GunConfig.SPlus_Ammo);
        game.ClickAll("INVENTORY", "SPECIAL GUNS");

        // The first entry is the level the gun already has, so buying starts at the second.
        foreach (var step in steps.Skip(1))
        {
            game.Click("Upgrade damage");
            Assert.Equal("Upgrade success, " + step.UpgradeInfo, game.Toast);
            Assert.Equal($"{step.DamageBullet}", UpgradeUIManager.current.statDamage.text.Text);
            game.Click("Upgrade ammo");
        }
        game.Click("Upgrade damage");
        Assert.Equal("Your gun is max value", game.Toast);
        game.Click("Upgrade ammo");
        Assert.Equal("Your ammor is max value", game.Toast);
        Assert.Equal(2, game.Texts.Count(text => text == "MAX"));
        // Ten paid levels of damage and ten of ammo make 20; the two refused clicks at the end
        // must not count or play the sound.
        Assert.Equal((20, 20), (GameContext.countNumberUpgradeGun, game.Audio.Effects["upgradeSucces"]));

        game.Restart();
        game.ReturnHome();
        // Sums the whole table, unbought first entry included, so this balance only holds while
        // that entry's price is 0.
        Assert.Equal(
            Rich - steps.Sum(step => step.Price) - ammoSteps.Sum(step => step.Price),
            CacheGame.GetTotalCoins()
        );
        Assert.Equal(
            (steps[10].DamageBullet, steps[10].FireRate),
            (GunConfig.SPlus_damageBullet, GunConfig.SPlus_fireRate)
        );
        // The last percentage is taken once from the starting load and is not compounded over the
        // ten levels.
        Assert.Equal(baseAmmo * (100 + ammoSteps[10].PercentIncrease) / 100, GunConfig.SPlus_Ammo);
        Assert.Equal(plain, GunConfig.Of(GameContext.GUN_S));
    }

    [Fact]
    public void Short_of_coins_nothing_is_bought_and_the_popup_leads_to_the_shop()
    {
        var game = TestGame.InHome((TOTAL_COIN, 1));

        game.ClickAll("INVENTORY", "Upgrade damage");
        Assert.Contains(Language.MINI_SHOP_DONT_ENOUGH_COIN, game.Texts);
        game.Click("OK");
        game.Run(0.5f);

        // A refused purchase must leave both the coin and the saved damage level as they were.
        Assert.Equal((1, 0), (CacheGame.GetTotalCoins(), Prefs.GetInt(NUMBER_DAMAGE_UPGRADE_GUN_M)));
        Assert.Equal(
            (true, false),
            (HomeScreenManager.current.shop.Active, HomeScreenManager.current.inventory.Active)
        );
    }

    // Both start from the same base values here; the levels add 10, 20, 30, 45 and 50 percent.
    [Theory]
    [InlineData("Meii", 72, 2.4f, 6, 10)]
    [InlineData("Gordon", 50, 2, 5.8f, 7)]
    public void Each_skill_level_raises_its_own_stat_from_the_base_value(
        string name,
        int damage,
        float radius,
        float duration,
        float cooldown
    )
    {
        var game = TestGame.InHome((TOTAL_COIN, Rich), (CHAR_GORDON_UNLOCK, 1));
        var index = name == "Meii" ? 0 : 1;
        var bases = UpgradeManager.current.LoadDataBaseCharacter();
        bases.basePlayers[index] = bases.basePlayers[index] with
        {
            BaseHealth = 80,
            BaseDamageSkill = 50,
            BaseSkillRadius = 2,
            BaseSkillDuration = 4,
            BaseCoolDownSkill = 10,
        };
        Tables.BasePlayers.Store("BaseDataPlayer", bases);
        UpgradeManager.current.SetDefaulData();
        var steps = new[] { 0, 10, 20, 30, 45, 50 }.Select(percent => new SkillCharacterData
        {
            Price = 100,
            PercentIncrease = percent,
        });
        Tables.SkillSteps.Store("DataSkillUpgradeCharacter" + name, new() { listDataSkill = [.. steps] });
        // The empty with-expression takes a copy, so a change made to the other character by
        // mistake shows up in the last comparison.
        var other = SaveDataPlayer.playerContainer.players[1 - index] with { };

        // Five clicks pay 100 each, which gives the 500 below; the sixth finds no further level
        // and must cost nothing.
        game.ClickAll(["INVENTORY", "CHARACTERS", name, .. Enumerable.Repeat("Upgrade skill", 6)]);
        Assert.Equal(("Your skill is max value", Rich - 500), (game.Toast, CacheGame.GetTotalCoins()));
        game.ClickAll("Upgrade health", "Upgrade health");
        game.Restart();
        game.ReturnHome();

        var player = SaveDataPlayer.playerContainer.players[index];
        // Two health upgrades lead to entry 2, and 0.8 times (100 + percent) is the base of 80
        // raised by that percentage.
        var healthPercent = UpgradeManager.current.LoadDataHPCharacterUprade().hpCharacterUpgrade[2].PercentIncrease;
        Assert.Equal(
            [damage, radius, duration, cooldown, 0.8f * (100 + healthPercent)],
            [player.DamageSkill, player.SkillRadius, player.SkillDuration, player.CoolDownSkill, player.Health],
            (float a, float b) => MathF.Abs(a - b) < 0.001f
        );
        Assert.Equal(other, SaveDataPlayer.playerContainer.players[1 - index]);
    }
}
