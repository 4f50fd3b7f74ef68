namespace Rustfall.Game;

// The ways out of a stage. Each ends in the exit transition and the loading scene.
public sealed partial class GameScreenManager
{
    private const float HomeDelay = 0.2f;
    private const float HomeDelayAfterDefeat = 0.35f;

    /// <summary>A way out has been chosen: the stage will not be played on.</summary>
    public bool IsLeaving { get; private set; }

    public void LoadSceneHome()
    {
        // Or the loading scene would bring the try room back.
        GameContext.isTryRoom = false;
        ScenesIndex.sceneIndex = ScenesIndex.HOME;
        PlayTransitionExit();
    }

    public void PlayTransitionExit()
    {
        IsLeaving = true;
        transitionFX.PlayExit();
    }

    public void PauseBackToHome()
    {
        GoHomeAfter(HomeDelay);
        uiGameScreen.HideDialogPause();
        uiGameScreen.HideHUD();
    }

    public void DefeatBackToHome()
    {
        LeaveDefeatForHome();
        if (Prefs.GetInt(PlayerPrefContext.SHOW_UPGRADE_TUTORIAL) == 0)
            GameContext.needShowUpgradeTutorial = true;
    }

    public void DefeatBackToHomeToUpgrade()
    {
        LeaveDefeatForHome();
        GameContext.needShowInventory = true;
    }

    public void VicotyBackToHome()
    {
        GameContext.isSceneIntro = false;
        uiGameScreen.HideDialogWin();
        GoHomeAfter(HomeDelay);
    }

    public void DefeatPlayAgain()
    {
        OpenLoadout();
        uiGameScreen.HideDialogDefeat();
    }

    public void PlayAgain()
    {
        GameContext.countPlayLevel = 0;
        OpenLoadout();
        uiGameScreen.HideDialogWin();
    }

    public void VictoryPlayAgain()
    {
        if (GameContext.currentLevel > 1)
            GameContext.currentLevel--;
        PlayAgain();
    }

    public void PausePlayAgain()
    {
        GameContext.countPlayLevel = 0;
        uiGameScreen.HideHUD();
        OpenLoadout();
        uiGameScreen.HideDialogPause();

        // The fight is still on behind the loadout, so it stays frozen.
        Time.Scale = 0;
    }

    public void PlayContinue()
    {
        GameContext.isSceneIntro = false;
        uiGameScreen.HideDialogWin();
        // After the last stage the loadout's Start leads home.
        ScenesIndex.sceneIndex = GameContext.currentLevel is >= 1 and <= GameContext.MAX_LEVEL
            ? ScenesIndex.OfStage(GameContext.currentLevel)
            : ScenesIndex.HOME;
        OpenLoadout();
    }

    private static void OnTransitionExitEnded()
    {
        Time.Scale = 1;
        Scene.Load(SceneNames.Loading);
    }

    private void LeaveDefeatForHome()
    {
        uiGameScreen.HideDialogDefeat();
        uiGameScreen.HideHUD();
        GoHomeAfter(HomeDelayAfterDefeat);
    }

    private void GoHomeAfter(float seconds)
    {
        IsLeaving = true;
        After(seconds, LoadSceneHome);
    }

    private void OpenLoadout()
    {
        IsLeaving = true;
        LoadoutManager.current.OpenLoadout();
    }
}
