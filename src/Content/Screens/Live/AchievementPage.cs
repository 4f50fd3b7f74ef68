/*
 * Stacks one difficulty's achievement rows anew each late frame, because a row's space depends on
 * how many claimed entries hang below it. SetShown only notes which row to scroll to. OnLateFrame
 * scrolls there once the rows have their positions, then forgets the row, so the player can scroll
 * freely afterwards.
 */
namespace Rustfall.Content;

/// <summary>One difficulty's rows, kept stacked as their lists of claimed entries grow, and its tab.</summary>
internal sealed class AchievementPage : Component
{
    private const float Gap = 8;

    private LoadInfoRowAchievement? scrollTo;

    public required ScrollView Scroll { get; init; }
    public required Image Tab { get; init; }
    public required Node Badge { get; init; }
    public required LoadInfoRowAchievement[] Rows { get; init; }

    public LoadInfoRowAchievement? FirstWaiting => Array.Find(Rows, static row => row.List.HasUnclaimed);

    public void SetShown(bool shown)
    {
        Scroll.Node.Active = shown;
        Tab.Sprite = shown ? TabLettering.Chosen : TabLettering.Idle;
        scrollTo = shown ? FirstWaiting : null;
    }

    protected override void OnLateFrame()
    {
        Badge.Active = FirstWaiting != null;
        var top = 0f;
        foreach (var row in Rows)
        {
            // Nodes are placed by their centre, hence the half row.
            row.Node.LocalY = top + AchievementDialog.RowHeight / 2;
            var claimed = row.grid.Children;
            for (var entry = 0; entry < claimed.Count; entry++)
                claimed[entry].LocalY = entry * AchievementDialog.ClaimedHeight;
            // A row with 3 claimed entries takes RowHeight + 3 * ClaimedHeight + 8.
            top += AchievementDialog.RowHeight + claimed.Count * AchievementDialog.ClaimedHeight + Gap;
        }
        Scroll.ContentLength = top - Gap;

        if (scrollTo != null)
            Scroll.Scroll = scrollTo.Node.LocalY - Scroll.Size.Y / 2;
        scrollTo = null;
    }
}
