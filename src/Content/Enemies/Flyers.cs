/*
 * Builds the bats, the drone, the bomber and the gunship, and the shots of the last and of the
 * drone. Flyer makes the common body and must come first, because WithRules looks up the rig it
 * adds. In between, each method fills a rules component and ties its events to overlay animations
 * and sounds. WithRules then hooks up the hit flash and death, and adds the rules last.
 */
namespace Rustfall.Content;

/// <summary>The bats and the flying machines.</summary>
public static class Flyers
{
    /// <summary>
    /// Sets both the distance at which the bat attacks and the shape of its dive, so the two stay
    /// matched. The wave's factor is pi / 6 per unit; after 3 units that makes pi / 2, where the
    /// sine peaks.
    /// </summary>
    private const float DiveReach = 3;
    /// <summary>
    /// The emitter warns this long before it fires, and the "shoot" animation starts at the
    /// warning, so its shot frame should fall 0.35 seconds in.
    /// </summary>
    private const float DroneWindUp = 0.35f;
    private const float GunshipWindUp = 0.45f;
    /// <summary>
    /// A second animation track, so shooting and dropping play over the flight without stopping it.
    /// </summary>
    private const int Overlay = 1;

    private static readonly Vector2 Chest = new(0, 0.7f);
    /// <summary>
    /// Three orbs 32 degrees apart, so the outer two are 64 degrees from each other.
    /// </summary>
    private static readonly BulletPattern DroneFire = new()
    {
        Delay = 1.2f,
        RepeatAfter = 2.6f,
        Ways = 3,
        Spacing = 32,
        Speed = 3.2f,
    };

    public static Node Bat()
    {
        var (node, rig, bar, fill) = Flyer("enemies/bat", 0.8f, 0.8f);
        // Runs for every animation the rig starts, hence the check of the name.
        rig.AnimationStarted += track =>
        {
            if (track.Name == "dive")
                Sounds.Play("kcSpit");
        };
        // Half a wave is twice its reach long, so the dive bottoms out where the player stood.
        var bat = new BatEnemy
        {
            startHealth = 35,
            damageStart = 8,
            speed = 2.6f,
            dxfTime = 1.5f,
            speedAttack = 2.4f,
            distancePlayer = DiveReach,
            sinDx = MathF.PI / (2 * DiveReach),
            timeReset = 1.7f,
            nbPercent = 60,
            parentHealth = bar,
            healthBar = fill,
        };
        return node.WithRules(bat, Sounds.Of("creatureDead"));
    }

    public static Node HomingBat()
    {
        var (node, rig, bar, fill) = Flyer("enemies/homing-bat", 0.9f, 0.8f);
        // The danger box follows the jaw's bone, and the rules get the same node as objDamage.
        var bite = rig.Follow("bite");
        bite.AddDangerBox(1, 1).Radius = 0.3f;
        bite.Add(new DamageEnemyBone());
        var bat = new BatFollowEnemy
        {
            startHealth = 55,
            damage = 8,
            speed = -0.5f,
            objDamage = bite,
            parentHealth = bar,
            healthBar = fill,
        };
        return node.WithRules(bat, Sounds.Of("creatureDead"));
    }

    public static Node Drone()
    {
        var (node, rig, bar, fill) = Flyer("enemies/drone", 1.1f, 0.75f);
        var muzzle = rig.Follow("muzzle");
        // The target is a function, so each volley is aimed at where the player's chest is then.
        var emitter = muzzle.Add(
            new BulletEmitter(Orb, DroneFire) { Target = () => Hero.Position + Chest, WarningSeconds = DroneWindUp }
        );
        emitter.Warned += () => rig.Play(Overlay, "shoot", loop: false);
        emitter.Fired += node.SoundInView("enemyShot");
        var drone = new DroneOneEyeFly
        {
            startHealth = 110,
            speed = -0.6f,
            xAdd = 4,
            numberCoin = 2,
            posBullet = muzzle,
            parentHealth = bar,
            healthBar = fill,
        };
        return node.WithRules(drone, rig.Wreck());
    }

    public static Node Bomber()
    {
        var (node, rig, bar, fill) = Flyer("enemies/fly-bomber", 1.4f, 0.75f);
        var claws = node.Child("Claws", 0, -0.48f);
        var bomb = claws.Child("Bomb");
        bomb.AddDangerBox(0.3f, 0.5f);
        // Without gravity the bomb stays in the claws until the rules let it go.
        bomb.Add(new Body { GravityScale = 0 });
        // The bomb is part of this bomber and comes from no pool, which objPool = false tells its
        // rules.
        bomb.Add(new BoomFlyBoomer { damageStart = 12, objPool = false }).Burst += Sounds.Of("grenadeHit");

        // The rig draws the bomb until it is let go.
        var falling = bomb.Child("Falling").AtDepth(Depths.Shots);
        // Glow and shell hang on one node, parBom, so the rules can show or hide the falling
        // picture as a whole.
        falling.Child("Glow").Scaled(0.8f).WithSprite("fx/glow/soft", Palette.Magenta, additive: true);
        falling.Child("Shell").Scaled(0.62f).AtDepth(1).WithSprite("enemies/fly-bomber/bomb").LocalAngle = 90;

        var bomber = new FlyBoomer
        {
            startHealth = 40,
            dySin = 0.35f,
            speedBoom = 0.8f,
            setEndway = true,
            boom = bomb,
            posBoom = claws,
            parBom = falling,
            parentBar = bar,
            healthBar = fill,
        };
        // Clearing the overlay ends the "drop" pose, so the rig draws the bomb in the claws again.
        bomber.Loaded += () => rig.Clear(Overlay);
        bomber.Dropped += () => rig.Play(Overlay, "drop", loop: false);
        bomber.Dropped += node.SoundInView("lob");
        return node.WithRules(bomber);
    }

    public static Node Gunship()
    {
        var (node, rig, bar, fill) = Flyer("enemies/gunship", 1.7f, 0.8f);
        var gun = node.Child("Gun", -0.2f, -0.36f);
        // The rules turn the gun node; this makes the drawn gun follow. The muzzle is at x -0.6
        // because the gun points left.
        gun.Add(new AimedBone(rig, "gun"));
        var gunship = new FlyShooterRocket
        {
            startHealth = 120,
            dxfTime = 2.2f,
            dySin = 0.6f,
            rotateSpeed = 8,
            numberCoin = 2,
            gun = gun,
            posBullet = gun.Child("Muzzle", -0.6f),
            parentBar = bar,
            healthBar = fill,
        };
        // Each shot also schedules the charge for the next, 0.45 seconds before it is due. The
        // first shot therefore gets no charge from here.
        gunship.Fired += () =>
        {
            Sounds.Play("sqShoot");
            rig.Play(Overlay, "shoot", loop: false);
            gunship.After(gunship.timeRate - GunshipWindUp, () => rig.Play(Overlay, "charge", loop: false));
        };
        return node.WithRules(gunship);
    }

    /// <summary>
    /// Drawn pointing left, so the speed is negative to send it nose first.
    /// </summary>
    public static Node Rocket() =>
        MachineParts.Shot(
            "fx/shots/enemyRocket",
            radius: 0.15f,
            new TurretBullet { damage = 10, speed = -4.5f },
            pointsLeft: true
        );

    /// <summary>
    /// Carries only its damage; DroneFire gives the speed.
    /// </summary>
    private static Node Orb() => MachineParts.Shot("fx/shots/enemyOrb", 0.14f, new BulletGeneral { damage = 8 });

    /// <summary>
    /// The hurt box is centred on the node, not raised from its feet as for ground enemies, so a
    /// flyer's position is its middle.
    /// </summary>
    private static (Node Node, Skeleton Rig, Node Bar, Node Fill) Flyer(Rig look, float width, float height)
    {
        var node = new Node().AtDepth(Depths.Enemies);
        node.AddHurtBox(width, height);
        node.AddAimPoint();
        var (bar, fill) = node.AddHealthBar(y: 0.85f);
        return (node, node.AddRig(look, "fly"), bar, fill);
    }

    /// <summary>
    /// For flyers that bring their own death: the bats pass a sound, the drone its wreck.
    /// </summary>
    private static Node WithRules(this Node node, EnemyFlyGeneral flyer, Action death)
    {
        flyer.stSpawCoin = true;
        flyer.Hurt += node.Get<Skeleton>().AddHitFlash();
        flyer.Died += death;
        return node.Add(flyer).Node;
    }

    /// <summary>
    /// For the bomber and the gunship, chosen by the type of their rules. Their wreck is silent, so
    /// a death sound has to come from elsewhere.
    /// </summary>
    private static Node WithRules(this Node node, FlyFrameGeneral flyer)
    {
        var rig = node.Get<Skeleton>();
        flyer.stSpawCoin = true;
        flyer.Hurt += rig.AddHitFlash();
        flyer.Died += rig.Wreck(silent: true);
        return node.Add(flyer).Node;
    }
}
