namespace Rustfall.Content;

/// <summary>Shows the achievements of one difficulty at a time, and opens on one that has something to claim.</summary>
internal sealed class AchievementTabs : Component
{
    public List<AchievementPage> Pages { get; } = [];

    public void Show(int difficulty)
    {
        for (var page = 0; page < Pages.Count; page++)
            Pages[page].SetShown(page == difficulty - 1);
    }

    protected override void OnEnable()
    {
        var waiting = Pages.FindIndex(page => page.FirstWaiting != null);
        Show(waiting >= 0 ? waiting + 1 : GameContext.numHard);
    }
}
