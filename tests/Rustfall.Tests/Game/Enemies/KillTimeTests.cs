namespace Rustfall.Tests;

/// <summary>How long an enemy stands up to held fire, with the upgrades that one pass through Normal pays for.</summary>
public class KillTimeTests
{
    private const int GunLevels = 4;
    private const int HealthLevels = 6;

    /// <summary>The kinds with the share of health that the foundry's stages give them.</summary>
    [Theory]
    [InlineData(SpawEnemy.ENEMY_SPIDER, 2, 0.5f, 1.5f)]
    [InlineData(SpawEnemy.ENEMY_SHOOTER2, 1, 0.5f, 1.5f)]
    [InlineData(SpawEnemy.ENEMY_DEATH, 1, 3, 5)]
    [InlineData(SpawEnemy.ENEMY_BERSEKER, 1, 2.5f, 5)]
    [InlineData(SpawEnemy.ENEMY_TANK, 1, 3, 5)]
    public void A_small_enemy_falls_in_about_a_second_and_a_heavy_one_in_about_three_to_five(
        string kind,
        float percentHP,
        float shortest,
        float longest
    )
    {
        var game = TestGame.OnFlatGround(prepare: BuyOnePassOfUpgrades);
        Assert.Equal(GunLevels, Prefs.GetInt(GunModel.H.Counters.Damage));
        game.KeepHealthFull();
        var enemy = game.Spawn(kind, x: 8, percentHP: percentHP);
        var (hit, fell) = ((float?)null, (float?)null);
        void Hit() => hit ??= Time.Now;
        void Fell() => fell = Time.Now;
        if (enemy.Find<TableEnemy>() is { } soldier)
        {
            soldier.Hurt += Hit;
            soldier.Died += Fell;
        }
        else if (enemy.Find<TemplateEnemy>() is { } other)
        {
            other.Hurt += Hit;
            other.Died += Fell;
        }

        Input.PostDown(Key.J);
        game.RunUntil(() => fell != null, 30);

        Assert.InRange(fell!.Value - hit!.Value, shortest, longest);
    }

    /// <summary>Bought at home as a player would, with coins of the test's own.</summary>
    private static void BuyOnePassOfUpgrades()
    {
        CacheGame.SaveCoin(1_000_000);
        CacheGame.SetStateUnlockGun(GameContext.GUN_H);
        var shop = UpgradeManager.current;
        shop.LoadGunUpgrade(GameContext.GUN_H);
        for (var level = 0; level < GunLevels; level++)
            shop.UpgradeGun();
        shop.GetCurrentNumberUpgradeCharacter(GameContext.ID_CHARACTER_MEII);
        for (var level = 0; level < HealthLevels; level++)
            shop.UpgradeHPCharacter();
        Prefs.SetInt(PlayerPrefContext.GUN_EQIPED, GameContext.GUN_H);
    }
}
