namespace Rustfall.Game;

/// <summary>How a stage's dialogs open and close: their height grows and shrinks. A new motion ends the one before.</summary>
public static class Folding
{
    public static Tween Unfold(this Node dialog, float seconds)
    {
        dialog.Active = true;
        dialog.EnableButtons(true);
        return ScaleHeight(dialog, 1, seconds);
    }

    /// <summary>Runs in real time, since a dialog often closes on a frozen game.</summary>
    public static Tween Fold(this Node dialog, float seconds)
    {
        dialog.EnableButtons(false);
        return ScaleHeight(dialog, 0, seconds).InRealTime().Then(() => dialog.Active = false);
    }

    /// <summary>A closing dialog must not take a second click.</summary>
    public static void EnableButtons(this Node dialog, bool enabled)
    {
        foreach (var button in dialog.AllInTree<Button>())
            button.Enabled = enabled;
    }

    private static Tween ScaleHeight(Node dialog, float height, float seconds)
    {
        dialog.StopTweens();
        return dialog.Between(dialog.ScaleY, height, seconds, value => dialog.ScaleY = value).Eased(Ease.Linear);
    }
}
