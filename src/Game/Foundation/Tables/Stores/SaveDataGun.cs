/*
 * Holds the guns in memory and reads them from the save, a packaged file, any other file or a
 * downloaded text. A packaged or imported table is checked before it replaces the copy in the
 * save. LoadDataGuns uses that copy, and rebuilds a missing or damaged one with the bought levels
 * put back.
 */
namespace Rustfall.Game;

/// <summary>The guns table in memory, and its copy in the save.</summary>
public static class SaveDataGun
{
    public const string Key = "GunData";
    public const string gunsDataPath = "Data/guns";

    public static GunsContainer gunContainer
    {
        get => field ??= new();
        set;
    }

    public static string pathFile => Tables.FileOf(gunsDataPath);

    public static void Init() => _ = gunContainer;

    public static void Load(string path) => gunContainer = LoadGuns2(path);

    public static GunsContainer LoadGuns2(string path) => Tables.Guns.Restore(Key, path);

    public static void LoadDataGuns()
    {
        gunContainer = LoadGunsData();
        Log.Write($"Load success, number guns loaded: {gunContainer.guns.Count}");
    }

    public static GunsContainer LoadGunsData() => Tables.Guns.Stored(Key, gunsDataPath);

    public static GunsContainer LoadGuns(string path) => Tables.Guns.Import(Key, path);

    /// <summary>
    /// Touches neither the save nor gunContainer; the caller must assign or store the result to
    /// keep it.
    /// </summary>
    public static GunsContainer LoadGunsFromUrl(string json) => Tables.Guns.Parse(json, "the download");

    public static string LoadResourceTextfile(string path) => Tables.PackagedText(path);

    public static void Save(GunsContainer table) => SaveGuns(table);

    public static void SaveGuns(GunsContainer table) => Tables.Guns.Export(Key, table, pathFile);

    public static void SaveOverideGun(GunsContainer table) => Tables.Guns.Store(Key, table);

    public static void AddGunData(Gun data)
    {
        if (!Tables.TryAdd(gunContainer.guns, data))
            Log.Write($"exits {data.GunID}");
    }

    /// <summary>
    /// Empties memory only; the copy in the save stays until a save method runs.
    /// </summary>
    public static void ClearGunsList() => gunContainer.guns.Clear();
}
