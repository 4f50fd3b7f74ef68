using static Rustfall.Game.AchievementContext;

namespace Rustfall.Game;

/// <summary>Holds the twelve achievement lists.</summary>
public sealed partial class AchievementManager : Component
{
    public static AchievementManager current = null!;

    /// <summary>In the order of their numbers.</summary>
    public required IReadOnlyList<Achievement> lists;

    // The rows of the panel show the records as soon as they start.
    protected override int StartOrder => -1;

    public Achievement? List(int number) => number >= 1 && number <= lists.Count ? lists[number - 1] : null;

    public void SaveDataDefaulf()
    {
        foreach (var list in lists)
            list.SaveAchievementDefaulf();
    }

    public void SaveDataAchievement()
    {
        foreach (var list in lists)
            list.SaveAchievementFuntion();
    }

    public void LoadData()
    {
        foreach (var list in lists)
            list.LoadAchievement();
    }

    public void ResetData()
    {
        foreach (var list in lists)
            list.ResetData();
    }

    public void SetValueStart()
    {
        numberKillEnemyNormal = Prefs.GetInt(stringNumberKillEnemyNormal);
        numberKillEnemyHard = Prefs.GetInt(stringNumberKillEnemyHard);
        numberKillEnemyHell = Prefs.GetInt(stringNumberKillEnemyHell);
        LoadTotals();
    }

    protected override void OnWake() => current = this;

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }

    protected override void OnStart()
    {
        if (Prefs.GetInt(stringSaveDataAchievement) != 1)
        {
            // A flag that is lost or damaged beside the records must not take the progress in them.
            Prefs.SetInt(stringSaveDataAchievement, 1);
            SaveDataDefaulf();
            foreach (var list in lists)
            {
                if (!list.HasSavedProgress)
                    list.SaveAchievementFuntion();
            }
        }
        SetValueStart();
        LoadData();
    }
}
