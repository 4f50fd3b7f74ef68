namespace Rustfall.Game;

public static class PoolNames
{
    /// <summary>The player's shots and effects, and the explosions of enemies.</summary>
    public const string Objects = "ObjectPool";
    public const string Enemies = "EnemyPool";
    public const string EnemyShots = "BulletEnemyPool";
    public const string Effects = "EffectPool";
    public const string Coins = "Coin";
}
