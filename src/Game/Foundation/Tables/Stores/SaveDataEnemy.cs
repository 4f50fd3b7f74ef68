/*
 * Keeps the enemies table in memory, which Row searches, and moves it to and from the save through
 * Tables.Enemies. LoadDataEnemys prefers the saved copy and falls back on the packaged table; Load
 * takes the packaged one and overwrites the copy. Adding and clearing change memory only, until a
 * container is passed to a save method.
 */
namespace Rustfall.Game;

/// <summary>The enemies table in memory, and its copy in the save.</summary>
public static class SaveDataEnemy
{
    public const string Key = "EnemysData";
    public const string DataPath = "Data/enemys";

    public static EnemyContainer enemyContainer
    {
        get => field ??= new();
        set;
    }

    public static string pathFile => Tables.FileOf(DataPath);

    public static void Init() => _ = enemyContainer;

    public static void Load(string path) => enemyContainer = LoadEnemys2(path);

    public static EnemyContainer LoadEnemys2(string path) => Tables.Enemies.Restore(Key, path);

    public static void LoadDataEnemys()
    {
        enemyContainer = LoadEnemysData();
        Log.Write($"Load success, number enemys loaded: {enemyContainer.enemys.Count}");
    }

    public static EnemyContainer LoadEnemysData() => Tables.Enemies.Stored(Key, DataPath);

    public static EnemyContainer LoadEnemys(string path) => Tables.Enemies.Import(Key, path);

    public static string LoadResourceTextfile(string path) => Tables.PackagedText(path);

    public static void Save(EnemyContainer table) => SaveEnemy(table);

    public static void SaveEnemy(EnemyContainer table) => Tables.Enemies.Export(Key, table, pathFile);

    /// <summary>
    /// Writes the data file as well as the save, as SaveEnemy does.
    /// </summary>
    public static void SaveOverideEnemy(EnemyContainer table) => SaveEnemy(table);

    public static void AddEnemyData(EnemyData data)
    {
        if (!Tables.TryAdd(enemyContainer.enemys, data))
            Log.Write($"exits {data.EnemyID}");
    }

    public static void ClearEnemysList() => enemyContainer.enemys.Clear();

    /// <summary>
    /// Gives the first match if an id occurs twice, and null if there is none.
    /// </summary>
    public static EnemyData? Row(int enemyID) => enemyContainer.enemys.Find(row => row.EnemyID == enemyID);
}
