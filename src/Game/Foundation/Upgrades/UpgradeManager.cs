namespace Rustfall.Game;

/// <summary>
/// The rules behind the inventory's four upgrade buttons. In every step table row 0 is the state before any purchase
/// and row n is level n. A purchase rewrites the stored record, so nothing has to be applied again later.
/// </summary>
public sealed partial class UpgradeManager : Component
{
    public const int MaxLevel = 10;
    public const int MaxSkillLevel = 5;
    public const string AmmoStepsPath = "Data/Upgrade/Guns/ammo";
    public const string HealthStepsPath = "Data/Upgrade/Characters/HPCharacterUpgradeData";
    public const string BaseTablePath = "Data/Base/BasePlayers";
    internal const string BaseTableKey = "BaseDataPlayer";

    public static UpgradeManager current = null!;

    public string gunAmmoUpgradePathFile = AmmoStepsPath;
    public string hpCharacterUpgradePathFile = HealthStepsPath;
    public string baseDataCharacterPathFile = BaseTablePath;

    /// <summary>Any upgrade has been paid for and applied.</summary>
    public event Action? Upgraded;

    /// <summary>After the home controller, which tells which Plus guns are owned.</summary>
    protected override int StartOrder => 1;

    private static UpgradeUIManager Inventory => UpgradeUIManager.current;

    public GunUpgradeContainer LoadDataGunUprade(string playerPrefName, string pathFile) =>
        Tables.GunSteps.Stored(playerPrefName, pathFile);

    public AmmoUpgradeContainer LoadDataAmmoGunUprade(string pathFile) =>
        Tables.AmmoSteps.Stored(PlayerPrefContext.AMMO_UPGRADE, pathFile);

    public AmmoUpgradeContainer LoadAmmoUpgrade() => LoadDataAmmoGunUprade(gunAmmoUpgradePathFile);

    public HPPlayerUpgradeContainer LoadDataHPCharacterUprade(string? pathFile = null) =>
        Tables.HealthSteps.Stored(PlayerPrefContext.HP_CHARACTER_UPGRADE, pathFile ?? hpCharacterUpgradePathFile);

    public DataSkillUpgradeCharacter LoadDataSkillCharacterUpgrade(string pathFile, string playersPrefName) =>
        Tables.SkillSteps.Stored(playersPrefName, pathFile);

    public DataSkillUpgradeCharacter? LoadDataSkillCharacter(int charID) =>
        CharacterTraining.Of(charID) is { } training
            ? LoadDataSkillCharacterUpgrade(training.SkillTablePath, training.SkillTableKey)
            : null;

    public DataBaseCharacter LoadDataBaseCharacter(string? pathFile = null) =>
        Tables.BasePlayers.Stored(BaseTableKey, pathFile ?? baseDataCharacterPathFile);

    public void SaveGunUpgrade(GunUpgradeContainer table, string playerPrefsName, string pathFile) =>
        Tables.GunSteps.Export(playerPrefsName, table, pathFile);

    public int NumberUpgraded(string prefName) => Prefs.GetInt(prefName);

    public void MinusCoin(int coins, Action success)
    {
        var balance = CacheGame.GetTotalCoins();
        if (balance < coins)
        {
            PopupManager.current.ShowPopupConfirmBuyCoin();
            return;
        }
        CacheGame.SaveCoin(balance - coins);
        success();
    }

    /// <summary>Takes every upgrade out of the stored tables.</summary>
    public void SetDefaulData()
    {
        foreach (var gun in SaveDataGun.gunContainer.guns)
        {
            if (GunModel.Of(gun.GunID) is not { } model)
                continue;
            var start = DamageSteps(model, gun.GunID)[0];
            (gun.FireRate, gun.SpeedBullet, gun.DamageBullet) = (start.FireRate, start.SpeedBullet, start.DamageBullet);
        }
        SaveDataGun.SaveOverideGun(SaveDataGun.gunContainer);

        foreach (var ammo in SaveDataAmmo.ammoDataContainer.ammos)
            ammo.CurrentAmmo = ammo.BaseAmmo;
        SaveDataAmmo.SaveOverideAmmoData(SaveDataAmmo.ammoDataContainer);

        ChangePlayers(
            (player, start) =>
                (player.Health, player.Speed, player.DamageSkill) = (
                    start.BaseHealth,
                    start.BaseSpeed,
                    start.BaseDamageSkill
                )
        );
        SetDataPlayerAgain();
    }

    /// <summary>Sets every character's skill radius, duration and cooldown back to their base values.</summary>
    public void SetDataPlayerAgain() =>
        ChangePlayers(
            (player, start) =>
                (player.SkillRadius, player.SkillDuration, player.CoolDownSkill) = (
                    start.BaseSkillRadius,
                    start.BaseSkillDuration,
                    start.BaseCoolDownSkill
                )
        );

    protected override void OnWake() => current = this;

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }

    protected override void OnStart()
    {
        // Stored from the first visit on, so the upgrades rest on the tables they were bought with.
        LoadDataHPCharacterUprade();
        LoadDataBaseCharacter();
        CheckWarningUpgradeGun();
        CheckWarningUpgradeCharacter();
        CheckWarningCharacter();
        CheckWarningGun();
    }

    /// <summary>Changes each known character's record, given its base record, and stores the table.</summary>
    private void ChangePlayers(Action<PlayerData, BasePlayerData> change)
    {
        foreach (var (player, start) in SaveDataPlayer.playerContainer.players.Zip(LoadDataBaseCharacter().basePlayers))
        {
            if (CharacterTraining.Of(player.PlayerID) != null)
                change(player, start);
        }
        SaveDataPlayer.SaveOveridePlayer(SaveDataPlayer.playerContainer);
    }

    /// <summary>A missing counter counts as full: there is nothing to buy.</summary>
    private int LevelsBought(string? counter, int limit = MaxLevel) =>
        counter == null ? limit : Math.Clamp(NumberUpgraded(counter), 0, limit);

    /// <summary>Fills an upgrade row with its next level, or at the limit with its last.</summary>
    private void ShowRow(
        Action<string, string> setTexts,
        WarningManager.WarningUpgrade badge,
        bool isFull,
        NextLevel level
    )
    {
        setTexts(level.upgradeInfo, isFull ? "MAX" : $"{level.price}");
        SetBadge(badge, !isFull && CanAfford(level.price));
    }

    private void Announce(string info)
    {
        Notification.Instance.ShowMessenger("Upgrade success, " + info);
        CheckWarningUpgradeCharacter();
        CheckWarningUpgradeGun();
        Upgraded?.Invoke();
    }
}
