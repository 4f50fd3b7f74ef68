/*
 * Builds one boss arena as a single node that holds the boss, his view lock, the trigger that
 * starts him and the pools for what he throws. Build makes the skeleton first, because the
 * KingOfCave rules take their muzzle and aim point from its bones, and it gives the same starter
 * node to the rules and to the trigger. Spit, Warning and Rock go to the pools as factories and
 * are not called here. Much of the timing comes from animation events: they switch the tongue's
 * damage on and off, and a warning's "drop" event releases the rock.
 */
namespace Rustfall.Content;

/// <summary>The cave king's arena, with his spit and his rocks.</summary>
public static class CaveKingFight
{
    private const int ContactDamage = 20;
    private const int TongueDamage = 26;
    private const int SpitDamage = 13;
    private const int RockDamage = 23;
    private const float ThroneX = 5.5f;
    private const float RoofHeight = 7.6f;

    private static readonly Limb[] Limbs = [new("head", 2.4f, 1.7f, -0.7f), new("body", 3, 3.4f, 0, 1)];

    /// <summary>Closest together under his chin, where the spit does not fall.</summary>
    private static readonly float[] RockSpots = [-6, -3.2f, -0.9f, 1.3f];

    public static Node Build(Placement placed)
    {
        var (stage, arena) = (placed.Stage, new Node("Cave king's arena"));
        var rig = AddBody(arena);
        var starter = arena.AddStarter();
        var king = new KingOfCave
        {
            startHealth = 8400,
            walkAnim = "entrance",
            timeRate = 2.6f,
            posWarning = [.. RockSpots.Select(x => arena.Child("Rock spot", x))],
            posSkill1 = rig.Follow("muzzle"),
            targetEnemy = rig.Follow("head").AddAimPoint(width: 3),
            poscam = arena,
            posDrome = starter,
            cam = stage.Camera,
            uiGame = stage.Hud,
        };
        // AddBoss hands the king back, so the lock can be chained to him. Its gate stands 6.5
        // units left of the placement, and his Fell event releases the view.
        rig.AddBoss(king, stage, "CAVE KING", "cave-king").LockArena(placed);
        arena.Child("Focus", ThroneX, 2.4f).FocusOf(stage, zoom: 1);
        starter.Add(
            new CheckStartBoss
            {
                // The arrows of the way before him would point past him for the whole fight.
                startBoss = () =>
                {
                    UIGameScreenManager.current.DeactiveObjGo();
                    king.StartKingCave();
                },
                drome = Pickups.Carrier,
                posDrome = arena.Child("Carriers", -9.5f, 3),
                timeStart = 14,
                timeRate = 20,
            }
        );

        // His drool covers the floor, so every rock that lands is eaten through.
        arena.Adopt(StageBuilder.Zone(Tags.Saliva, Box.Around(Vector2.Zero, new Vector2(Arena.OneView, 0.4f))));
        AddPools(arena.Child("Pools"));
        return arena;
    }

    private static Skeleton AddBody(Node arena)
    {
        // The entrance's first frame keeps him out of sight.
        var node = arena.Child("Cave king", ThroneX).AtDepth(Depths.Bosses);
        var rig = node.Add(new Skeleton("bosses/cave-king", "entrance", loop: false) { TimeScale = 0 });
        rig.Voiced("kcSlam", "kcIntro", "kcSpit", "kcRush");
        foreach (var limb in Limbs)
            rig.AddLimb(limb, ContactDamage);

        var tongue = rig.Follow("tongueTip").Child("Tongue").Hidden();
        tongue.AddDangerBox(0.9f, 0.55f);
        tongue.Add(new DamageEnemyBone { damageStart = TongueDamage });
        rig.On("lashOn", () => tongue.Active = true).On("lashOff", () => tongue.Active = false);
        // A death in the middle of a lash may come before "lashOff", so the start of dying also
        // turns the tongue off.
        return rig.On("startDie", () => tongue.Active = false);
    }

    private static void AddPools(Node pools) =>
        pools.Add(
            new PoolKingOfCave
            {
                salivaBullet = pools.AddGrowingPool(Spit),
                salivaEffect = pools.AddGrowingPool(() => Saliva.Splash("bosses/spit-splash")),
                warningRock = pools.AddGrowingPool(Warning),
                rockKing = pools.AddGrowingPool(Rock),
                rockBreak = pools.AddGrowingPool(() => Saliva.Splash("bosses/rock-break")),
            }
        );

    private static Node Spit()
    {
        var spit = new Node("Spit").Tagged(Tags.Saliva).AtDepth(Depths.Shots);
        var body = spit.Add(new Body { GravityScale = 0.35f });
        // Streamlined turns the node it sits on, so it goes on this child and leaves the root with
        // its hit box unturned.
        var look = spit.Child("Look");
        look.AddEffect("bosses/spit", loop: true);
        look.Add(new Streamlined(body));
        // The radius makes the box round. The Default layer is joined to the mask with an OR,
        // since a plain assignment would drop the layers already in it.
        var box = spit.AddDangerBox(1, 1);
        (box.Radius, box.Meets) = (0.22f, box.Meets | LayerMask.Default);
        spit.Add(
            new SalivaBullet
            {
                damage = SpitDamage,
                yForce = 150,
                numberBulletMini = 1,
            }
        );
        return spit;
    }

    private static Node Warning()
    {
        var mark = new Node("Warning").AtDepth(Depths.Effects);
        var spot = mark.Add(new SpawRockKing { posRock = mark.Child("Roof", 0, RoofHeight) });
        // The effect sets the moment: its "drop" event calls SpawRock, whose roof point hangs 7.6
        // units straight above the mark.
        mark.AddEffect("bosses/warning").On("drop", spot.SpawRock);
        return mark;
    }

    private static Node Rock()
    {
        var rock = new Node("Rock").AtDepth(Depths.Enemies);
        var rig = rock.AddRig("bosses/rock", "play");
        rock.AddGroundShadow(width: 1.8f);
        rock.AddTrigger(1.1f, 1.05f, meets: Layers.Marker | Layers.Danger);
        rock.Add(new RockKing { timeHide = 0.7f });

        // The crushing box has a node of its own, so that landing can end its damage while the
        // rock stays in view and cracks.
        var crush = rock.Child("Crush");
        crush.AddDangerBox(1, 1);
        crush.Add(new DamageEnemyBone { damageStart = RockDamage });
        var body = rock.Add(
            new Body
            {
                GravityScale = 3,
                Solid = Layers.Ground,
                Size = new Vector2(1, 0.9f),
            }
        );
        // A pooled rock comes back as its landing left it, harmless and cracked, so showing it
        // restores the damage and the falling pose.
        rock.Add(new WhenShown(() => (crush.Active, rig.Base) = (true, "play")));
        body.Landed += _ =>
        {
            (crush.Active, rig.Base) = (false, "crack");
            Sounds.Play("grenadeHit");
            CameraManager.current.ShakeExplosion();
        };
        return rock;
    }
}
