/*
 * Switches between the difficulties and shows how far the player has come in the chosen one.
 * SetHardLevel and SetHellLevel first check the difficulty below, and all three setters end in
 * ShowDifficulty, which tints the tabs, turns to the newest page and refreshes the map.
 * MaxLevelOfDifficulty and NewestStage depend on GameContext.numHard and on the limits read by
 * GetMaxLevel, so both must be set before the map is shown.
 */
using System.Globalization;

namespace Rustfall.Game;

// The difficulty tabs, the stage map and the Play button.
public sealed partial class HomeScreenManager
{
    private const int StageThatOpensNextDifficulty = 5;

    private static readonly Tint invisibleButton = new(0.37f, 0.37f, 0.37f);

    public Image imgBtnNormal = null!;
    public Image imgBtnHard = null!;
    public Image imgBtnHell = null!;
    public LevelManager[] levelManager = [];
    public PageView? HSS;
    public Node[] objBonusCoinModeLevel = [];
    public Label[] textBonusCoinModeLevel = [];

    /// <summary>The highest stage open in the chosen difficulty; one past the last once that has been won.</summary>
    public static int MaxLevelOfDifficulty =>
        GameContext.numHard switch
        {
            GameContext.NORMAL => GameContext.currentMaxLevelNormal,
            GameContext.HARD => GameContext.currentMaxLevelHard,
            GameContext.HELL => GameContext.currentMaxLevelHell,
            _ => GameContext.currentMaxLevel,
        };

    /// <summary>
    /// Keeps the result on a real stage: a limit of 0 becomes 1, and the value one past the last
    /// stage becomes MAX_LEVEL.
    /// </summary>
    private static int NewestStage => Math.Clamp(MaxLevelOfDifficulty, 1, GameContext.MAX_LEVEL);

    public void GetMaxLevel()
    {
        GameContext.currentMaxLevelNormal = CacheGame.GetMaxLevel3Difficult(GameContext.NORMAL);
        GameContext.currentMaxLevelHard = CacheGame.GetMaxLevel3Difficult(GameContext.HARD);
        GameContext.currentMaxLevelHell = CacheGame.GetMaxLevel3Difficult(GameContext.HELL);
    }

    /// <summary>
    /// Reopens the difficulty left in numHard by an earlier visit. Any other value leaves tabs and
    /// map as they are.
    /// </summary>
    public void SetModeLevel()
    {
        if (GameContext.numHard == GameContext.NORMAL)
            SetNormalLevel();
        else if (GameContext.numHard == GameContext.HARD)
            SetHardLevel();
        else if (GameContext.numHard == GameContext.HELL)
            SetHellLevel();
    }

    public void SetNormalLevel()
    {
        HideImgBonus();
        ShowDifficulty(GameContext.NORMAL);
    }

    public void SetHardLevel()
    {
        // Returns before anything is changed, so a refused press leaves the former difficulty,
        // badges and map in place.
        if (GameContext.currentMaxLevelNormal < StageThatOpensNextDifficulty)
        {
            Notification.Instance.ShowMessenger("You need pass stage 1-5 normal");
            return;
        }
        ShowImgBonus(GameContext.PERCENT_BONUS_COIN_HARD);
        ShowDifficulty(GameContext.HARD);
    }

    public void SetHellLevel()
    {
        if (GameContext.currentMaxLevelHard < StageThatOpensNextDifficulty)
        {
            Notification.Instance.ShowMessenger("You need pass stage 1-5 hard");
            return;
        }
        ShowImgBonus(GameContext.PERCENT_BONUS_COIN_HELL);
        ShowDifficulty(GameContext.HELL);
    }

    /// <summary>
    /// Takes the newest stage of the chosen difficulty, whichever page of the map is in view.
    /// </summary>
    public void Play()
    {
        LevelManager.Choose(NewestStage);
        ShowPanelLoadout();
    }

    /// <summary>
    /// Does nothing when the scene has no page view.
    /// </summary>
    public void JumpToPage(int jumpPage) => HSS?.GoTo(jumpPage);

    public void CheckActiveMap()
    {
        foreach (var page in levelManager)
            page.CheckActiveMap();
    }

    public void CheckDisableLevel()
    {
        foreach (var page in levelManager)
        {
            // A page is disabled only if its first stage is still out of reach. At newest stage 7,
            // a page starting at 6 stays and one starting at 11 is disabled.
            if (page.FirstStage > NewestStage)
                page.DisableLevel();
        }
    }

    public void ShowImgBonus(float multiplier)
    {
        foreach (var badge in objBonusCoinModeLevel)
            badge.Active = true;
        // The invariant culture keeps the decimal point, so 1.5 reads x1.5 even where the system
        // writes a comma.
        foreach (var label in textBonusCoinModeLevel)
            label.Text = "x" + multiplier.ToString(CultureInfo.InvariantCulture);
    }

    public void HideImgBonus()
    {
        foreach (var badge in objBonusCoinModeLevel)
            badge.Active = false;
    }

    private void ShowDifficulty(int difficulty)
    {
        // Comes first because MaxLevelOfDifficulty and NewestStage below read numHard, and would
        // otherwise describe the previous difficulty.
        GameContext.numHard = difficulty;
        imgBtnNormal.Tint = difficulty == GameContext.NORMAL ? Tint.White : invisibleButton;
        imgBtnHard.Tint = difficulty == GameContext.HARD ? Tint.White : invisibleButton;
        imgBtnHell.Tint = difficulty == GameContext.HELL ? Tint.White : invisibleButton;
        // A limit of 0 means that no stage is open yet. Stage 1 is stored as open, and GetMaxLevel
        // reads the limits again so that GameContext agrees with the store.
        if (MaxLevelOfDifficulty == 0)
        {
            Prefs.SetInt(CacheGame.MaxLevelKey(difficulty)!, 1);
            GetMaxLevel();
        }
        // Stages count from 1 and pages from 0, hence the minus one. With five stages to a
        // chapter, stage 5 gives page 0 and stage 6 gives page 1.
        JumpToPage((NewestStage - 1) / GameContext.STAGES_PER_CHAPTER);
        CheckActiveMap();
        CheckDisableLevel();
    }
}
