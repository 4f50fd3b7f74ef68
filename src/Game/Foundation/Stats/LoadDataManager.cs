namespace Rustfall.Game;

/// <summary>Loads the base tables into their stores and fills <see cref="GunConfig"/>.</summary>
public sealed class LoadDataManager : Component
{
    public string playersDataPath = SaveDataPlayer.DataPath;
    public string gunsDataPath = SaveDataGun.gunsDataPath;
    public string enemysDataPath = SaveDataEnemy.DataPath;
    public string ammoDataPath = SaveDataAmmo.DataPath;

    /// <summary>
    /// Where the packaged tables were last found sound. They stay so while the game runs, since the editor checks what
    /// it exports.
    /// </summary>
    private static string? checkedFolder;

    public void InitData()
    {
        // A broken file must show at start-up, and not only to new players. Later scenes need not read them all again.
        if (checkedFolder != Tables.Folder)
        {
            Tables.CheckPackaged();
            checkedFolder = Tables.Folder;
        }
        SaveDataPlayer.playerContainer = WithUpgrades(Tables.Players, SaveDataPlayer.Key, playersDataPath);
        SaveDataGun.gunContainer = WithUpgrades(Tables.Guns, SaveDataGun.Key, gunsDataPath);
        SaveDataEnemy.Load(enemysDataPath);
        SaveDataAmmo.ammoDataContainer = WithUpgrades(Tables.Ammo, SaveDataAmmo.Key, ammoDataPath);
    }

    public void ApplyData()
    {
        LoadEnemy();
        LoadGun();
        LoadPlayer();
        LoadAmmo();
    }

    public void LoadEnemy() => SaveDataEnemy.LoadDataEnemys();

    public void LoadGun()
    {
        SaveDataGun.LoadDataGuns();
        InitGuns();
    }

    public void LoadPlayer() => SaveDataPlayer.LoadDataPlayers();

    public void LoadAmmo()
    {
        SaveDataAmmo.LoadDataAmmo();
        InitAmmo();
    }

    public void InitGuns()
    {
        var guns = SaveDataGun.gunContainer.guns;
        if (guns.Count == 0)
            Log.Write("arr gun is null");
        foreach (var gun in guns)
            GunConfig.SetGun(gun.GunID, gun.FireRate, gun.SpeedBullet, gun.DamageBullet);
    }

    public void InitAmmo()
    {
        foreach (var ammo in SaveDataAmmo.ammoDataContainer.ammos)
            GunConfig.SetAmmo(ammo.GunID, ammo.CurrentAmmo);
    }

    protected override void OnWake() => InitData();

    protected override void OnEnable() => ApplyData();

    /// <summary>Purchases are written into the save's copy, so that copy wins.</summary>
    private static T WithUpgrades<T>(TableKind<T> kind, string key, string path)
        where T : class, ITable => kind.Stored(key, path);
}
