/*
 * Builds the node trees of a tower and a walking tank, and the pools for shells, bombs and
 * splashes. Stage data reaches the tower through the overload that takes a Placement, which reads
 * the flags and leaves the building to the one with plain arguments. The pools keep Shell and Bomb
 * as factories, while a death explosion is a fresh Blast that removes itself. Rules components get
 * the nodes they work with before they join the tree.
 */
using static Rustfall.Content.StageLimits;

namespace Rustfall.Content;

/// <summary>The tower, the tank, and what they throw.</summary>
public static class Artillery
{
    private const float TowerHealth = 600;
    private const float BarrierHeight = 14;
    private const float BombRadius = 0.2f;

    public static void AddArtilleryPools(this Node root)
    {
        // The two bomb pools differ only in the sign of side, so a bomb's direction is fixed when
        // it is built, not when it is taken out.
        var pools = root.Child("Artillery");
        pools.Add(
            new PoolTowerBullet
            {
                bullet = pools.AddGrowingPool(Shell),
                expbullet = pools.AddGrowingPool(() => Saliva.Splash("fx/explosion")),
                bomtowerLeft = pools.AddGrowingPool(() => Bomb(side: -1)),
                bomtowerRight = pools.AddGrowingPool(() => Bomb(side: 1)),
            }
        );
    }

    public static Node Tower(Placement placed)
    {
        var node = Tower(
            placed.Flag("winsStage"),
            placed.Flag("aimed", usual: true),
            placed.Flag("bombs", usual: true)
        );
        // The other overload has already added TowerEnemy with the usual 600, so the placed health
        // is written over it. It is an absolute figure, unlike the share that FlyBosses reads
        // under the same key.
        node.Get<TowerEnemy>().startHealth = placed.Number("health", TowerHealth, 1, MostTowerHealth);
        // The art faces left, so facing right is the mirrored case. Scaling the root turns the
        // muzzle, barrier and aim point along with the picture.
        node.ScaleX = placed.Flag("faceRight") ? -1 : 1;
        return node;
    }

    public static Node Tower(bool winsStage, bool aimed, bool bombs)
    {
        var node = new Node("Tower").AtDepth(Depths.Enemies);
        node.AddHurtBox(1.4f, 2.9f, y: 1.45f);
        var rig = node.AddRig("enemies/tower", "idle");
        rig.On("shot", node.SoundInView("hhCanon")).On("shotBomb", node.SoundInView("sqShoot"));

        var barrier = node.Child("Barrier").AtDepth(-2);
        // Raised by half its height, so the box runs from 0 to 14 above the tower's foot.
        barrier.AddTrigger(1.4f, BarrierHeight, 0, BarrierHeight / 2, Layers.Boundary, LayerMask.None);
        var field = barrier.Child("Field", 0, 4.5f).WithSprite("fx/glow/soft", Palette.Magenta, additive: true);
        field.LocalScale = new Vector2(1.3f, 9);

        var (bar, fill) = node.AddHealthBar(y: 4, width: 1.6f);
        // The bombs flag picks the animation and its interval together: 2.8 with bombs, 2 without.
        var tower = new TowerEnemy
        {
            startHealth = TowerHealth,
            timeRate = bombs ? 2.8f : 2,
            shotAnim = bombs ? "attackBomb" : "attack",
            stBulletFollow = aimed,
            minX = 80,
            maxX = 260,
            stWinStage = winsStage,
            checkEndWayEnemy = false,
            stSpawCoin = true,
            numberCoin = 6,
            posbulletTower = rig.Follow("muzzle"),
            targetEnemy = node.AddAimPoint(y: 1.3f, width: 3),
            boudary = barrier,
            expDie = () => Blast("fx/explosionLarge"),
            parenthealthBar = bar,
            healthBar = fill,
        };
        // Only the glow goes out here; the barrier node itself is left to the rules, which hold it
        // as boudary.
        tower.Died += () =>
        {
            field.Active = false;
            CameraManager.current.ShakeExplosion();
        };
        return node.Add(tower).Node;
    }

    public static Node Tank()
    {
        var node = new Node("Tank").AtDepth(Depths.Enemies);
        node.AddHurtBox(2.4f, 1.5f, y: 0.75f);
        node.AddFeet(1.6f, 1.5f);
        node.AddGroundShadow(width: 3.2f);
        var rig = node.AddRig("enemies/tank", "idle").On("shot", node.SoundInView("hhCanon"));
        // The wall probe at x -1.3 sits 0.1 beyond the hurt box, whose left edge is at -2.4 / 2 =
        // -1.2.
        var tank = new TankEnemy
        {
            startHealth = 340,
            speed = -1.5f,
            xMove = 2,
            timeRate = 2.2f,
            damage = 60,
            jumpAnim = "idle",
            numberCoin = 4,
            posbullet = rig.Follow("muzzle"),
            posCheckWall = node.Child("Probe", -1.3f, 0.4f),
            targetEnemy = node.AddAimPoint(y: 1, width: 3),
            expDie = () => Blast("fx/explosionGround"),
        };
        return node.WithRules(tank, barHeight: 2.4f);
    }

    private static Node Shell()
    {
        // Kept in a variable because the sound can be hooked to Burst only once the shell's node
        // exists.
        var rules = new BulletTowerBoss { damage = 12, round = 400 };
        var shell = MachineParts.Shot("fx/shots/enemyShell", BombRadius, rules);
        shell.Add(new Body());
        rules.Burst += shell.SoundInView("grenadeHit");
        return shell;
    }

    private static Node Bomb(int side)
    {
        var bomb = MachineParts.Shot("fx/shots/enemyBomb", BombRadius, new DamageEnemyBone { damageStart = 10 });
        // The solid box is 0.4 wide, twice BombRadius, so it follows the hit radius when that
        // changes.
        bomb.Add(
            new Body
            {
                Solid = Layers.Ground,
                Size = new Vector2(2 * BombRadius),
                Bounce = 0.25f,
                Friction = 0,
            }
        );
        bomb.Add(new BomMoveTower());
        // Side -1 gives (-2.6, 2) and side 1 gives (2.6, 2), a mirrored pair.
        bomb.Add(new SideBomb(new Vector2(2.6f * side, 2)));
        return bomb;
    }

    private static Node Blast(Rig look)
    {
        // Lives for one run of its effect: the handler destroys the node at completion, so the
        // effect must not loop and the node must not be reused.
        var blast = new Node("Blast").AtDepth(Depths.Effects).Scaled(1.3f);
        blast.AddEffect(look).AnimationCompleted += _ => blast.Destroy();
        return blast;
    }
}
