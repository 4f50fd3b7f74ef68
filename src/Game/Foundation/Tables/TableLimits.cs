namespace Rustfall.Game;

/// <summary>The widest values that a design table may hold: beyond them a value can only be a slip of the keyboard.</summary>
public static class TableLimits
{
    public const int FirstGun = GameContext.GUN_M;
    public const int LastGun = GameContext.GUN_C_PLUS;
    public const int FirstCharacter = GameContext.ID_CHARACTER_MEII;
    public const int LastCharacter = GameContext.ID_CHARACTER_SIA;
    public const int MostEnemyId = 999;

    /// <summary>The weakest thing alive has a hit point; a boss on Hell has a few thousand.</summary>
    public const float LeastHealth = 1;
    public const float MostHealth = 1_000_000;

    /// <summary>Units a second: at 20 a runner crosses the view in under a second.</summary>
    public const float MostRunSpeed = 20;

    /// <summary>A character who can hardly move cannot finish a stage.</summary>
    public const float LeastRunSpeed = 0.5f;
    public const float MostShotSpeed = 100;

    /// <summary>Seconds between two shots: 0 would fire every tick, and a negative interval makes no sense.</summary>
    public const float LeastFireInterval = 0.01f;
    public const float MostFireInterval = 10;

    public const int MostDamage = 100_000;
    public const int MostAmmo = 100_000;
    public const int MostPrice = 10_000_000;
    public const int MostPercent = 1000;

    /// <summary>A view is 16 units wide.</summary>
    public const float MostSkillRadius = 16;
    public const float MostSkillSeconds = 600;
}
