/*
 * Assembles two kinds of ground soldier, and the shot of an enemy gun, from shared parts. Each
 * soldier gets its boxes, shadow, bar, probe and animated body first, and then one rules component
 * that holds references to them all. The caller picks the look and the enemyID, so one builder
 * serves several rows of the table.
 */
namespace Rustfall.Content;

/// <summary>The walker and the gunner. Their health, speed and damage are rows of the enemy table.</summary>
public static class Soldiers
{
    private const float WalkerHeight = 1.2f;
    private const float GunnerHeight = 1.75f;
    private const float GunnerShoulder = 1.05f;
    private const float GunnerReach = 0.85f;

    public static Node Walker(Rig rig, int enemyID, AudioClip deathSound)
    {
        var walker = new Node("Walker").AtDepth(Depths.Enemies);
        walker.AddHurtBox(1.3f, WalkerHeight, y: WalkerHeight / 2);
        walker.AddFeet(0.9f, WalkerHeight);
        walker.AddGroundShadow(width: 1.7f);

        var claws = walker.Child("Claws");
        claws.AddDangerBox(1.1f, 0.85f, y: 0.5f);

        var (bar, fill) = walker.AddHealthBar(y: 1.5f);
        // The rules come last because they point at the parts made above. The claws are a child
        // node with a DamageEnemy of their own, apart from the hurt box on the root.
        var rules = walker.Add(
            new Enemy1
            {
                enemyID = enemyID,
                skeletonAnimationEnemy = AddBody(walker, rig, strideSpeed: 2.5f),
                damageEnemy = claws.Add(new DamageEnemy()),
                posCheckWall = AddProbe(walker),
                positionObj = walker.AddAimPoint(y: 0.75f),
                objFreezing = walker.AddFrost(WalkerHeight),
                healthBG = bar,
                healthBar = fill,
            }
        );
        return rules.WithFeedback(deathSound);
    }

    public static Node Gunner(Rig rig, int enemyID, int burst)
    {
        var gunner = new Node("Gunner").AtDepth(Depths.Enemies);
        gunner.AddHurtBox(0.85f, GunnerHeight, y: GunnerHeight / 2);
        gunner.AddFeet(0.7f, GunnerHeight);
        gunner.AddGroundShadow(width: 1.3f);

        var body = AddBody(gunner, rig, strideSpeed: 2);
        // AddBody puts the rig and its driver on one node, so the skeleton is reached through the
        // driver.
        var skeleton = body.Node.Get<Skeleton>();
        // The flash follows the rig's muzzle bone, while bullets leave from the separate Muzzle
        // node below.
        var flash = skeleton.Follow("muzzle").AddMuzzleFlash();
        skeleton.On("shoot", Sounds.Of("enemyShot"));

        // This pivot sits at the shoulder and the muzzle 0.85 further out, so turning the pivot
        // swings the muzzle round the shoulder. Unturned, the muzzle is at (0.85, 1.05) from the
        // feet.
        var aim = gunner.Child("Aim", 0, GunnerShoulder);
        var (bar, fill) = gunner.AddHealthBar(y: 2.15f);
        var rules = gunner.Add(
            new EnemyShooter1
            {
                enemyID = enemyID,
                numberBulletSpaw = burst,
                skeletonAnimationEnemy = body,
                groupPosBullet = aim,
                posSpawBullet = aim.Child("Muzzle", GunnerReach),
                effectSpawBullet = flash,
                posCheckWall = AddProbe(gunner),
                positionObj = gunner.AddAimPoint(y: 1.1f, width: 2.2f),
                objFreezing = gunner.AddFrost(GunnerHeight),
                healthBG = bar,
                healthBar = fill,
            }
        );
        return rules.WithFeedback("normalMechanicDead");
    }

    public static Node Shot()
    {
        var shot = new Node("Shot").AtDepth(Depths.Shots).WithSprite("fx/shots/enemy");
        shot.AddDangerBox(0.3f, 0.2f);
        shot.Add(new BulletEnemyNormal { isBulletEnemy = true });
        return shot;
    }

    /// <summary>
    /// The probe stands 0.8 ahead and 0.4 up, which is beyond the half width of either soldier's
    /// feet, 0.45 at most.
    /// </summary>
    private static Node AddProbe(Node soldier) => soldier.Child("Probe", 0.8f, 0.4f);

    private static SkeletonAnimationEnemy AddBody(Node soldier, Rig rig, float strideSpeed)
    {
        var body = soldier.Child("Body");
        // The driver is made before the rig because it names the animation the rig starts in, and
        // is added after it so that the rig is already on the node.
        var driver = new SkeletonAnimationEnemy { strideSpeed = strideSpeed };
        body.AddRig(rig, driver.idleAnimation);

        return body.Add(driver);
    }
}
