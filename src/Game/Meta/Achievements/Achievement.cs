namespace Rustfall.Game;

/// <summary>One list of achievements, and the live and pristine records that keep it.</summary>
public sealed class Achievement : Component
{
    private static readonly string[] RecordNames =
    [
        "achiKillNormal",
        "achiKillHard",
        "achiKillHell",
        "achiClearChapterNormal",
        "achieClearChapterHard",
        "achiClearChapterHell",
        "achieRankANormal",
        "achieRankAHard",
        "achieRankAHell",
        "achieRankSSNormal",
        "achieRankSSHard",
        "achieRankSSHell",
    ];

    public required DataAchivement data;

    public bool HasUnclaimed => data.numberReceivedView < data.numberFinish;

    private string? RecordName => RecordNames.ElementAtOrDefault(data.numberAchie - 1);

    /// <summary>The list number, 1 to 12, of a kind on a difficulty.</summary>
    public static int Number(AchievementKind kind, int difficulty) => (int)kind * GameContext.HELL + difficulty;

    public void LoadAchievementDefaulf() => Load("Defaulf.txt");

    public void LoadAchievement() => Load("1.txt");

    public void SaveAchievementFuntion() => Save("1.txt");

    public void SaveAchievementDefaulf() => Save("Defaulf.txt");

    /// <summary>The live record is in the save, readable or not.</summary>
    public bool HasSavedProgress => RecordName is { } name && Records.Has(name + "1.txt");

    public void ResetData()
    {
        LoadAchievementDefaulf();
        SaveAchievementFuntion();
    }

    private void Load(string ending)
    {
        if (RecordName is { } name)
            data = Records.Load(name + ending, ProgressJson.Default.DataAchivement) ?? data;
    }

    private void Save(string ending)
    {
        if (RecordName is { } name)
            Records.Save(name + ending, data, ProgressJson.Default.DataAchivement);
    }

    /// <summary>Finished entries stand at the front, and the claimed ones at the front of those.</summary>
    public sealed class DataAchivement
    {
        /// <summary>In a chapter or rank list, the stage that finishes each entry.</summary>
        public int[] achievenmentID = [];
        public int numberAchievenment;
        public string[] description = [];
        public int[] progress = [];

        /// <summary>The goal of each entry.</summary>
        public int[] progressed = [];
        public int[] rewardCoin = [];
        public int[] rewardGem = [];

        /// <summary>Entries claimed.</summary>
        public int numberReceivedView;
        public int numberFinish;

        /// <summary>The list number.</summary>
        public int numberAchie;

        public Payout RewardOf(int entry) => Payout.CoinsOrElseGems(rewardCoin[entry], rewardGem[entry]);
    }
}
