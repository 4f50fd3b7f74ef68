/*
 * Assembles the chase boss under a standoff node: a hidden, mirrored body, its HellHowlerBoss
 * rules, and the effects and pools handed to them. AddTo builds the body first because the rules
 * need its bones, then attaches the rules through AddBoss, and after that adds the run's pacing,
 * the go sign, the smash warning and the pools. Eruptions, glows and the beam start hidden;
 * showing an eruption or the go node sets off its behaviour through WhenShown. The two view edges
 * hang on the camera's anchor and so travel with it, although the body belongs to the standoff.
 */
namespace Rustfall.Content;

/// <summary>The beast that hunts the player out of the foundry. It is drawn facing left, so ahead of it is -x.</summary>
public static class ChaseBoss
{
    private const int ContactDamage = 20;
    private const int SmashDamage = 23;
    private const int ShotDamage = 16;
    private const int LaserDamage = 26;
    private const float ShotSpeed = 7;

    /// <summary>Where it strikes from: its nose is then just short of the middle of the view.</summary>
    private const float StrikeMark = -5.3f;

    /// <summary>How far ahead of it the smash breaks out of the floor.</summary>
    private const float EruptionAhead = 8.5f;

    private static readonly Limb[] Limbs =
    [
        new("head", 2.4f, 1.7f, -0.8f),
        new("body", 2.9f, 2.7f),
        new("hips", 2.2f, 1.6f, 0.6f),
        new("lowerFront", 1, 1.8f, 0, -0.7f),
    ];

    /// <param name="standoff">The middle of the view in which it makes its entrance.</param>
    public static HellHowlerBoss AddTo(Node standoff, MoveCamera anchor, StageBuilder stage)
    {
        var rig = AddBody(standoff, anchor.Node);
        var (node, muzzle, laser) = (rig.Node, rig.Follow("muzzle"), rig.Follow("laser"));
        var boss = new HellHowlerBoss
        {
            startHealth = 10000,
            hellHowler = true,
            walkAnim = "run",
            speed = 2.1f,
            xspeed = 5.4f,
            xcheckBossskill1 = StrikeMark,
            xcheckBossskill2 = StrikeMark,
            xcheckBossskill3 = StrikeMark,
            posCheckStart = standoff.Child("Roar", -7),
            posCamera = anchor,
            objGo = standoff.Child("Go").Hidden(),
            possSmokeRight = rig.Follow("stepFront"),
            possSmokeLeft = rig.Follow("stepHind"),
            posEffSmash = AddEruption(node, ahead: 3),
            posexpSmash = AddEruption(node, EruptionAhead),
            posGun = muzzle,
            particleChargeShot = AddGlow(muzzle),
            lazeT = AddGlow(laser),
            lazeB = laser.AddBeam("bosses/chase-laser", 0.55f, LaserDamage),
            targetEnemy = rig.Follow("head").AddAimPoint(width: 3),
            expBoss = () => Pickups.Effect("bosses/blast").Scaled(2),
            posExp = rig.Follow("body"),
            posExp2 = rig.Follow("hips"),
            targetCinimaticBoss = standoff.Child("Focus", -2, 2.4f).FocusOf(stage, zoom: 1.1f),
            targetCinimaticBossDie = node.Child("Death focus", -4, 2.4f),
            caveWin = stage.Exit,
            cam = stage.Camera,
        };
        rig.AddBoss(boss, stage, "HOWLER", "chase");
        node.Add(new ChaseStride(boss, rig));
        // Showing this node, which has no picture of its own, is turned into a flash of the
        // screen's go sign.
        boss.objGo.Add(new WhenShown(() => FlashGo(boss.objGo)));
        AddWarning(rig);
        AddPools(standoff.Child("Pools"));
        return boss;
    }

    private static Skeleton AddBody(Node parent, Node anchor)
    {
        var node = parent.Child("Chase boss").AtDepth(Depths.Bosses).Hidden();
        // The art faces left, so the mirroring turns it to the right. A child at x -8.5, such as
        // the smash warning, thus lies 8.5 units to its right.
        node.ScaleX = -1;
        node.AddGroundShadow(width: 8);
        var rig = node.AddRig("bosses/chase", "run");
        rig.Voiced("hhIntro", "hhSwipe", "hhStorm", "hhCanon", "hhMegaflare", "hhDead");
        rig.On("boom", Sounds.Of("explosion")).On("stepRight", Sounds.Of("sqMove"));

        var (left, right) = (
            anchor.Child("Left edge", -Arena.OneView / 2),
            anchor.Child("Right edge", Arena.OneView / 2)
        );
        foreach (var limb in Limbs)
        {
            // AddLimb leaves stHowler false, so this boss's boxes are set again here, together
            // with the two view edges.
            var box = rig.AddLimb(limb, ContactDamage);
            (box.stHowler, box.leftcamBone, box.rightcamBone) = (true, left, right);
        }
        return rig;
    }

    private static Node AddGlow(Node bone) =>
        bone.Child("Glow").AtDepth(1).Scaled(1.6f).WithSprite("fx/glow/soft", Palette.Magenta, additive: true).Hidden();

    private static Node AddEruption(Node boss, float ahead)
    {
        var eruption = boss.Child("Eruption", -ahead).AtDepth(Depths.Effects).Hidden();
        // With a height of 1.4 and its centre at 0.7, the box reaches from the boss's own ground
        // level up to 1.4.
        var box = eruption.AddDangerBox(2.6f, 1.4f, y: 0.7f);
        eruption.Add(new DamageEnemyBone { damageStart = SmashDamage });
        // The "safe" event leaves the box disabled, so the next showing must enable it again or
        // that eruption would do no damage.
        eruption.Add(new WhenShown(() => box.Enabled = true));
        eruption
            .AddEffect("bosses/eruption")
            .On("safe", () => box.Enabled = false)
            .On("end", () => eruption.Active = false);
        return eruption;
    }

    private static void AddWarning(Skeleton rig)
    {
        // Uses the same distance as the far eruption, so that the mark shows where the floor will
        // break.
        var mark = rig.Node.Child("Warning", -EruptionAhead).AtDepth(Depths.Effects).Hidden();
        mark.ScaleX = 1.8f;
        mark.AddEffect("bosses/warning");
        // The comparison also hides the mark when a different animation starts, so a smash cut
        // short before its "smash" event leaves no warning behind.
        rig.AnimationStarted += track => mark.Active = track.Name == "smash";
        rig.On("smash", () => mark.Active = false);
    }

    private static void FlashGo(Node sign)
    {
        const float seconds = 3;
        UIGameScreenManager.current.ActiveObjGo(UIGameScreenManager.Direction.Right);
        // The empty animation serves as a three-second timer on the sign's node. The method group
        // binds to the manager that is current now, not to the one current when the time is up.
        sign.Animate(seconds, _ => { }).Then(UIGameScreenManager.current.DeactiveObjGo);
    }

    private static void AddPools(Node pools) =>
        pools.Add(
            new PoolHellHowler
            {
                smokeEffect = pools.AddGrowingPool(() => Saliva.Splash("bosses/stomp-dust")),
                bulletGun = pools.AddGrowingPool(Fireball),
                expbullet = pools.AddGrowingPool(() => Saliva.Splash("bosses/blast")),
            }
        );

    private static Node Fireball()
    {
        var shot = new Node("Fireball").AtDepth(Depths.Shots);
        shot.AddEffect("bosses/fireball", loop: true);
        shot.AddDangerBox(1, 1).Radius = 0.24f;
        shot.Add(new MoveBulletHowBoss { startSpeed = ShotSpeed, speed = ShotSpeed });
        shot.Add(new BulletHowler { damageStart = ShotDamage });
        return shot;
    }
}
