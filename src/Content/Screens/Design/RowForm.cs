using static Rustfall.Content.RowField;

namespace Rustfall.Content;

/// <summary>What the editor offers for one table.</summary>
internal sealed record RowForm(string TablePath, string[] Choices, Action<int> Choose, Action Save, RowField[] Fields)
{
    /// <summary>Puts the table's file in place of what the game is playing with.</summary>
    public Action? Load { get; init; }

    /// <summary>Pushes the row into the running stage, and says how that went.</summary>
    public Action<StatusLine>? Push { get; init; }

    public static RowForm Of(GameDesig.Gun2 row, Action load) =>
        new(
            SaveDataGun.gunsDataPath,
            Spoken<GameDesig.Gun2.Guns>(),
            index =>
            {
                row.typeGun = GameDesig.Gun2.Guns.GUN_M + index;
                row.OnValueChangeGun2();
            },
            row.SaveGun,
            [
                Whole("Id", () => row.gunID, value => row.gunID = value),
                Words("Name", () => row.gunName, value => row.gunName = value),
                Real("Fire interval", () => row.fireRate, value => row.fireRate = value),
                Real("Bullet speed", () => row.speedBullet, value => row.speedBullet = value),
                Whole("Bullet damage", () => row.damageBullet, value => row.damageBullet = value),
            ]
        )
        {
            Load = load,
            Push = status => PushGun(row, status),
        };

    public static RowForm Of(GameDesig.Enemy row, Action load) =>
        new(
            SaveDataEnemy.DataPath,
            Enum.GetNames<GameDesig.Enemy.NameEnemy>(),
            index =>
            {
                row.enemyName = (GameDesig.Enemy.NameEnemy)index;
                row.OnValueChangeEnemy();
            },
            row.SaveEnemy,
            [
                Whole("Id", () => row.enemyID, value => row.enemyID = value),
                Words("Name", () => row.nameEnemy, value => row.nameEnemy = value),
                Real("Health", () => row.healthEnemy, value => row.healthEnemy = value),
                Real("Speed", () => row.speedEnemy, value => row.speedEnemy = value),
                Whole("Touch damage", () => row.damageEnemy, value => row.damageEnemy = value),
                Whole("Bullet damage", () => row.damageBullet, value => row.damageBullet = value),
                Real("Bullet speed", () => row.speedBullet, value => row.speedBullet = value),
            ]
        )
        {
            Load = load,
        };

    public static RowForm Of(GameDesig.Player row, Action load) =>
        new(
            SaveDataPlayer.DataPath,
            [.. Enum.GetValues<GameDesig.Player.NamePlayer>().Select(GameDesig.Player.NameOf)],
            index =>
            {
                row.playerName = (GameDesig.Player.NamePlayer)index;
                row.OnValueChangeEnemy();
            },
            row.SavePlayer,
            [
                Whole("Id", () => row.playerID, value => row.playerID = value),
                Words("Name", () => row.namePlayer, value => row.namePlayer = value),
                Real("Health", () => row.healthPlayer, value => row.healthPlayer = value),
                Real("Speed", () => row.speedPlayer, value => row.speedPlayer = value),
                Whole("Skill damage", () => row.damageSkill, value => row.damageSkill = value),
                Real("Skill radius", () => row.skillRadius, value => row.skillRadius = value),
                Real("Skill duration", () => row.skillDuration, value => row.skillDuration = value),
            ]
        )
        {
            Load = load,
        };

    public static RowForm Of(GameDesig.GunUpgradeClass row) =>
        new(
            SaveDataGunUpgrade.DataPath,
            [.. Spoken<GameDesig.GunUpgradeClass.NumberUpgrade>().Select(step => $"GUN M {step}")],
            index =>
            {
                row.numberUpgrade = GameDesig.GunUpgradeClass.NumberUpgrade.Upgrade_1 + index;
                row.OnValueChangeGun2();
            },
            row.SaveGun,
            [
                Whole("Level", () => row.noUpgrade, value => row.noUpgrade = value),
                Whole("Price", () => row.price, value => row.price = value),
                Words("Text", () => row.upgradeInfo, value => row.upgradeInfo = value),
                Whole("Bullet damage", () => row.damageBullet, value => row.damageBullet = value),
                Real("Bullet speed", () => row.speedBullet, value => row.speedBullet = value),
                Real("Fire interval", () => row.fireRate, value => row.fireRate = value),
            ]
        );

    private static string[] Spoken<T>()
        where T : struct, Enum => [.. Enum.GetNames<T>().Select(name => name.Replace('_', ' ').ToUpperInvariant())];

    private static void PushGun(GameDesig.Gun2 row, StatusLine status)
    {
        if (!GameDesig.Gun2.CanBePushed(row.gunID))
        {
            status.Refuse("Only guns 1 to 8 can be applied. Save this one and replay the stage.");
            return;
        }
        status.InStage(() =>
        {
            row.ApplyChangeGun(row.gunID);
            return "Applied to the running stage, but not saved.";
        });
    }
}
