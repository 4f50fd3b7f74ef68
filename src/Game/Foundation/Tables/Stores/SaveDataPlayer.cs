/*
 * Keeps the characters as they play now and moves them through Tables.Players. LoadDataPlayers
 * fills the container from the save, and a missing or damaged copy is rebuilt there from the
 * packaged table plus the bought upgrades. SavePlayer checks strictly and writes both the data
 * file and the save; SaveOveridePlayer writes just the save, unchecked. Neither assigns
 * playerContainer.
 */
namespace Rustfall.Game;

/// <summary>The characters table in memory, and its copy in the save.</summary>
public static class SaveDataPlayer
{
    public const string Key = "PlayerData";
    public const string DataPath = "Data/players";

    public static PlayersContainer playerContainer
    {
        // The first read makes an empty container, so Init loads nothing.
        get => field ??= new();
        set;
    }

    /// <summary>
    /// Worked out anew on each call, since Tables.SourceFolder can change the folder.
    /// </summary>
    public static string pathFile => Tables.FileOf(DataPath);

    public static void Init() => _ = playerContainer;

    public static void Load(string path) => playerContainer = LoadPlayer2(path);

    public static PlayersContainer LoadPlayer2(string path) => Tables.Players.Restore(Key, path);

    public static void LoadDataPlayers()
    {
        playerContainer = LoadPlayerData();
        Log.Write($"Load success, number players loaded: {playerContainer.players.Count}");
    }

    public static PlayersContainer LoadPlayerData() => Tables.Players.Stored(Key, DataPath);

    public static PlayersContainer LoadPlayer(string path) => Tables.Players.Import(Key, path);

    public static string LoadResourceTextfile(string path) => Tables.PackagedText(path);

    public static void Save(PlayersContainer table) => SavePlayer(table);

    public static void SavePlayer(PlayersContainer table) => Tables.Players.Export(Key, table, pathFile);

    public static void SaveOveridePlayer(PlayersContainer table) => Tables.Players.Store(Key, table);

    public static void AddPlayerData(PlayerData data)
    {
        if (!Tables.TryAdd(playerContainer.players, data))
            Log.Write($"exits {data.PlayerID}");
    }

    public static void ClearGunsList() => playerContainer.players.Clear();
}
