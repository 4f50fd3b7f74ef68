/*
 * Loads and saves the record of one mission kind, under a name picked by data.numberDailyMission.
 * The ending selects the copy: kind 3 keeps its live progress in killboss.txt and its template in
 * killboss1.txt. ResetData loads the template and saves it over the live record.
 */
namespace Rustfall.Game;

/// <summary>One kind of mission: its rows, and the live and template records that keep them.</summary>
public sealed class DailyMission : Component
{
    /// <summary>
    /// Indexed by kind, so the order must match the DAILY_MISSION constants. The spellings are part
    /// of the stored names, and changing one would cut players off from their saved record.
    /// </summary>
    private static readonly string[] RecordNames =
    [
        "exterminate",
        "clearrance",
        "weaponmastery",
        "killboss",
        "edurance",
        "doublefun",
        "grenade",
        "skill",
    ];

    public required DataDailyMission data;

    /// <summary>
    /// Null for a kind outside 0 to 7, and Load and Save then do nothing.
    /// </summary>
    private string? RecordName => RecordNames.ElementAtOrDefault(data.numberDailyMission);

    public void LoadDataDailyDefault() => Load("1.txt");

    public void LoadDMDataNew() => Load(".txt");

    public void SaveDailyMission() => Save(".txt");

    public void SaveAchievementDefaulf() => Save("1.txt");

    public void ResetData()
    {
        LoadDataDailyDefault();
        SaveDailyMission();
    }

    private void Load(string ending)
    {
        // A load that yields null keeps the present data. A successful one replaces the whole
        // object, so a reference to data taken earlier goes stale.
        if (RecordName is { } name)
            data = Records.Load(name + ending, ProgressJson.Default.DataDailyMission) ?? data;
    }

    private void Save(string ending)
    {
        if (RecordName is { } name)
            Records.Save(name + ending, data, ProgressJson.Default.DataDailyMission);
    }

    public sealed class DataDailyMission
    {
        public int idDailyMission;
        public int numberQuest;
        public string titleDailyMission = "";
        public string[] description = [];
        public int[] progress = [];

        /// <summary>The goal of each row.</summary>
        public int[] progressed = [];
        public int[] rewardCoin = [];
        public int[] rewardGem = [];

        /// <summary>The kind.</summary>
        public int numberDailyMission;

        public bool IsDone(int row) => progress[row] >= progressed[row];
    }
}
