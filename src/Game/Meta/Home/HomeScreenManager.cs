/*
 * Prepares the home scene and takes the player out of it. OnWake completes the stored defaults and
 * reads the stage limits, which OnStart needs to show the map. The ways out are
 * PlayTransitionExit, LoadTryRoom and ClearData, and each plays the exit transition, whose end
 * calls TransitionExitEnded to save the countdowns and load the next scene. ClearData raises
 * isClearingData, which holds back that save and the back key.
 */
namespace Rustfall.Game;

/// <summary>Runs the home scene: how it opens, and the three ways out of it.</summary>
public sealed partial class HomeScreenManager : Component
{
    public const string HomeTween = "UI_HOME_SCREEN";

    public const string FirstGameKey = "FirstGame";
    internal const string RatingCountKey = "NumberShowPopUpRate";
    private const int TimedRatingRequests = 3;
    private const double DaysBeforeAskingAgain = 3;

    public static HomeScreenManager current = null!;

    public required ScreenTransition transitionsFX;

    private bool isClearingData;

    public void InitFirstGame()
    {
        if (Prefs.GetString(FirstGameKey) == "")
        {
            // A marker that is lost or damaged while the progress is whole must cost nothing but the marker.
            Prefs.SetString(FirstGameKey, "InGame");
            // Default writes only keys that are absent, so a player with 500 coins who lost the
            // marker keeps them.
            Default(PlayerPrefContext.TOTAL_COIN, 0);
            Default(PlayerPrefContext.TOTAL_GEM, 0);
            Default(PlayerPrefContext.TOTAL_GRENADE, GameContext.NUMBER_GRENADE);
            Default(PlayerPrefContext.TOTAL_HP, GameContext.NUMBER_HP);
            Default(PlayerPrefContext.NORMAL_MAX_LEVEL, 1);
            Default(PlayerPrefContext.HARD_MAX_LEVEL, 1);
            Default(PlayerPrefContext.HELL_MAX_LEVEL, 1);
            Default(PlayerPrefContext.VOLUME_MUSIC, 1f);
            Default(PlayerPrefContext.VOLUME_SOUND, 1f);
            Default(PlayerPrefContext.STATE_MUSIC, PlayerPrefContext.MUSIC_SOUND_ON);
            Default(PlayerPrefContext.STATE_SOUND, PlayerPrefContext.MUSIC_SOUND_ON);
        }
        // Stands outside the marker check, so each time the scene wakes an equipped id of 0 is
        // replaced with the starting character, and likewise for the gun below.
        if (Prefs.GetInt(PlayerPrefContext.CURRENT_CHAR_EQUIPED) == 0)
            Prefs.SetInt(PlayerPrefContext.CURRENT_CHAR_EQUIPED, GameContext.ID_CHARACTER_MEII);
        if (Prefs.GetInt(PlayerPrefContext.GUN_EQIPED) == 0)
            Prefs.SetInt(PlayerPrefContext.GUN_EQIPED, GameContext.GUN_M);
    }

    /// <summary>
    /// Looks at whether the key exists and not at its value, so a stored 0 counts as the player's
    /// own and stays.
    /// </summary>
    private static void Default(string key, int value)
    {
        if (!Prefs.Has(key))
            Prefs.SetInt(key, value);
    }

    private static void Default(string key, float value)
    {
        if (!Prefs.Has(key))
            Prefs.SetFloat(key, value);
    }

    /// <summary>
    /// Copies the stored unlocks into the GameContext flags that the rest of the game can read.
    /// ForgetPlayer lowers the same five flags when the save is cleared.
    /// </summary>
    public void GetStateGunPlus()
    {
        static bool Owns(string key) => Prefs.GetInt(key) == PlayerPrefContext.GUN_PLUS_UNLOCK;
        GameContext.isUnlockGunHPlus = Owns(PlayerPrefContext.GUN_H_PLUS_UNLOCK);
        GameContext.isUnlockGunLPlus = Owns(PlayerPrefContext.GUN_L_PLUS_UNLOCK);
        GameContext.isUnlockGunSPlus = Owns(PlayerPrefContext.GUN_S_PLUS_UNLOCK);
        GameContext.isUnlockGunFPlus = Owns(PlayerPrefContext.GUN_F_PLUS_UNLOCK);
        GameContext.isUnlockGunCPlus = Owns(PlayerPrefContext.GUN_C_PLUS_UNLOCK);
    }

    public void PlayTransitionExit()
    {
        Tweens.PlayBackwards(HomeTween);
        transitionsFX.PlayExit();
    }

    /// <summary>
    /// The flag tells the next scene that this is a trial. OnStart lowers it when the player is
    /// back home.
    /// </summary>
    public void LoadTryRoom()
    {
        GameContext.isTryRoom = true;
        transitionsFX.PlayExit();
    }

    /// <summary>
    /// Called by the transition's ExitEnded event. The countdowns are saved before the load because
    /// their managers belong to the scene being left.
    /// </summary>
    public void TransitionExitEnded()
    {
        // A new player must not inherit the old one's countdowns.
        if (!isClearingData)
            SaveCountdowns();
        Scene.Load(SceneNames.Loading);
    }

    /// <summary>Leaves the save as on a first launch. In memory only what the old player gained is forgotten.</summary>
    public void ClearData()
    {
        // Has to be raised before the exit starts, or TransitionExitEnded would write the old
        // player's countdowns into the emptied store.
        isClearingData = true;
        // Finishing the spin before the wipe means that anything it stores is deleted with the
        // rest.
        LuckyWheelManager.current.FinishSpin();
        Prefs.DeleteAll();
        AchievementManager.current.ResetData();
        // Comes after the achievements are reset, so records written by that reset are removed as
        // well.
        Records.DeleteAll();
        ForgetPlayer();
        ScenesIndex.sceneIndex = ScenesIndex.HOME;
        // Must follow the deletions, which would otherwise take the fresh defaults with them.
        UpgradeManager.current.SetDefaulData();
        PlayTransitionExit();
    }

    public void ShowIntertitial() => Ads.Service.ShowInterstitial();

    public void ShowVideo() => ShowIntertitial();

    public void CallBackVideo() => Log.Write("Video Complete");

    protected override void OnWake()
    {
        current = this;
        // Runs before GetMaxLevel, which reads the stage limits that may only now have been
        // stored.
        InitFirstGame();
        GetMaxLevel();
    }

    protected override void OnDestroy()
    {
        // Leaves current alone if another home screen has already taken it over in its own OnWake.
        if (current == this)
            current = null!;
    }

    protected override void OnEnable()
    {
        if (Prefs.GetString(PlayerPrefContext.INTRO_GAME) != "")
            return;
        Scene.Load(SceneNames.IntroStage);
        GameContext.isSceneIntro = true;
    }

    protected override void OnStart()
    {
        GetStateGunPlus();
        // The request is lowered once it is met, so the tutorial does not come up again on the
        // next visit.
        if (GameContext.needShowUpgradeTutorial)
        {
            PopupManager.current.ShowPopupTutorial();
            GameContext.needShowUpgradeTutorial = false;
        }
        // Relies on the limits that OnWake has read, and jumps to the map page of the newest
        // stage.
        SetModeLevel();
        GameContext.countPlayLevel = 0;
        GameContext.isGameScreen = false;

        Tweens.Play(HomeTween);
        transitionsFX.PlayEnter();
        // Without this subscription an exit would play its animation but no scene would follow.
        transitionsFX.ExitEnded += TransitionExitEnded;
        MusicManager.current.SetClip(AudioClips.current.musicHome);
        SoundManager.current.SoundConfig();
        MusicManager.current.SetMusic();

        // Drawing more often than the game ticks is held back by this cap.
        App.FrameCap = Time.TicksPerSecond;
        GameContext.isTryRoom = false;
        CheckDayToShowPopupRate();
        if (GameContext.needShowInventory)
        {
            // Lowered before the inventory opens, so the request holds for this visit only.
            GameContext.needShowInventory = false;
            ShowDialogInventory();
        }
    }

    // The difficulty and the other selections stay: only what would hand the old player's gains to the new one goes.
    private static void ForgetPlayer()
    {
        // The intro's Continue leads to this stage, and a stage takes this ammo and these guns, all before home is back.
        GameContext.currentLevel = 1;
        GameContext.currentBulletGunS = GameContext.currentBulletGunF = GameContext.currentBulletGunC = 0;
        GameContext.isUnlockGunHPlus = GameContext.isUnlockGunLPlus = false;
        GameContext.isUnlockGunSPlus = GameContext.isUnlockGunFPlus = GameContext.isUnlockGunCPlus = false;
        // Or the new player's first look at the missions would count the old one's upgrades.
        GameContext.countNumberUpgradeGun = GameContext.countNumberUpgradeCharacter = 0;
        CommunityManager.current.ForgetPlayer();
    }

    /// <summary>
    /// The moment of leaving is stored along with the countdowns, so that they can be related to
    /// the time spent away.
    /// </summary>
    private static void SaveCountdowns()
    {
        LuckyWheelManager.current.SaveTimeCountDown();
        FreeGifManager.current.SaveTimeCountDown();
        TimeText.SaveNow(PlayerPrefContext.LAST_TIME_IN_SCENE_HOME);
        CommunityManager.current.SaveTimeCountDown();
    }

    /// <summary>
    /// Asks for a rating in one of two ways. A raised needShowPopupRating flag asks at once, and
    /// otherwise a timed request is made, at most three times and only after a first request has
    /// been dated.
    /// </summary>
    private static void CheckDayToShowPopupRate()
    {
        if (GameContext.needShowPopupRating)
        {
            GameContext.needShowPopupRating = false;
            PopupManager.current.ShowPopupRating();
            // While STATE_RATING is 0, a request made through the flag starts the wait for the
            // timed ones from now.
            if (Prefs.GetInt(PlayerPrefContext.STATE_RATING) == 0)
                TimeText.SaveNow(PlayerPrefContext.FIRST_TIME_SHOW_POPUP_RATE);
            return;
        }

        // Only timed requests are counted here, so those made through the flag don't use up the
        // three.
        var timesAsked = Prefs.GetInt(RatingCountKey);
        if (
            timesAsked >= TimedRatingRequests
            || TimeText.Load(PlayerPrefContext.FIRST_TIME_SHOW_POPUP_RATE) is not { } first
        )
            return;
        // TotalDays includes fractions, so a first request on Monday at noon allows the next from
        // Thursday at noon, not from Thursday morning.
        if ((Clock.Now - first).TotalDays < DaysBeforeAskingAgain)
            return;
        PopupManager.current.ShowPopupRating();
        Prefs.SetInt(RatingCountKey, timesAsked + 1);
    }
}
