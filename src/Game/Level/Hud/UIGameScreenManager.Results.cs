/*
 * Closes a stage once, as a win or as a defeat. Both ways pass through BeginResult, which lets the
 * first caller in and pauses the game, and end in ShowResult, which works out the coin bonus and
 * opens the dialog over the shade. Between the two, a win saves progress and moves currentLevel
 * on, while a defeat saves the bullets and shows rank F.
 */
namespace Rustfall.Game;

// The end of a stage: what a win saves, and the two result dialogs.
public sealed partial class UIGameScreenManager
{
    private const int TutorialDone = 2;

    public DialogVictory dialogVictory = null!;
    public DialogVictory dialogDefeat = null!;

    private bool hasResult;

    public void ShowDialogWin()
    {
        if (!BeginResult())
            return;
        // Winning the intro only marks it as seen: no rank is worked out and currentLevel stays as
        // it is.
        if (GameContext.isSceneIntro)
            Prefs.SetString(PlayerPrefContext.INTRO_GAME, "intro");
        else
            RecordWin();
        ShowResult(dialogVictory);
    }

    public void ShowDialogDefeat()
    {
        if (!BeginResult())
            return;
        RequestInterstitial();
        GSM.SaveBullet();
        ShowFigures(dialogDefeat);
        dialogDefeat.SetRank(DialogVictory.Rank.F);
        ShowResult(dialogDefeat);
    }

    public void HideDialogWin()
    {
        GSM.CreditBonus();
        dialogVictory.HideDialogVictory();
    }

    public void HideDialogDefeat() => dialogDefeat.HideDialogVictory();

    /// <summary>False if the stage has its result already.</summary>
    private bool BeginResult()
    {
        if (hasResult)
            return false;
        // Has to run before ShowResult, because dropping the pause dialog also hides the shade
        // that ShowResult puts up.
        DropDialogPause();
        GameContext.isPause = hasResult = true;
        return true;
    }

    /// <summary>
    /// The order matters. SetPercentBonusCoinModeGame comes before CheckRank, which shows that
    /// percentage, and the level goes up only after the missions, achievement and unlocks have used
    /// the finished one. After a win on level 4 they get 4 and CheckMaxLevel gets 5.
    /// </summary>
    private void RecordWin()
    {
        if (GameContext.currentLevel == 1)
            Prefs.SetInt(PlayerPrefContext.TUTORIAL_LEVEL_1, TutorialDone);
        if (GameContext.currentLevel == 2)
            Prefs.SetInt(PlayerPrefContext.TUTORIAL_LEVEL_2, TutorialDone);
        GSM.CheckUnlockGun();
        GSM.SetPercentBonusCoinModeGame();
        GSM.SaveBullet();
        CheckRank();
        DailyMissionManager.current.CheckDailyMissionOnScene();
        AchievementManager.current.AddAchievementClearChapter(GameContext.currentLevel);
        DailyMissionManager.current.UnlockAt(GameContext.currentLevel);
        // Asked for before the level goes up, so a win on level 1 still counts as level 1 and
        // brings no advert.
        RequestInterstitial();
        GameContext.currentLevel++;
        GSM.CheckMaxLevel(GameContext.currentLevel);
    }

    private void CheckRank()
    {
        ShowFigures(dialogVictory);
        var grade = Grade.For(HealPlayerManager.percentHealthLost, TimeManager.current.totalSecond);
        // Stored here so that it is in place when ShowResult calls SetCoinBonus.
        GSM.percentBonusCoinRank = grade.CoinMultiplier;
        dialogVictory.SetRank(grade.Rank);
    }

    private void ShowFigures(DialogVictory dialog) =>
        dialog.SetTextInfoGame(
            HealPlayerManager.percentHealthLost,
            GameContext.totalEnemyDieInStage,
            GSM.percentBonusCoinModeGame,
            GSM.coinEarned
        );

    private void ShowResult(DialogVictory dialog)
    {
        GSM.SetCoinBonus();
        ShowFade();
        dialog.Node.Active = true;
        dialog.ShowVictoryInfo();
        HideHUD();
    }
}
