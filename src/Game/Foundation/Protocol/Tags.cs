namespace Rustfall.Game;

/// <summary>What a collider is to whoever touches it.</summary>
public static class Tags
{
    /// <summary>The player's body.</summary>
    public const string Player = "Player";

    /// <summary>The player's hurt box.</summary>
    public const string HealPlayer = "HealPlayer";
    public const string Enemy = "Enemy";

    /// <summary>A hit box of a ground boss.</summary>
    public const string HealthBoneBoss = "HealthBoneBoss";
    public const string Ground = "Ground";
    public const string StoneMove = "StoneMove";
    public const string Abyss = "Abyss";
    public const string MissionComplete = "MissionComplete";

    // Markers that steer enemies.
    public const string CanJump = "CanJump";
    public const string CanotJump = "CanotJump";
    public const string ActiveEnemy = "ActiveEnemy";
    public const string Rotate = "Rotate";

    public const string Saliva = "Saliva";
}
