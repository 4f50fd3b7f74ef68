/*
 * Describes, for four kinds of table row, what RowPage needs to draw and run an editor page. Each
 * Of overload binds one row object, and the getters and setters are closures over it, so they act
 * on what the row holds when they are called. The page calls Choose with an index, which sets the
 * row's chooser value and runs its change handler, and then reads the fields again. Save, Faults
 * and Push work on that same row. The order of Choices must match the numbers of the enum behind
 * it, because Choose gets only an index.
 */
using static Rustfall.Content.RowField;

namespace Rustfall.Content;

/// <summary>What the editor offers for one table. The faults are those of the row as it stands, by the table's limits.</summary>
internal sealed record RowForm(
    string TablePath,
    string[] Choices,
    Action<int> Choose,
    Action Save,
    Func<IReadOnlyList<RowFault>> Faults,
    RowField[] Fields
)
{
    /// <summary>Puts the table's file in place of what the game is playing with.</summary>
    public Action? Load { get; init; }

    /// <summary>Pushes the row into the running stage, and says how that went.</summary>
    public Action<StatusLine>? Push { get; init; }

    /// <summary>
    /// The order of the field array is the order of the boxes on the page and of the focus moving
    /// through them. Each field takes its Member from nameof on the table's own type, because the
    /// page finds the caption for a fault by comparing that name with the fault's Field.
    /// </summary>
    public static RowForm Of(GameDesig.Gun2 row, Action load) =>
        new(
            SaveDataGun.gunsDataPath,
            Spoken<GameDesig.Gun2.Guns>(),
            index =>
            {
                // Index 0 is GUN_M and index 2 is the value two above it, so the enum has to start
                // at GUN_M and run on without gaps to agree with the names in Choices.
                row.typeGun = GameDesig.Gun2.Guns.GUN_M + index;
                // Comes after the new typeGun is set, and before RowPage reads the fields, so the
                // row must hold the chosen gun's values once this returns.
                row.OnValueChangeGun2();
            },
            row.SaveGun,
            row.Faults,
            [
                Whole("Id", nameof(Gun.GunID), () => row.gunID, value => row.gunID = value),
                Words("Name", nameof(Gun.GunName), () => row.gunName, value => row.gunName = value),
                Real("Fire interval", nameof(Gun.FireRate), () => row.fireRate, value => row.fireRate = value),
                Real("Bullet speed", nameof(Gun.SpeedBullet), () => row.speedBullet, value => row.speedBullet = value),
                Whole(
                    "Bullet damage",
                    nameof(Gun.DamageBullet),
                    () => row.damageBullet,
                    value => row.damageBullet = value
                ),
            ]
        )
        {
            // Setting Load and Push is what makes the page add the LOAD and APPLY buttons; a form
            // that leaves either null gets no such button.
            Load = load,
            Push = status => PushGun(row, status),
        };

    /// <summary>
    /// The choices are the bare enum names, with underscores and case kept, unlike the gun's, which
    /// go through Spoken.
    /// </summary>
    public static RowForm Of(GameDesig.Enemy row, Action load) =>
        new(
            SaveDataEnemy.DataPath,
            Enum.GetNames<GameDesig.Enemy.NameEnemy>(),
            index =>
            {
                // A plain cast, so the first name must stand for 0 and the rest must follow one by
                // one; a gap in the enum would show one enemy's name over another's values.
                row.enemyName = (GameDesig.Enemy.NameEnemy)index;
                // The change handler takes no argument, so the choice has to be in the row before
                // the call.
                row.OnValueChangeEnemy();
            },
            row.SaveEnemy,
            row.Faults,
            [
                Whole("Id", nameof(EnemyData.EnemyID), () => row.enemyID, value => row.enemyID = value),
                Words("Name", nameof(EnemyData.NameEnemy), () => row.nameEnemy, value => row.nameEnemy = value),
                Real("Health", nameof(EnemyData.HealthEnemy), () => row.healthEnemy, value => row.healthEnemy = value),
                Real("Speed", nameof(EnemyData.SpeedEnemy), () => row.speedEnemy, value => row.speedEnemy = value),
                Whole(
                    "Touch damage",
                    nameof(EnemyData.DamageEnemy),
                    () => row.damageEnemy,
                    value => row.damageEnemy = value
                ),
                Whole(
                    "Bullet damage",
                    nameof(EnemyData.DamageBullet),
                    () => row.damageBullet,
                    value => row.damageBullet = value
                ),
                Real(
                    "Bullet speed",
                    nameof(EnemyData.SpeedBullet),
                    () => row.speedBullet,
                    value => row.speedBullet = value
                ),
            ]
        )
        {
            // No Push here: an enemy's values can be saved and loaded from the page, but not
            // applied to a running stage from it.
            Load = load,
        };

    /// <summary>
    /// The choices come from the enum's values passed through NameOf, so the label can differ from
    /// the enum name while its position still follows the value.
    /// </summary>
    public static RowForm Of(GameDesig.Player row, Action load) =>
        new(
            SaveDataPlayer.DataPath,
            [.. Enum.GetValues<GameDesig.Player.NamePlayer>().Select(GameDesig.Player.NameOf)],
            index =>
            {
                // Needs values that count up from 0, as GetValues sorts by value and the index is
                // cast straight back.
                row.playerName = (GameDesig.Player.NamePlayer)index;
                // This is the Player row's own method in spite of its name, and it plays the same
                // part as the handlers of the other rows.
                row.OnValueChangeEnemy();
            },
            row.SavePlayer,
            row.Faults,
            [
                Whole("Id", nameof(PlayerData.PlayerID), () => row.playerID, value => row.playerID = value),
                Words("Name", nameof(PlayerData.Name), () => row.namePlayer, value => row.namePlayer = value),
                Real("Health", nameof(PlayerData.Health), () => row.healthPlayer, value => row.healthPlayer = value),
                Real("Speed", nameof(PlayerData.Speed), () => row.speedPlayer, value => row.speedPlayer = value),
                Whole(
                    "Skill damage",
                    nameof(PlayerData.DamageSkill),
                    () => row.damageSkill,
                    value => row.damageSkill = value
                ),
                Real(
                    "Skill radius",
                    nameof(PlayerData.SkillRadius),
                    () => row.skillRadius,
                    value => row.skillRadius = value
                ),
                Real(
                    "Skill duration",
                    nameof(PlayerData.SkillDuration),
                    () => row.skillDuration,
                    value => row.skillDuration = value
                ),
            ]
        )
        {
            Load = load,
        };

    /// <summary>
    /// Takes no load action, so Load and Push both stay null and the page offers SAVE alone.
    /// </summary>
    public static RowForm Of(GameDesig.GunUpgradeClass row) =>
        new(
            SaveDataGunUpgrade.DataPath,
            [.. Spoken<GameDesig.GunUpgradeClass.NumberUpgrade>().Select(step => $"GUN M {step}")],
            index =>
            {
                // Counts from Upgrade_1, so index 0 is Upgrade_1 and index 3 is the value three
                // above it. The label for index 0 reads "GUN M UPGRADE 1".
                row.numberUpgrade = GameDesig.GunUpgradeClass.NumberUpgrade.Upgrade_1 + index;
                row.OnValueChangeGun2();
            },
            row.SaveGun,
            row.Faults,
            [
                Whole("Level", nameof(GunUpgrade.NoUpgrade), () => row.noUpgrade, value => row.noUpgrade = value),
                Whole("Price", nameof(GunUpgrade.Price), () => row.price, value => row.price = value),
                Words("Text", nameof(GunUpgrade.UpgradeInfo), () => row.upgradeInfo, value => row.upgradeInfo = value),
                Whole(
                    "Bullet damage",
                    nameof(GunUpgrade.DamageBullet),
                    () => row.damageBullet,
                    value => row.damageBullet = value
                ),
                Real(
                    "Bullet speed",
                    nameof(GunUpgrade.SpeedBullet),
                    () => row.speedBullet,
                    value => row.speedBullet = value
                ),
                Real("Fire interval", nameof(GunUpgrade.FireRate), () => row.fireRate, value => row.fireRate = value),
            ]
        );

    /// <summary>
    /// Turns enum names into labels, so GUN_M becomes "GUN M". GetNames sorts by value, which keeps
    /// each label at the index that Choose counts from.
    /// </summary>
    private static string[] Spoken<T>()
        where T : struct, Enum => [.. Enum.GetNames<T>().Select(name => name.Replace('_', ' ').ToUpperInvariant())];

    /// <summary>
    /// Runs after RowPage has stored the boxes in the row and checked the limits, so gunID is the
    /// number typed in the Id box and not necessarily that of the gun picked in the chooser.
    /// </summary>
    private static void PushGun(GameDesig.Gun2 row, StatusLine status)
    {
        // The range in the message is written by hand, so it has to be changed along with
        // CanBePushed.
        if (!GameDesig.Gun2.CanBePushed(row.gunID))
        {
            status.Refuse("Only guns 1 to 8 can be applied. Save this one and replay the stage.");
            return;
        }
        // InStage runs the lambda only while a stage is running and shows the returned text;
        // otherwise it refuses, and the row is not applied.
        status.InStage(() =>
        {
            row.ApplyChangeGun(row.gunID);
            return "Applied to the running stage, but not saved.";
        });
    }
}
