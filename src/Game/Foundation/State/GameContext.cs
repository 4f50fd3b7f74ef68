namespace Rustfall.Game;

/// <summary>What the whole game shares during one run of the app. None of it is saved.</summary>
public static partial class GameContext
{
    // Selections and progress.
    public static int currentGun = GUN_M;
    public static int currentLevel = 1;
    public static int numHard = NORMAL;
    public static bool isTryRoom;
    public static int currentPlayerIDToTry = ID_CHARACTER_MEII;
    public static bool isSceneIntro;
    public static bool isGameScreen;

    /// <summary>Starts of the current stage in a row.</summary>
    public static int countPlayLevel;

    /// <summary>Deaths in the current stage.</summary>
    public static int numberDefeat;

    // Copies of what the save holds.
    public static int currentMaxLevelNormal;
    public static int currentMaxLevelHard;
    public static int currentMaxLevelHell;
    public static int currentMaxLevel;
    public static int currentBulletGunS;
    public static int currentBulletGunF;
    public static int currentBulletGunC;
    public static bool isUnlockGunHPlus;
    public static bool isUnlockGunLPlus;
    public static bool isUnlockGunSPlus;
    public static bool isUnlockGunFPlus;
    public static bool isUnlockGunCPlus;

    // The stage in play.
    public static bool isPause;
    public static bool isShowDialog;
    public static bool playerDie;
    public static bool isPlayAnimDie;
    public static bool isMissionComplete;
    public static bool isTriggerAbyss;
    public static bool playerKnockBack;
    public static bool isShooting;
    public static bool fireNow;
    public static bool isDisableShooting = true;
    public static bool isBomb;
    public static bool playingSkill;
    public static bool isCooldownSkill1;
    public static bool isCooldownSkill2;
    public static bool isCooldownBomb;
    public static int totalEnemyDieInStage;

    /// <summary>The price of the next revive.</summary>
    public static int GEM_REVIVE = FirstReviveGems;

    // The skill of the character in play.
    public static float DamageSkill;
    public static float SkillDuration;
    public static float SkillRadius;
    public static float Cooldown_Skill_Player = 10;

    /// <summary>Half the view's width, in units.</summary>
    public static float sizeBoundCam;

    /// <summary>Half the view's height, in units.</summary>
    public static float orthorgrhicValue;
    public static float ratioCam;

    // Requests to the home scene, and its counters.
    public static bool needShowPopupRating;
    public static bool needShowUpgradeTutorial;
    public static bool needShowInventory;
    public static bool isWarningInventory;
    public static int countNumberUpgradeGun;
    public static int countNumberUpgradeCharacter;
    public static int totalGemsPayedLuckyWheel;
    public static bool FreeGiff_IsFirstTime = true;
    public static bool LuckyWheel_IsFirstTime = true;
    public static ACTION_VIDEO_ADS VIDEO_ACTION;

    /// <summary>Forgets the last stage's play.</summary>
    public static void Reset()
    {
        totalEnemyDieInStage = 0;
        currentGun = GUN_M;
        GEM_REVIVE = FirstReviveGems;
        isTriggerAbyss = isMissionComplete = isPause = isShowDialog = false;
        playerKnockBack = playerDie = isPlayAnimDie = isShooting = fireNow = false;
        isCooldownBomb = isCooldownSkill1 = isCooldownSkill2 = false;

        // Their animations clear these, but a stage can end in the middle of one.
        isBomb = playingSkill = false;
    }
}
