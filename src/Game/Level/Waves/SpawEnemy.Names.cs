/*
 * Ties each enemy constant to a NameEnemy member through nameof, so the two cannot drift apart.
 * The constants are the keys of Kinds, while RunTurns looks a kind up by selectEnemy.ToString(),
 * and both give the same text. Renaming a member therefore changes key and lookup together, but
 * the pool's template must be renamed with them.
 */
using static Rustfall.Game.SpawEnemy.EnemySpaw;

namespace Rustfall.Game;

// The names of the templates in the enemy pool.
public sealed partial class SpawEnemy
{
    public const string ENEMY_SPIDER = nameof(NameEnemy.EnemySpider);
    public const string ENEMY_SPIDERCAVE = nameof(NameEnemy.EnemySpiderCave);
    public const string ENEMY_SHOOTER1 = nameof(NameEnemy.EnemyShooter1);
    public const string ENEMY_SHOOTER2 = nameof(NameEnemy.EnemyShooter2);
    public const string ENEMY_DEATH = nameof(NameEnemy.Death);
    /// <summary>
    /// The text follows the member, not the constant: this one is "Bomber", without the 1.
    /// </summary>
    public const string ENEMY_BOMBER1 = nameof(NameEnemy.Bomber);
    public const string ENEMY_FERAL_GIRL = nameof(NameEnemy.FeralGirl);
    public const string ENEMY_FLY_SHOTTER_ROCKET = nameof(NameEnemy.FlyShooterRocket);
    public const string ENEMY_FLY_BOMBER = nameof(NameEnemy.FlyBomber);
    public const string ENEMY_FLY_WORM = nameof(NameEnemy.FlyWorm);
    public const string ENEMY_FLY_SMALL_WORM = nameof(NameEnemy.SmallWorm);
    public const string ENEMY_FLY_SMALL_WORM2 = nameof(NameEnemy.SmallWorm2);
    public const string ENEMY_BLADE = nameof(NameEnemy.BladeEnemy);
    public const string ENEMY_WORMFLYFOLLOW = nameof(NameEnemy.WormFlyFollow);
    public const string ENEMY_BLADE_HARD = nameof(NameEnemy.BladeEnemyHard);
    public const string ENEMY_BOMBER1_HARD = nameof(NameEnemy.BomberHard);
    public const string ENEMY_BERSEKER = nameof(NameEnemy.Berseker);
    public const string ENEMY_DRONEONE = nameof(NameEnemy.DroneOne);
    public const string ENEMY_TANK = nameof(NameEnemy.Tank);
}
