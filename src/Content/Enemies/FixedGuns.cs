/*
 * Builds a cannon whose head turns on a stand and a turret that rises to shoot, with the shots for
 * both. Each method assembles the node tree first, then hands its muzzles, bars and aim point to a
 * rules component. Rig events and rules events tie the two together: the rules move the animation
 * on, and the animation's events trigger sounds, flashes and, for the cannon, the bullets
 * themselves.
 */
using static Rustfall.Content.StageLimits;

namespace Rustfall.Content;

/// <summary>The cannon and the pop-up turret.</summary>
public static class FixedGuns
{
    private const float PivotHeight = 1.05f;
    /// <summary>
    /// How long before the next shot the charge animation starts.
    /// </summary>
    private const float CannonWindUp = 0.5f;
    private const float TurretReach = 6.5f;

    public static Node Cannon()
    {
        var stand = new Node("Cannon").AtDepth(Depths.Enemies);
        stand.AddGroundShadow(width: 1.4f);
        stand.Add(new CanonBody());
        var rig = stand.AddRig("enemies/cannon", "idle");

        // Only the head turns. The rig, health bar, ice and aim point hang on the stand, so they
        // stay upright while the gun swings.
        var head = stand.Child("Head", 0, PivotHeight);
        head.AddHurtBox(1, 1).Radius = 0.6f;
        head.AddTrigger(0.5f, 0.5f, meets: LayerMask.Default);
        // Copies the head's direction to the drawn gun in each late frame, so the invisible
        // muzzles and the picture agree.
        head.Add(new AimedBone(rig, "gun"));
        var (upper, lower) = (head.Child("Muzzle", -0.87f, 0.1f), head.Child("Muzzle", -0.87f, -0.1f));
        var (bar, fill) = stand.AddHealthBar(y: 1.75f);
        var cannon = head.Add(
            new Canon
            {
                health = 150,
                anim = rig,
                posSpawBullet1 = upper,
                posSpawBullet2 = lower,
                effectBullet1 = upper.AddMuzzleFlash(backwards: true),
                effectBullet2 = lower.AddMuzzleFlash(backwards: true),
                objFreezing = stand.AddFrost(1.4f),
                positionObj = stand.AddAimPoint(y: PivotHeight),
                healthBG = bar,
                healthBar = fill,
            }
        );
        // Bullets leave on the animation's event and not on a timer, so a "shoot" animation
        // without that event would fire nothing.
        rig.On("shoot", cannon.SpawBullet).On("shoot", stand.SoundInView("enemyShot"));
        // Times the charge to end in the shot: a delay of 2 would start it after 1.5 seconds. The
        // delay is read at each reload, so a changed value counts from the next one.
        cannon.Reloading += () =>
            cannon.After(cannon.timeDelayFire - CannonWindUp, () => rig.Play(0, "charge", loop: false));
        cannon.Hurt += rig.AddHitFlash();
        cannon.Died += rig.Wreck();
        return stand;
    }

    public static Node Turret(Placement placed) =>
        Turret(placed.Flag("faceRight"), placed.Number("reach", TurretReach, LeastReach, MostReach));

    public static Node Turret(bool faceRight = false, float reach = TurretReach)
    {
        // This art faces right, the opposite of the tower's, so here facing left is the mirrored
        // case.
        var side = faceRight ? 1 : -1;
        var node = new Node("Turret") { ScaleX = side }.AtDepth(Depths.Enemies);
        node.AddHurtBox(0.8f, 1.27f, y: 0.64f);
        var rig = node.AddRig("enemies/turret", "idleDown");
        var muzzle = node.Child("Muzzle", 0.7f, PivotHeight);
        var flash = muzzle.AddMuzzleFlash();
        // The flash is only switched on here; nothing in this handler puts it out again.
        rig.On("shot", () => flash.Active = true).On("shot", node.SoundInView("enemyShot"));
        rig.On("endUp", node.SoundInView("sqWeaponSwitch"));

        var (bar, fill) = node.AddHealthBar(y: 1.55f);
        // Left and Right are multiplied by side to cancel the root's mirroring. Facing left, Left
        // gets a local x of 6.5, which the scale of -1 turns back into -6.5, so it stays on the
        // left either way.
        var turret = new Turret
        {
            startHealth = 140,
            timeShot = 0.5f,
            timedelayTurn = 2,
            posSpawBullet = muzzle,
            targetEnemy = node.AddAimPoint(y: 0.9f),
            parentHealth = bar,
            healthBar = fill,
            posLeft = node.Child("Left", -reach * side),
            posRight = node.Child("Right", reach * side),
            posBelow = node.Child("Below", 0, -2),
            posUpper = node.Child("Above", 0, 5),
        };
        turret.Hurt += rig.AddHitFlash();
        turret.Died += rig.Wreck();
        return node.Add(turret).Node;
    }

    // Weak, since they come in pairs.
    public static Node CannonShot() =>
        MachineParts.Shot(
            "fx/shots/enemy",
            radius: 0.1f,
            new BulletEnemyNormal
            {
                isBulletEnemy = true,
                damage = HardLevel.current.SetDamageStart(4),
                speedMove = 5.5f,
            },
            pointsLeft: true
        );

    /// <summary>
    /// Flies with a positive speed because its picture points right; Flyers.Rocket uses the same
    /// rules with a negative one.
    /// </summary>
    public static Node TurretShot() =>
        MachineParts.Shot("fx/shots/enemyTurret", radius: 0.12f, new TurretBullet { damage = 8, speed = 5.5f });
}
