/*
 * Keeps the ammo table that the game works on, and passes loading and saving to Tables.Ammo under
 * one key. The methods that return a container leave the one in memory alone; Load and
 * LoadDataAmmo assign it. They do so only after the read succeeds, so a table that throws leaves
 * the old one in place.
 */
namespace Rustfall.Game;

/// <summary>The ammo table in memory, and its copy in the save.</summary>
public static class SaveDataAmmo
{
    public const string Key = "AmmoData";
    public const string DataPath = "Data/AmmoData";

    public static AmmoContainer ammoDataContainer
    {
        get => field ??= new();
        set;
    }

    public static string pathFile => Tables.FileOf(DataPath);

    public static void Init() => _ = ammoDataContainer;

    /// <summary>
    /// Takes the packaged table as it is, without the purchases that a rebuild in LoadDataAmmo puts
    /// back.
    /// </summary>
    public static void Load(string path) => ammoDataContainer = LoadAmmoDataFromJson(path);

    public static AmmoContainer LoadAmmoDataFromJson(string path) => Tables.Ammo.Restore(Key, path);

    public static void LoadDataAmmo()
    {
        ammoDataContainer = LoadAmmoDataFromPlayerPref();
        Log.Write($"Load success, number ammo loaded: {ammoDataContainer.ammos.Count}");
    }

    public static AmmoContainer LoadAmmoDataFromPlayerPref() => Tables.Ammo.Stored(Key, DataPath);

    public static AmmoContainer LoadAmmoData(string path) => Tables.Ammo.Import(Key, path);

    public static string LoadResourceTextfile(string path) => Tables.PackagedText(path);

    public static void Save(AmmoContainer table) => SaveAmmoData(table);

    public static void SaveAmmoData(AmmoContainer table) => Tables.Ammo.Export(Key, table, pathFile);

    /// <summary>
    /// Writes the save only and checks nothing, unlike SaveAmmoData.
    /// </summary>
    public static void SaveOverideAmmoData(AmmoContainer table) => Tables.Ammo.Store(Key, table);

    public static void AddAmmoData(AmmoData data)
    {
        if (!Tables.TryAdd(ammoDataContainer.ammos, data))
            Log.Write($"exits {data.GunID}");
    }

    public static void ClearAmmoList() => ammoDataContainer.ammos.Clear();
}
