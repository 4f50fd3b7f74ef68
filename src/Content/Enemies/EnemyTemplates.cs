namespace Rustfall.Content;

/// <summary>What the enemies' pools can hand out, by name.</summary>
public static class EnemyTemplates
{
    /// <summary>"EnemyPool".</summary>
    public static readonly IReadOnlyDictionary<string, Func<Node>> Kinds = new Dictionary<string, Func<Node>>
    {
        [SpawEnemy.ENEMY_SPIDER] = () => Soldiers.Walker("enemies/walker", enemyID: 1, "normalMechanicDead"),
        [SpawEnemy.ENEMY_SPIDERCAVE] = () => Soldiers.Walker("enemies/cave-spider", enemyID: 4, "creatureDead"),
        [SpawEnemy.ENEMY_SHOOTER1] = () => Soldiers.Gunner("enemies/gunner", enemyID: 2, burst: 3),
        [SpawEnemy.ENEMY_SHOOTER2] = () => Soldiers.Gunner("enemies/gunner-hard", enemyID: 5, burst: 4),

        [SpawEnemy.ENEMY_BLADE] = GroundEnemies.Blade,
        [SpawEnemy.ENEMY_BLADE_HARD] = GroundEnemies.BladeHard,
        [SpawEnemy.ENEMY_BOMBER1] = GroundEnemies.Bomber,
        [SpawEnemy.ENEMY_BOMBER1_HARD] = GroundEnemies.BomberHard,
        [SpawEnemy.ENEMY_BERSEKER] = GroundEnemies.Berserker,
        [SpawEnemy.ENEMY_FERAL_GIRL] = () => GroundEnemies.FeralGirl(placed: false),
        [SpawEnemy.ENEMY_FLY_SMALL_WORM] = Worms.FloorWorm,
        [SpawEnemy.ENEMY_FLY_SMALL_WORM2] = Worms.CeilingWorm,
        [SpawEnemy.ENEMY_DEATH] = Reaper.Death,
        [SpawEnemy.ENEMY_TANK] = Artillery.Tank,

        [SpawEnemy.ENEMY_FLY_WORM] = Flyers.Bat,
        [SpawEnemy.ENEMY_WORMFLYFOLLOW] = Flyers.HomingBat,
        [SpawEnemy.ENEMY_DRONEONE] = Flyers.Drone,
        [SpawEnemy.ENEMY_FLY_BOMBER] = Flyers.Bomber,
        [SpawEnemy.ENEMY_FLY_SHOTTER_ROCKET] = Flyers.Gunship,
    };

    /// <summary>"BulletEnemyPool".</summary>
    public static readonly IReadOnlyDictionary<string, Func<Node>> Shots = new Dictionary<string, Func<Node>>
    {
        ["Bullet enemy normal"] = Soldiers.Shot,
        ["Bullet Canon 1"] = FixedGuns.CannonShot,
        ["bulletTurret"] = FixedGuns.TurretShot,
        ["BulletFlyShooter"] = Flyers.Rocket,
    };

    /// <summary>"EffectPool".</summary>
    public static readonly IReadOnlyDictionary<string, Func<Node>> Effects = new Dictionary<string, Func<Node>>
    {
        ["DeadWorm"] = Worms.Goo,
    };
}
