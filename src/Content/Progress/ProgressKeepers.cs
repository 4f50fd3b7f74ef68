namespace Rustfall.Content;

public static class ProgressKeepers
{
    /// <summary>The managers of the daily missions and the achievements, which play advances and home shows.</summary>
    public static void AddProgressKeepers(this Node root)
    {
        var node = root.Child("Progress");
        node.Add(
            new DailyMissionManager
            {
                listDailyMission = [.. MissionRecords.All().Select(data => node.Add(new DailyMission { data = data }))],
            }
        );
        node.Add(
            new AchievementManager
            {
                lists = [.. AchievementRecords.All().Select(data => node.Add(new Achievement { data = data }))],
            }
        );
    }
}
