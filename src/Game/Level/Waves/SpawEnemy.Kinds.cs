namespace Rustfall.Game;

public sealed partial class SpawEnemy
{
    /// <summary>Every kind that a spawner can bring. A counted kind must report each death, in a pit too.</summary>
    public static readonly IReadOnlyDictionary<string, Kind> Kinds = new Dictionary<string, Kind>
    {
        [ENEMY_SPIDER] = new(SetUpWalker),
        [ENEMY_SPIDERCAVE] = new(SetUpWalker),
        [ENEMY_SHOOTER1] = new(SetUpGunner),
        [ENEMY_SHOOTER2] = new(SetUpGunner),

        [ENEMY_FLY_WORM] = new(SetUpBat, Flies: true),
        [ENEMY_WORMFLYFOLLOW] = new(SetFlyerHealth, Flies: true),
        [ENEMY_DRONEONE] = new(None, Flies: true, TakesHealth: false),
        [ENEMY_FLY_SHOTTER_ROCKET] = new(SetUpSineFlyer, Flies: true),
        [ENEMY_FLY_BOMBER] = new(SetUpSineFlyer, Flies: true, Counted: false),

        [ENEMY_DEATH] = new(arrival => arrival.Enemy.Get<Death>().percentHP = arrival.PercentHP),
        [ENEMY_BLADE] = new(SetUpBlade),
        [ENEMY_BLADE_HARD] = new(SetUpBlade),
        [ENEMY_BERSEKER] = new(None, TakesHealth: false),
        [ENEMY_FERAL_GIRL] = new(None, Counted: false, TakesHealth: false),

        [ENEMY_BOMBER1] = new(SetUpBomber),
        [ENEMY_BOMBER1_HARD] = new(SetUpBomber),
        [ENEMY_TANK] = new(SetUpTank, TakesHealth: false),

        [ENEMY_FLY_SMALL_WORM] = new(None, Counted: false, TakesHealth: false),
        [ENEMY_FLY_SMALL_WORM2] = new(None, Counted: false, TakesHealth: false),
    };

    private static void SetUpWalker(Arrival arrival)
    {
        var walker = arrival.Enemy.Get<Enemy1>();
        walker.SetDirectionEnemy(!arrival.IsLeft);
        walker.isActive = true;
        walker.percentHP = arrival.PercentHP;
    }

    private static void SetUpGunner(Arrival arrival)
    {
        var gunner = arrival.Enemy.Get<EnemyShooter1>();
        gunner.SetDirectionEnemy(!arrival.IsLeft);
        gunner.percentHP = arrival.PercentHP;
        gunner.isActive = arrival.CanMove;
        if (!arrival.CanMove)
            gunner.normalizedHorizontalSpeed = 0;
    }

    private static void SetUpBlade(Arrival arrival)
    {
        arrival.Enemy.Get<EnemyGeneral>().SetDirStart(arrival.IsLeft);
        SetGroundHealth(arrival);
    }

    private static void SetUpBomber(Arrival arrival)
    {
        var bomber = arrival.Enemy.Get<Bomber>();
        bomber.SetDirStart(arrival.IsLeft);
        bomber.SetIns(!arrival.CanMove);
        bomber.SetActiveBomber();
        SetGroundHealth(arrival);
    }

    private static void SetUpTank(Arrival arrival) => arrival.Enemy.Get<TankEnemy>().SetStart(arrival.IsLeft);

    /// <summary>For the kinds that come as their template made them.</summary>
    private static void None(Arrival arrival) { }

    private static void SetUpBat(Arrival arrival)
    {
        arrival.Enemy.Get<BatEnemy>().SetObjSpawn(arrival.Spawner, arrival.IsLeft);
        SetFlyerHealth(arrival);
    }

    private static void SetUpSineFlyer(Arrival arrival)
    {
        var flyer = arrival.Enemy.Get<FlyFrameGeneral>();
        flyer.SetObj(arrival.Spawner, arrival.IsLeft);
        flyer.SetHealthPercent(arrival.PercentHP);
    }

    private static void SetGroundHealth(Arrival arrival) =>
        arrival.Enemy.Get<EnemyGeneral>().SetHealthPercent(arrival.PercentHP);

    private static void SetFlyerHealth(Arrival arrival) =>
        arrival.Enemy.Get<EnemyFlyGeneral>().SetHealthPercent(arrival.PercentHP);

    /// <param name="SetUp">Readies one that has just left the pool, new or reused.</param>
    /// <param name="Counted">Its way waits for its death.</param>
    /// <param name="Flies">It needs no ground to reach the fight.</param>
    /// <param name="TakesHealth">Its set-up scales its health by the entry's share.</param>
    public sealed record Kind(Action<Arrival> SetUp, bool Counted = true, bool Flies = false, bool TakesHealth = true);

    /// <summary>An enemy that has just been brought, with what its spawner and its entry ask of it.</summary>
    public readonly record struct Arrival(Node Enemy, Node Spawner, bool IsLeft, float PercentHP, bool CanMove);
}
