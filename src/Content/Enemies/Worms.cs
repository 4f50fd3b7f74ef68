/*
 * Builds the small floor and ceiling worms, the lair that lets worms out, the burrowing worm and
 * the burst a dead creature leaves. Each builder lays out boxes, probes and a rig, then hands them
 * to the component with the rules. Sounds and goo hang on events of the rigs, so they keep time
 * with the animation. The goo lives in the shared effects pool: SpawnGoo takes it out and Goo's
 * own handler puts it back.
 */
namespace Rustfall.Content;

/// <summary>The small worms, their lair and the burrowing worm.</summary>
public static class Worms
{
    public const float LairReach = 8;

    private const string Squelch = "creatureDead";
    private const float WormHeight = 0.45f;

    public static Node FloorWorm() => SmallWorm("enemies/small-worm", onCeiling: false);

    public static Node CeilingWorm() => SmallWorm("enemies/ceiling-worm", onCeiling: true);

    /// <summary>
    /// The worm faces left as built: its speed is negative and its front probe is at -0.8. With
    /// travels false, stMove is false, though speed is still set.
    /// </summary>
    public static Node BurrowWorm(bool travels = false)
    {
        var node = new Node("BurrowWorm").AtDepth(Depths.Enemies);
        node.AddDangerBox(1.3f, 0.7f, y: 0.35f);
        var rig = node.AddRig("enemies/burrow-worm", "idleDown");
        // Both handlers depend on event names in the rig's animations. Renaming "erupt" or "burst"
        // there would silence the sound or lose the goo.
        rig.On("erupt", Sounds.Of("sqMove")).On("burst", () => SpawnGoo(node, height: 0.4f));

        // Body and bite start hidden and are handed to the worm's rules as healthObjEnemy and
        // dammageObjEnemy. The danger box on the root is apart from both, and is there from the
        // start.
        var body = node.Child("Body").Hidden();
        body.AddHurtBox(0.7f, 1.9f, x: -0.1f, y: 0.95f);
        // The hurt box is on a child, so this component carries a reference to the root, where the
        // rules are.
        body.Add(new BoneTakeDamageEnemy { parentObj = node });

        var bite = node.Child("Bite").Hidden();
        bite.AddDangerBox(1.1f, 2, x: -0.2f, y: 1);
        // It rests for longer than the worm stays up, so that one eruption is one bite.
        bite.Add(new HealthBoxTrap { timeBox = 2 });

        var worm = new BurrowWorm
        {
            startHealth = 60,
            damageEnemyStart = 12,
            speed = -1,
            stMove = travels,
            healthObjEnemy = body,
            dammageObjEnemy = bite,
            posCheckwall1 = node.Child("Front probe", -0.8f, 0.2f),
            posCheckwall2 = node.Child("Back probe", 0.8f, 0.2f),
            targetEnemy = node.AddAimPoint(y: 1.1f),
            checkEndWayEnemy = false,
        };
        return node.WithRules(worm, barHeight: 2.25f, Squelch);
    }

    /// <param name="ceilingWorms">It lets out ceiling worms too, which want a ceiling over it.</param>
    /// <param name="reach">How far to either side the player wakes it.</param>
    public static Node Lair(bool ceilingWorms, float reach = LairReach)
    {
        var node = new Node("Lair").AtDepth(Depths.Fixtures);
        node.AddHurtBox(1.6f, 1.6f, y: 0.8f);
        var rig = node.AddRig("enemies/worm-lair", "idle").On("burst", Sounds.Of(Squelch));
        var (bar, fill) = node.AddHealthBar(y: 2.15f, width: 1.2f);
        // The Left and Right nodes mark the stretch in which the player counts, reach to either
        // side: with the usual 8, it is 16 wide. Below and Above bound it at -3 and 5.
        var lair = node.Add(
            new LairWormEnemy
            {
                startHealth = 200,
                stUp = ceilingWorms,
                parentHealth = bar,
                healthBar = fill,
                targetEnemy = node.AddAimPoint(y: 1),
                posLeft = node.Child("Left", -reach),
                posRight = node.Child("Right", reach),
                posBelow = node.Child("Below", 0, -3),
                posUpper = node.Child("Above", 0, 5),
            }
        );
        lair.Hurt += rig.AddHitFlash();
        // Play cuts in with one run of "spawn", and the queued "idle" takes over when it ends.
        // Without the queued one the lair would not go back to its idle loop.
        lair.Spawned += () =>
        {
            rig.Play(0, "spawn", loop: false);
            rig.Queue(0, "idle", loop: true);
            Sounds.Play("kcSpit");
        };
        return node;
    }

    /// <summary>The burst of a dead creature.</summary>
    public static Node Goo()
    {
        var goo = new Node("Goo").AtDepth(Depths.Effects);
        // The handler gives the node back to the pool it was taken from, so the pool name here
        // must match the one in SpawnGoo.
        goo.AddEffect("enemies/creature-burst").AnimationCompleted += _ =>
            GameUtil.ObjectPoolDespawn(PoolNames.Effects, goo);
        return goo;
    }

    public static void SpawnGoo(Node creature, float height) =>
        GameUtil.ObjectPoolSpawn(PoolNames.Effects, "DeadWorm", creature.Position + new Vector2(0, height));

    // Its node is at its middle, so that it turns over on the spot.
    private static Node SmallWorm(Rig look, bool onCeiling)
    {
        var node = new Node("Worm").AtDepth(Depths.Enemies);
        // It is 0.6 high and centred on 0.07, so it reaches from -0.23 to 0.37: level with the
        // worm's underside and a little over its back.
        node.AddHurtBox(1.1f, WormHeight + 0.15f, y: 0.07f);
        node.Add(
            new Body
            {
                Size = new Vector2(0.6f, WormHeight),
                Solid = Layers.Ground,
                OneWay = Layers.OneWay,
            }
        );
        // The picture is lowered by half the worm's height, 0.225, because the node is at the
        // worm's middle and not at its feet.
        var rig = node.Child("Body", 0, -WormHeight / 2).AddRig(look, "fall").On("burst", Sounds.Of(Squelch));
        var (bar, fill) = node.AddHealthBar(y: 0.55f, width: 0.6f);
        // The worm and the ground check refer to each other, so the bare probe node is made first,
        // the worm is given it, and the check is added once the worm exists.
        var probe = node.Child("Ground probe");
        var worm = node.Add(
            new SmallWorm
            {
                startHealth = 20,
                speed = -1.5f,
                wormMove = onCeiling,
                checkEndWay = false,
                _skeAnim = rig,
                parentHealth = bar,
                healthBar = fill,
                checkBG = probe,
                posCheckWall = node.Child("Wall probe", -0.7f),
                targetEnemy = node.AddAimPoint(),
            }
        );
        // The end point lies at -0.275, which is 0.05 below the worm's underside, so the line from
        // the probe reaches into the ground it stands on.
        probe.Add(new CheckGroundWorm { worm = worm, checkGround = probe.Child("End", 0, -WormHeight / 2 - 0.05f) });
        worm.Hurt += rig.AddHitFlash();
        return node;
    }
}
