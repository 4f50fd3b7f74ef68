namespace Rustfall.Game;

/// <summary>
/// The designer's tool: edits rows of the tables and drops markers at the camera. Rows are read from the table files
/// and saved straight into them, so neither bought upgrades nor a later save can get in the way of an edit.
/// </summary>
public sealed partial class GameDesig : Component
{
    public required Func<Node> objTriggerBoundaries;
    public required Func<Node> objPositionSpawnEnenmy;
    public required Func<Node> boxCheckActiveWay;
    public required Func<Node> boxCheckActiveTurn;
    public required Func<Node> boxCheckSpawItemPower;
    public required Func<Node> boxObjSubWay;

    public List<GunUpgradeClass> gunsUpgrade = [new()];
    public List<Gun2> guns = [new()];
    public List<Enemy> Enemys = [new()];
    public List<Player> Players = [new()];

    /// <summary>Markers can be placed and gun stats pushed only while this is so.</summary>
    public static bool IsInStage =>
        GameScreenManager.current.Exists() && GameScreenManager.current.playerTransform.Exists();

    private static Node cameraTransform => View.Camera!.Node;

    public void LoadGun()
    {
        SaveDataGun.Load(SaveDataGun.gunsDataPath);
        var records = SaveDataGun.gunContainer.guns;
        Log.WriteAlways($"Load success, number gun loaded: {records.Count}");
        Log.WriteAlways($"{Tables.Folder} {App.Host.SaveFolder}");
        foreach (var gun in records.Where(gun => Gun2.CanBePushed(gun.GunID)))
            GunConfig.SetGun(gun.GunID, gun.FireRate, gun.SpeedBullet, gun.DamageBullet);
        Log.WriteAlways(records.Count == 0 ? "arr gun is null" : "Init gun complete");
    }

    public void LoadEnemy()
    {
        SaveDataEnemy.Load(SaveDataEnemy.DataPath);
        Log.WriteAlways($"Load success, number enemy loaded: {SaveDataEnemy.enemyContainer.enemys.Count}");
    }

    public void LoadPlayer()
    {
        SaveDataPlayer.Load(SaveDataPlayer.DataPath);
        Log.WriteAlways($"Load success, number player loaded: {SaveDataPlayer.playerContainer.players.Count}");
    }

    public string AddTriggerBoundaries() => Place(objTriggerBoundaries);

    public string AddPostionSpawnFirstEnemy() => Place(objPositionSpawnEnenmy, "First Enemy");

    public string AddPostionSpawnTurnEnemy() => Place(objPositionSpawnEnenmy, "Turn Enemy");

    public string AddBoxCheckActiveWay() => Place(boxCheckActiveWay);

    public string AddBoxCheckActiveSubWay() => Place(boxObjSubWay);

    public string AddBoxCheckActiveTurn() => Place(boxCheckActiveTurn);

    public string AddBoxCheckSpawItemPower() => Place(boxCheckSpawItemPower);

    /// <summary>Returns the line it logs, which has the place as a stage file writes it.</summary>
    private static string Place(Func<Node> template, string? name = null)
    {
        var marker = template();
        marker.Name = name ?? marker.Name;
        Scene.Add(marker, cameraTransform.Position);
        var line = FormattableString.Invariant($"{marker.Name} \"at\": [{marker.X:0.##}, {marker.Y:0.##}]");
        Log.WriteAlways(line);
        return line;
    }

    private static T? Find<T>(List<T> records, Predicate<T> isChosen, string whenEmpty)
    {
        if (records.Count == 0)
            Log.WriteAlways(whenEmpty);
        return records.Find(isChosen);
    }

    /// <summary>Replaces the first record with the same key, or appends. Returns the line to log once it is saved.</summary>
    private static string Put<T>(List<T> records, T record, Func<T, int> keyOf, string noun)
    {
        var index = records.FindIndex(other => keyOf(other) == keyOf(record));
        if (index < 0)
            records.Add(record);
        else
            records[index] = record;
        return $"{(index < 0 ? "add" : "save")} {noun} success";
    }
}
