/*
 * Holds the fixed numbers that the game's tables and rules share, and turns stage and difficulty
 * numbers into text. The unlock message is put together from the two other text methods.
 */
namespace Rustfall.Game;

public static partial class GameContext
{
    /// <summary>
    /// Gun numbers run from 1 to 11 without a gap, because GunConfig turns each into an array
    /// position by subtracting GUN_M.
    /// </summary>
    public const int GUN_M = 1;
    public const int GUN_S = 2;
    public const int GUN_S_PLUS = 3;
    public const int GUN_F = 4;
    public const int GUN_F_PLUS = 5;
    public const int GUN_C = 6;
    public const int GUN_L = 7;
    public const int GUN_L_PLUS = 8;
    public const int GUN_H = 9;
    public const int GUN_H_PLUS = 10;
    /// <summary>
    /// The highest gun number, which GunConfig uses as its upper bound and row count.
    /// </summary>
    public const int GUN_C_PLUS = 11;

    public const int ID_CHARACTER_MEII = 1;
    public const int ID_CHARACTER_GORDON = 2;
    public const int ID_CHARACTER_SIA = 3;

    public const int NORMAL = 1;
    public const int HARD = 2;
    public const int HELL = 3;

    public const int MAX_LEVEL = 15;
    public const int STAGES_PER_CHAPTER = 5;

    public const int LEVEL_UNLOCK_GUN_S = 3;
    public const int LEVEL_UNLOCK_GUN_H = 5;
    public const int LEVEL_UNLOCK_GUN_F = 8;
    public const int LEVEL_UNLOCK_GUN_L = 10;
    public const int LEVEL_UNLOCK_GUN_C = 13;

    public const float PERCENT_BONUS_COIN_NORMAL = 1f;
    public const float PERCENT_BONUS_COIN_HARD = 1.2f;
    public const float PERCENT_BONUS_COIN_HELL = 1.5f;

    public const int NUMBER_GRENADE = 3;
    public const int NUMBER_HP = 2;
    public const float COOLDOWN_BOMB = 0.2f;

    /// <summary>
    /// Both the initial GEM_REVIVE and the value Reset returns it to.
    /// </summary>
    private const int FirstReviveGems = 10;

    /// <summary>What a rewarded video is watched for.</summary>
    public enum ACTION_VIDEO_ADS
    {
        REVIVE,
        SHOW_SHOP,
        FREE_GIF,
        LUCKY_WHEEL,
        RECOVERY_HP,
    }

    /// <summary>A stage as the player knows it: stage 7 is "2-2".</summary>
    public static string StageLabel(int level) =>
        $"{(level - 1) / STAGES_PER_CHAPTER + 1}-{(level - 1) % STAGES_PER_CHAPTER + 1}";

    public static string DifficultyName(int gameMode) =>
        gameMode switch
        {
            NORMAL => "Normal",
            HARD => "Hard",
            HELL => "Hell",
            _ => "",
        };

    /// <summary>
    /// Level 8 on NORMAL gives "Complete level 2-3 Normal"; a level outside 1 to MAX_LEVEL gives an
    /// empty text.
    /// </summary>
    public static string GetStringUnlockGun(int gameMode, int level) =>
        level is < 1 or > MAX_LEVEL ? "" : $"Complete level {StageLabel(level)} {DifficultyName(gameMode)}";
}
