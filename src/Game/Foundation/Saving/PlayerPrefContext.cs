/*
 * Holds the names under which progress, settings, purchases and times are stored, with the small
 * number codes that some of them take. CacheGame reads and writes several of these keys, SaveMarks
 * uses some to recognise a save, and SavedValues gives the range and kind of value for most. The
 * constant's name doesn't reach the store, only its text does: TIME_QUIT_GAME, for one, is stored
 * as SaveTime. So a constant can be renamed freely, while a changed text loses sight of what
 * players have saved.
 */
namespace Rustfall.Game;

/// <summary>The keys of the preference store, and the codes kept under them. Saves depend on their spelling.</summary>
public static class PlayerPrefContext
{
    // Progress and balances.
    public const string NORMAL_MAX_LEVEL = "NormalMaxLevel";
    /// <summary>
    /// CacheGame.MaxLevelKey picks among the three by difficulty. Each holds 1 up to one past
    /// GameContext.MAX_LEVEL, and counts as 1 when absent.
    /// </summary>
    public const string HARD_MAX_LEVEL = "HardMaxLevel";
    public const string HELL_MAX_LEVEL = "HellMaxLevel";
    /// <summary>
    /// The whole balance, which CacheGame.SaveCoin overwrites.
    /// </summary>
    public const string TOTAL_COIN = "TotalCoin";
    public const string TOTAL_GEM = "TotalGem";
    /// <summary>
    /// A count of healing potions, not hit points. SavedValues gives GameContext.NUMBER_HP as its
    /// value when absent.
    /// </summary>
    public const string TOTAL_HP = "TotalHP";
    public const string TOTAL_GRENADE = "TotalGrenade";

    // Sound and music.
    public const string STATE_SOUND = "StateSound";
    public const string STATE_MUSIC = "StateMusic";
    /// <summary>
    /// Volumes are real numbers from 0 to 1, unlike the on and off states, which are whole codes.
    /// </summary>
    public const string VOLUME_MUSIC = "VolumeMusic";
    public const string VOLUME_SOUND = "VolumeSound";
    public const int MUSIC_SOUND_ON = 1;
    /// <summary>
    /// Off is 2, not 0; SavedValues accepts 1 to 2, so a 0 here is out of range.
    /// </summary>
    public const int MUSIC_SOUND_OFF = 2;

    // What is owned and equipped.
    public const string GUN_S_UNLOCK = "GunSUnlock";
    public const string GUN_F_UNLOCK = "GunFUnlock";
    public const string GUN_C_UNLOCK = "GunCUnlock";
    public const string GUN_L_UNLOCK = "GunLUnlock";
    public const string GUN_H_UNLOCK = "GunHUnlock";
    public const string GUN_M_UNLOCK = "GunMUnlock";
    /// <summary>
    /// A Plus gun has an unlock mark of its own, apart from that of its base gun.
    /// </summary>
    public const string GUN_S_PLUS_UNLOCK = "GunSPlusUnlock";
    public const string GUN_F_PLUS_UNLOCK = "GunFPlusUnlock";
    public const string GUN_C_PLUS_UNLOCK = "GunCPlusUnlock";
    public const string GUN_L_PLUS_UNLOCK = "GunLPlusUnlock";
    public const string GUN_H_PLUS_UNLOCK = "GunHPlusUnlock";
    public const string GUN_M_PLUS_UNLOCK = "GunMPlusUnlock";
    public const string CHAR_GORDON_UNLOCK = "CharGordonUnlock";
    public const string CHAR_SIA_UNLOCK = "CharSiaUnlock";
    /// <summary>
    /// Holds a character's id, from GameContext.ID_CHARACTER_MEII to GameContext.ID_CHARACTER_SIA.
    /// </summary>
    public const string CURRENT_CHAR_EQUIPED = "CurrentCharacterEquip";
    /// <summary>
    /// May hold a negative number: its rule in SavedValues reaches down to int.MinValue.
    /// </summary>
    public const string GUN_EQIPED = "GunEquip";
    public const string CURRENT_AMMOR_GUN_S = "CurrentAmmorGunS";
    public const string CURRENT_AMMOR_GUN_F = "CurrentAmmorGunF";
    public const string CURRENT_AMMOR_GUN_C = "CurrentAmmorGunC";
    /// <summary>
    /// Must stay within the 0 to 1 that SavedValues allows an unlock mark, or bought guns would
    /// count as damaged.
    /// </summary>
    public const int GUN_PLUS_UNLOCK = 1;
    public const int CHARACTER_UNLOCKED = 1;

    // Stored copies of the upgrade tables.
    public const string GUN_M_UPGRADE = "GunMUpGrade";
    public const string GUN_H_UPGRADE = "GunHUpGrade";
    /// <summary>
    /// A Plus gun has its own table, though its levels are counted with the base gun's.
    /// </summary>
    public const string GUN_H_PLUS_UPGRADE = "GunHPlusUpGrade";
    public const string GUN_S_UPGRADE = "GunSUpGrade";
    public const string GUN_S_PLUS_UPGRADE = "GunSPlusUpGrade";
    public const string GUN_F_UPGRADE = "GunFUpGrade";
    public const string GUN_F_PLUS_UPGRADE = "GunFPlusUpGrade";
    public const string GUN_C_UPGRADE = "GunCUpGrade";
    public const string GUN_C_PLUS_UPGRADE = "GunCPlusUpGrade";
    public const string GUN_L_UPGRADE = "GunLUpGrade";
    public const string GUN_L_PLUS_UPGRADE = "GunLPlusUpGrade";
    public const string AMMO_UPGRADE = "AmmoUpgrade";
    public const string HP_CHARACTER_UPGRADE = "HPCharacterUpgrade";
    /// <summary>
    /// Each character's skill table is stored as text under its own key.
    /// </summary>
    public const string DATA_SKILL_UPGRADE_CHARACTER_MEII = "DataSkillUpgradeCharacterMeii";
    public const string DATA_SKILL_UPGRADE_CHARACTER_GORDON = "DataSkillUpgradeCharacterGordon";
    public const string DATA_SKILL_UPGRADE_CHARACTER_SIA = "DataSkillUpgradeCharacterSia";

    // Levels bought. A Plus gun counts under its base gun.
    public const string NUMBER_DAMAGE_UPGRADE_GUN_M = "NumberDamageUpgradeGunM";
    public const string NUMBER_DAMAGE_UPGRADE_GUN_H = "NumberDamageUpgradeGunH";
    public const string NUMBER_DAMAGE_UPGRADE_GUN_S = "NumberDamageUpgradeGunS";
    public const string NUMBER_DAMAGE_UPGRADE_GUN_F = "NumberDamageUpgradeGunF";
    public const string NUMBER_DAMAGE_UPGRADE_GUN_C = "NumberDamageUpgradeGunC";
    public const string NUMBER_DAMAGE_UPGRADE_GUN_L = "NumberDamageUpgradeGunL";
    /// <summary>
    /// Ammo levels are counted apart from damage levels, so one gun can stand at a different level
    /// in each.
    /// </summary>
    public const string NUMBER_AMMO_UPGRADE_GUN_M = "NumberAmmoUpgradeGunM";
    public const string NUMBER_AMMO_UPGRADE_GUN_H = "NumberAmmoUpgradeGunH";
    public const string NUMBER_AMMO_UPGRADE_GUN_S = "NumberAmmoUpgradeGunS";
    public const string NUMBER_AMMO_UPGRADE_GUN_F = "NumberAmmoUpgradeGunF";
    public const string NUMBER_AMMO_UPGRADE_GUN_C = "NumberAmmoUpgradeGunC";
    public const string NUMBER_AMMO_UPGRADE_GUN_L = "NumberAmmoUpgradeGunL";
    public const string NUMBER_HP_CHARACTER_MEII_UPGRADE = "NumberHPCharacterMeiiUpgrade";
    public const string NUMBER_HP_CHARACTER_GORDON_UPGRADE = "NumberHPCharacterGordonUpgrade";
    public const string NUMBER_HP_CHARACTER_SIA_UPGRADE = "NumberHPCharacterSiaUpgrade";
    public const string NUMBER_SKILL_CHARACTER_MEII_UPGRADE = "NumberSkillCharacterMeiiUpgrade";
    public const string NUMBER_SKILL_CHARACTER_GORDON_UPGRADE = "NumberSkillCharacterGordonUpgrade";
    public const string NUMBER_SKILL_CHARACTER_SIA_UPGRADE = "NumberSkillCharacterSiaUpgrade";

    // Times, countdowns, rating and tutorial.
    public const string TIME_QUIT_GAME = "SaveTime";
    public const string LAST_TIME_IN_SCENE_HOME = "LastTimeInSceneHome";
    public const string FIRST_TIME_SHOW_POPUP_RATE = "FirstTimeShowPopupRate";
    /// <summary>
    /// A real number, where the times around it are text; any finite value passes its rule,
    /// negative ones too.
    /// </summary>
    public const string SAVE_TIME_COUNDOWN_FREE_SPIN = "SaveCurrentSecondToFreeSpin";
    public const string SAVE_TIME_COUNDOWN_SHARE_FB = "SaveCurrentSecondToShareFB";
    /// <summary>
    /// Holds one of the three answers below, or 0, which its rule also allows.
    /// </summary>
    public const string STATE_RATING = "StateRating";
    public const string SHOW_UPGRADE_TUTORIAL = "IsShowUpgradeTutorial";
    public const string TUTORIAL_LEVEL_1 = "TutorialLevel1";
    public const string TUTORIAL_LEVEL_2 = "TutorialLevel2";
    public const string INTRO_GAME = "IntroGame";
    public const int NOT_GOOD = 1;
    public const int ITS_OK = 2;
    /// <summary>
    /// Also the upper bound of the rule for STATE_RATING, so a higher code would need that bound
    /// raised.
    /// </summary>
    public const int LOVE_IT = 3;
}
