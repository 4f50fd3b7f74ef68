namespace Rustfall.Game;

/// <summary>The kinds of design table.</summary>
public static class Tables
{
    public static readonly TableKind<GunsContainer> Guns = new(TableJson.Default.GunsContainer);
    public static readonly TableKind<AmmoContainer> Ammo = new(TableJson.Default.AmmoContainer);
    public static readonly TableKind<EnemyContainer> Enemies = new(TableJson.Default.EnemyContainer);
    public static readonly TableKind<PlayersContainer> Players = new(TableJson.Default.PlayersContainer);
    public static readonly TableKind<DataBaseCharacter> BasePlayers = new(TableJson.Default.DataBaseCharacter);
    public static readonly TableKind<GunUpgradeContainer> GunSteps = new(TableJson.Default.GunUpgradeContainer);
    public static readonly TableKind<AmmoUpgradeContainer> AmmoSteps = new(TableJson.Default.AmmoUpgradeContainer);
    public static readonly TableKind<HPPlayerUpgradeContainer> HealthSteps = new(
        TableJson.Default.HPPlayerUpgradeContainer
    );
    public static readonly TableKind<DataSkillUpgradeCharacter> SkillSteps = new(
        TableJson.Default.DataSkillUpgradeCharacter
    );

    /// <summary>The design mode sets this to the checkout's data folder, so that edits outlive the next build.</summary>
    public static string? SourceFolder { get; set; }

    internal static string Folder => SourceFolder ?? DataFolder.Root;

    /// <summary>Reads and checks every packaged table, so that a broken one shows at start-up even behind a good copy in the save.</summary>
    public static void CheckPackaged()
    {
        Guns.Packaged(SaveDataGun.gunsDataPath);
        Ammo.Packaged(SaveDataAmmo.DataPath);
        Enemies.Packaged(SaveDataEnemy.DataPath);
        Players.Packaged(SaveDataPlayer.DataPath);
        BasePlayers.Packaged(UpgradeManager.BaseTablePath);
        AmmoSteps.Packaged(UpgradeManager.AmmoStepsPath);
        HealthSteps.Packaged(UpgradeManager.HealthStepsPath);
        foreach (var model in GunModel.All)
        {
            GunSteps.Packaged(model.StepTable(model.BaseId).Path);
            if (model.PlusId != model.BaseId)
                GunSteps.Packaged(model.StepTable(model.PlusId).Path);
        }
        foreach (var training in CharacterTraining.All)
            SkillSteps.Packaged(training.SkillTablePath);
    }

    /// <summary>The packaged file of a table, which is also where the editor exports it.</summary>
    public static string FileOf(string path) => Path.Combine(Folder, NameOf(path));

    public static string PackagedText(string path) => DataFolder.ReadText(Folder, NameOf(path));

    internal static string NameOf(string path) => $"Resources/{path}.json";

    /// <summary>Rows with equal values are still different rows, so only this very object counts as listed.</summary>
    internal static bool TryAdd<TRow>(List<TRow> rows, TRow row)
        where TRow : class
    {
        if (rows.Contains(row, ReferenceEqualityComparer.Instance))
            return false;
        rows.Add(row);
        return true;
    }
}
