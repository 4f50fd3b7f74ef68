/*
 * Keeps the upgrade levels of gun M and moves them through Tables.GunSteps under a single key.
 * LoadDataGuns reads the saved copy, or the packaged table if that copy is missing or damaged. As
 * this table holds no purchases, such a rebuild puts nothing back.
 */
namespace Rustfall.Game;

/// <summary>The gun M upgrade table in memory, and its copy in the save.</summary>
public static class SaveDataGunUpgrade
{
    public const string Key = PlayerPrefContext.GUN_M_UPGRADE;
    public const string DataPath = "Data/Upgrade/Guns/guns_m";

    public static GunUpgradeContainer gunContainer
    {
        get => field ??= new();
        set;
    }

    public static string pathFile => Tables.FileOf(DataPath);

    public static void Init() => _ = gunContainer;

    public static void Load(string path) => gunContainer = LoadGunsUpgrade(path);

    /// <summary>
    /// The path chooses the packaged file, but Key stays the same, so another table's path would
    /// overwrite the saved levels of gun M.
    /// </summary>
    public static GunUpgradeContainer LoadGunsUpgrade(string path) => Tables.GunSteps.Restore(Key, path);

    public static void LoadDataGuns() => gunContainer = LoadGunsUpgradeData();

    public static GunUpgradeContainer LoadGunsUpgradeData() => Tables.GunSteps.Stored(Key, DataPath);

    public static GunUpgradeContainer LoadGunsUpgrade2(string path) => Tables.GunSteps.Import(Key, path);

    public static string LoadResourceTextfile(string path) => Tables.PackagedText(path);

    public static void Save(GunUpgradeContainer table) => SaveGunsUpgrade(table);

    public static void SaveGunsUpgrade(GunUpgradeContainer table) => Tables.GunSteps.Export(Key, table, pathFile);

    public static void SaveOverideGunUpgade(GunUpgradeContainer table) => SaveGunsUpgrade(table);

    /// <summary>
    /// An object already listed is skipped without a log line.
    /// </summary>
    public static void AddGunData(GunUpgrade data) => Tables.TryAdd(gunContainer.listGunUpgrade, data);

    public static void ClearGunsList() => gunContainer.listGunUpgrade.Clear();
}
