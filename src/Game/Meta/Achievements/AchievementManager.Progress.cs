/*
 * Turns kills and stage wins into finished achievement entries. A kill goes through CountKill,
 * which raises the stored count for its difficulty, to SetKillEnemy; a win goes to
 * SetClearChapter. Both walk a list from numberFinish, the number of finished entries at its
 * front, and save the list afterwards. Each finish also passes through SaveNumberFinish, which
 * raises the total that the home screen's badge depends on.
 */
using static Rustfall.Game.AchievementContext;

namespace Rustfall.Game;

// How kills and wins finish entries.
public sealed partial class AchievementManager
{
    /// <summary>Counts a kill for the difficulty being played.</summary>
    public void SetKillAchievement()
    {
        switch (GameContext.numHard)
        {
            case GameContext.NORMAL:
                AddKillEnemyNormal();
                break;
            case GameContext.HARD:
                AddKillEnemyHard();
                break;
            case GameContext.HELL:
                AddKillEnemyHell();
                break;
        }
    }

    public void AddKillEnemyNormal() =>
        CountKill(GameContext.NORMAL, ref numberKillEnemyNormal, stringNumberKillEnemyNormal);

    public void AddKillEnemyHard() => CountKill(GameContext.HARD, ref numberKillEnemyHard, stringNumberKillEnemyHard);

    public void AddKillEnemyHell() => CountKill(GameContext.HELL, ref numberKillEnemyHell, stringNumberKillEnemyHell);

    public void AddAchievementClearChapter(int id) => SetClearChapter(AchievementKind.Chapters, id);

    public void AddAchievementRankingA(int id) => SetClearChapter(AchievementKind.RankA, id);

    public void AddAchievementRankingSS(int id) => SetClearChapter(AchievementKind.RankSS, id);

    private static void SetKillEnemy(Achievement list, int kills)
    {
        var data = list.data;
        // The start is read once, while numberFinish grows inside the loop. With 100 kills and
        // targets of 100 and 500, the first entry finishes and the second shows 100. Targets must
        // rise along the list, or a finished entry would lie behind an unfinished one.
        for (var entry = data.numberFinish; entry < data.numberAchievenment; entry++)
        {
            data.progress[entry] = Math.Min(kills, data.progressed[entry]);
            if (kills >= data.progressed[entry])
                SaveNumberFinishKill(++data.numberFinish);
        }
        list.SaveAchievementFuntion();
    }

    /// <summary>Stages can be won in any order, so the entry just finished joins the finished ones at the front.</summary>
    private static void ArrayAchivementRank(Achievement.DataAchivement data, int entry)
    {
        // numberFinish was raised just before, so the place to fill is numberFinish - 1. If it
        // rose from 2 to 3 and entry 5 was won, rows 5 and 2 trade places. All the columns must
        // move together, or texts, targets and rewards would mix between entries.
        Swap(data.achievenmentID);
        Swap(data.description);
        Swap(data.progress);
        Swap(data.progressed);
        Swap(data.rewardCoin);
        Swap(data.rewardGem);

        void Swap<T>(T[] column) =>
            (column[entry], column[data.numberFinish - 1]) = (column[data.numberFinish - 1], column[entry]);
    }

    private static void SaveNumberFinishKill(int number) => SaveNumberFinish("stringNumberFinishKill", number);

    private static void SaveNumberFinishClearChapter(int number) =>
        SaveNumberFinish("stringNumberClearChapter", number);

    private static void SaveNumberFinishRankA(int number) => SaveNumberFinish("stringNumberRankA", number);

    private static void SaveNumberFinishRankSS(int number) => SaveNumberFinish("stringNumberRankSS", number);

    private static void SaveNumberFinish(string key, int number)
    {
        Prefs.SetInt(stringNumberTotalFinish, ++numberTotalFinish);
        // When the difficulty has no name, just the total is stored.
        if (GameContext.DifficultyName(GameContext.numHard) is { Length: > 0 } difficulty)
            Prefs.SetInt(key + difficulty, number);
    }

    private void CountKill(int difficulty, ref int kills, string key)
    {
        if (GameContext.isTryRoom)
            return;
        Prefs.SetInt(key, ++kills);
        SetKillEnemy(lists[Achievement.Number(AchievementKind.Kills, difficulty) - 1], kills);
    }

    private void SetClearChapter(AchievementKind kind, int stage)
    {
        if (GameContext.numHard is < GameContext.NORMAL or > GameContext.HELL)
            return;

        // List numbers start at 1, positions in the manager's lists at 0.
        var list = lists[Achievement.Number(kind, GameContext.numHard) - 1];
        var data = list.data;
        // For the ranks, starting past the finished entries keeps a stage won again from counting
        // twice.
        for (var entry = data.numberFinish; entry < data.numberAchievenment; entry++)
        {
            if (data.achievenmentID[entry] != stage)
                continue;
            data.progress[entry] = data.progressed[entry];
            data.numberFinish++;
            if (kind == AchievementKind.Chapters)
            {
                SaveNumberFinishClearChapter(data.numberFinish);
                continue;
            }
            // The entry swapped back to this place was already passed by the loop, so none is
            // skipped.
            ArrayAchivementRank(data, entry);
            if (kind == AchievementKind.RankA)
                SaveNumberFinishRankA(data.numberFinish);
            else
                SaveNumberFinishRankSS(data.numberFinish);
        }
        list.SaveAchievementFuntion();
    }
}
