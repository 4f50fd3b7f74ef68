namespace Rustfall.Content;

/// <summary>The spider boss, asleep at the far side of its arena.</summary>
public static class SpiderFight
{
    private const int ContactDamage = 20;
    private const int LaserDamage = 26;
    private const float EdgeInset = 2.5f;
    private const float HalfArena = Arena.OneView / 2;

    // The legs are harmless, so that the player can run under it.
    private static readonly Limb[] Limbs =
    [
        new("head", 1.6f, 1.3f, -0.6f, 0.1f),
        new("body", 2.2f, 1.6f),
        new("abdomen", 2.6f, 2.2f, 1.4f, 0.3f),
    ];

    public static Node Build(Placement placed)
    {
        var (stage, arena) = (placed.Stage, new Node("Spider's arena"));
        var rig = AddBody(arena);
        var muzzle = rig.Follow("muzzle");
        var spider = new SpiderBoss
        {
            startHealth = 6600,
            speed = -3,

            // A leap of about 13 units, which lands it just inside the other edge.
            gravity = -13,
            jumpHeight = 3.2f,
            runSpeed = 6.65f,

            timeIntro = 1,
            timeStart = 0.6f,
            delayRotateTime = 0.2f,
            attackTime = 0.5f,
            attackLaseHighTime = 0.7f,
            spawEnemyTime = 0.4f,

            // More, at Hell's double health, would outlast the fire of a starting gun.
            numSpider = 3,
            jumpTime = 0.9f,
            distanceAttack = EdgeInset,
            leftCam = arena.Child("Left edge", -HalfArena),
            rightCam = arena.Child("Right edge", HalfArena),
            laseObjRight = muzzle.AddBeam("bosses/spider-laser", 0.45f, LaserDamage),
            laseObjLeft = muzzle.AddBeam("bosses/spider-laser", 0.45f, LaserDamage),
            posSpider = rig.Follow("brood"),
            targetEnemy = rig.Follow("head").AddAimPoint(width: 3),
            posCinimatic = arena.Child("Focus", HalfArena, 2.2f).FocusOf(stage, zoom: 1.2f),
            cam = stage.Camera,
            uiGame = stage.Hud,
        };
        rig.AddBoss(spider, stage, "BROOD MOTHER", "spider").LockArena(placed);

        // The auto-aim would never leave the boss for its brood.
        rig.On("brood", () => spider.targetEnemy.Active = false).On("endJump", () => spider.targetEnemy.Active = true);
        arena.AddStarter().Add(new CheckStartBossGeneral { startBoss = spider.StartActionBoss });
        return arena;
    }

    private static Skeleton AddBody(Node arena)
    {
        var node = arena.Child("Spider boss", HalfArena - EdgeInset).AtDepth(Depths.Bosses);
        node.AddFeet(width: 2, height: 3);
        node.AddGroundShadow(width: 7);
        var rig = node.Add(new Skeleton("bosses/spider", "intro", loop: false) { TimeScale = 0 });
        rig.Voiced("sqMove", "sqIntro", "sqWeaponSwitch", "sqLazer", "sqShoot", "sqBirth", "sqDead");
        rig.On("boom", Sounds.Of("explosion"));
        foreach (var limb in Limbs)
            rig.AddLimb(limb, ContactDamage);
        return rig;
    }
}
