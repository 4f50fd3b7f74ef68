namespace Rustfall.Game;

/// <summary>The kinds of design table.</summary>
public static class Tables
{
    public static readonly TableKind<GunsContainer> Guns = new(json => json.GunsContainer, BoughtLevels.PutBack);
    public static readonly TableKind<AmmoContainer> Ammo = new(json => json.AmmoContainer, BoughtLevels.PutBack);
    public static readonly TableKind<EnemyContainer> Enemies = new(json => json.EnemyContainer);
    public static readonly TableKind<PlayersContainer> Players = new(
        json => json.PlayersContainer,
        BoughtLevels.PutBack
    );
    public static readonly TableKind<DataBaseCharacter> BasePlayers = new(json => json.DataBaseCharacter);
    public static readonly TableKind<GunUpgradeContainer> GunSteps = new(json => json.GunUpgradeContainer);
    public static readonly TableKind<AmmoUpgradeContainer> AmmoSteps = new(json => json.AmmoUpgradeContainer);
    public static readonly TableKind<HPPlayerUpgradeContainer> HealthSteps = new(json => json.HPPlayerUpgradeContainer);
    public static readonly TableKind<DataSkillUpgradeCharacter> SkillSteps = new(json =>
        json.DataSkillUpgradeCharacter
    );

    /// <summary>The design mode sets this to the checkout's data folder, so that edits outlive the next build.</summary>
    public static string? SourceFolder { get; set; }

    internal static string Folder => SourceFolder ?? DataFolder.Root;

    /// <summary>
    /// Reads and checks every packaged table, so that a broken one shows at start-up even behind a good copy in the
    /// save. Strictly, as the tests do, a member the game does not know or a row it would pass over is refused too.
    /// </summary>
    public static void CheckPackaged(bool strict = false)
    {
        Guns.Packaged(SaveDataGun.gunsDataPath, strict);
        Ammo.Packaged(SaveDataAmmo.DataPath, strict);
        Enemies.Packaged(SaveDataEnemy.DataPath, strict);
        Players.Packaged(SaveDataPlayer.DataPath, strict);
        BasePlayers.Packaged(UpgradeManager.BaseTablePath, strict);
        AmmoSteps.Packaged(UpgradeManager.AmmoStepsPath, strict);
        HealthSteps.Packaged(UpgradeManager.HealthStepsPath, strict);
        foreach (var model in GunModel.All)
        {
            GunSteps.Packaged(model.StepTable(model.BaseId).Path, strict);
            if (model.PlusId != model.BaseId)
                GunSteps.Packaged(model.StepTable(model.PlusId).Path, strict);
        }
        foreach (var training in CharacterTraining.All)
            SkillSteps.Packaged(training.SkillTablePath, strict);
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
