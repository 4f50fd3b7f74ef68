/*
 * Runs one page of the stage map. On start, CheckActiveMap works out from the highest stage
 * reached on the current difficulty whether the page is open and which of its stage buttons can be
 * pressed, then paints the map for that difficulty. A click goes through SelectLevel, which
 * records the stage and its scene in static state and opens the loadout panel.
 */
namespace Rustfall.Game;

/// <summary>One page of the stage map: five stages, the last a boss.</summary>
public sealed class LevelManager : Component
{
    public required int mapIndex;
    public required Image imgMap;
    public required Sprite sprMapActive;
    public required Sprite sprMapHard;
    public required Sprite sprMapHell;
    public required Sprite sprMapDisable;
    public required Sprite sprBtnSelectLevelActive;
    public required Sprite sprBtnSelectLevelDisable;
    public required Sprite sprBtnSelectLevelBossActive;
    public required Sprite sprBtnSelectLevelBossDisable;
    public required Node objLock;
    public required Node[] decors;

    /// <summary>In stage order. The first is open whenever its page is.</summary>
    public Button[] buttons = [];

    /// <summary>
    /// Pages count from 1. With five stages a chapter, page 2 starts at (2 - 1) * 5 + 1 = 6.
    /// </summary>
    public int FirstStage => (mapIndex - 1) * GameContext.STAGES_PER_CHAPTER + 1;

    public static void Choose(int level)
    {
        GameContext.currentLevel = level;
        ScenesIndex.sceneIndex = ScenesIndex.OfStage(level);
    }

    public void SelectLevel(int level)
    {
        if (level > GameContext.MAX_LEVEL)
        {
            Notification.Instance.ShowMessenger("New level coming soon!");
            return;
        }
        // A level below 1 keeps the stage chosen earlier and still opens the loadout.
        if (level >= 1)
            Choose(level);
        HomeScreenManager.current.ShowPanelLoadout();
        GameContext.numberDefeat = 0;
    }

    public void CheckActiveMap()
    {
        // The shared maximum is refreshed before the early return, so a page that stays closed
        // updates it too.
        var maxLevel = GameContext.currentMaxLevel = HomeScreenManager.MaxLevelOfDifficulty;
        // Page 1 skips this test and so opens even when the maximum is 0.
        if (mapIndex > 1 && maxLevel < FirstStage)
            return;

        ActiveLevel();
        // Starts at 1 because the first button has no state of its own. On page 2 with five stages
        // and a maximum of 8, stages 7 and 8 open while 9 and the boss, 10, are disabled.
        for (var i = 1; i < buttons.Length; i++)
        {
            var isBoss = i == buttons.Length - 1;
            Action<Button> show =
                FirstStage + i <= maxLevel
                    ? (isBoss ? ActiveButtonBoss : ActiveButton)
                    : (isBoss ? DisableButtonBoss : DisableButton);
            show(buttons[i]);
        }
    }

    public void ActiveLevel()
    {
        ShowOpen(true);
        if (GameContext.numHard == GameContext.HARD)
            SetImageMapHard();
        else if (GameContext.numHard == GameContext.HELL)
            SetImageMapHell();
        else
            imgMap.Sprite = sprMapActive;
    }

    public void DisableLevel()
    {
        ShowOpen(false);
        imgMap.Sprite = sprMapDisable;
    }

    public void SetImageMapHard() => imgMap.Sprite = sprMapHard;

    public void SetImageMapHell() => imgMap.Sprite = sprMapHell;

    public void ActiveButton(Button button) => Show(button, sprBtnSelectLevelActive, true);

    public void ActiveButtonBoss(Button button) => Show(button, sprBtnSelectLevelBossActive, true);

    public void DisableButton(Button button) => Show(button, sprBtnSelectLevelDisable, false);

    public void DisableButtonBoss(Button button) => Show(button, sprBtnSelectLevelBossDisable, false);

    protected override void OnStart() => CheckActiveMap();

    private static void Show(Button button, Sprite sprite, bool open)
    {
        button.Interactable = open;
        // A button without a face still has its interactable state set.
        button.Face?.ShowAtOwnSize(sprite);
    }

    private void ShowOpen(bool open)
    {
        foreach (var decor in decors)
            decor.Active = open;
        objLock.Active = !open;
    }
}
