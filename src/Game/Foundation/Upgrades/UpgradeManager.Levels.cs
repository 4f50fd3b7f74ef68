namespace Rustfall.Game;

// The level on offer in each row. It is prepared when the row is shown, so the price paid is the price seen.
public sealed partial class UpgradeManager
{
    private abstract record NextLevel(int noUpgrade, int price, string upgradeInfo);

    private sealed record DataGunUpGrade(
        int noUpgrade,
        int price,
        string upgradeInfo,
        int damageBullet,
        float speedBullet,
        float fireRate
    ) : NextLevel(noUpgrade, price, upgradeInfo);

    private sealed record DataAmmoUprade(int noUpgrade, int price, string upgradeInfo, int percentIncrease)
        : NextLevel(noUpgrade, price, upgradeInfo);

    private sealed record DataHPCharacterUprade(int noUpgrade, int price, string upgradeInfo, int percentIncrease)
        : NextLevel(noUpgrade, price, upgradeInfo);

    private sealed record SkillCharacterUprade(int noUpgrade, int price, string upgradeInfo, int percentIncrease)
        : NextLevel(noUpgrade, price, upgradeInfo);
}
