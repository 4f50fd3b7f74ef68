/*
 * Builds ground that crumbles, ground that moves and a barrier that drops and blocks the way.
 * Platforms share a deck to stand on and a thin sensor over it that notices who is there.
 * Shuttling gives any node a course between two points and also serves the traps. The barrier is
 * put together from a falling body, a breakable box and a landing script, all on one node.
 */
using static Rustfall.Content.StageLimits;

namespace Rustfall.Content;

/// <summary>What can be stood on but does not stay put. A platform's node is the middle of its top edge.</summary>
public static class LooseGround
{
    public const float CrumbleSeconds = 0.9f;

    private const float ShuttleSpeed = 1.8f;
    private const float Thickness = 0.35f;
    private const float SensorHeight = 0.1f;

    public static Node Crumbling(float seconds = CrumbleSeconds)
    {
        const float width = 2;
        var node = new Node("Crumbling platform").AtDepth(Depths.Fixtures);
        AddDeck(node, width);
        // The platform is added first because the rig below takes its starting animation from it.
        var platform = node.Add(new PlatformBreak { timeBreak = seconds });
        // The sound waits for the breaking animation, so it needs no timer of its own.
        node.AddRig("hazards/crumbling-platform", platform.idle).AnimationStarted += track =>
        {
            if (track.Name == platform.breakAnim)
                Sounds.Play("cHit");
        };
        AddSensor(node, "", width).Add(new PlatformCheckPlayer { platformObj = node });
        return node;
    }

    public static Node Stone(Placement placed)
    {
        const float width = 2.5f;
        var look = placed.Flag("iron") ? "hazards/ferry" : "hazards/moving-stone";

        // The rider hangs from it and would add its depth to her own, so only the picture has one.
        var node = new Node("Moving stone");
        node.Child("Look").AtDepth(Depths.Fixtures).AddRig(look, "idle");
        AddDeck(node, width);
        // The tag tells this sensor apart as that of a moving stone.
        AddSensor(node, Tags.StoneMove, width);
        return node.Shuttling(placed);
    }

    /// <summary>It holds up the player alone, so that no enemy is ever stranded behind it.</summary>
    public static Node Barrier()
    {
        var size = new Vector2(1, 2);
        var node = new Node("Barrier").AtDepth(Depths.Fixtures);
        var rig = node.AddRig("hazards/barrier", "idle");
        node.AddGroundShadow(1.5f);
        node.AddHurtBox(size.X, size.Y, y: size.Y / 2);
        // The wall has a layer of its own and looks for nothing itself. Putting it on a ground
        // layer would make it solid to enemies too.
        node.Child("Wall").AddTrigger(size.X, size.Y, 0, size.Y / 2, Layers.Boundary, LayerMask.None);
        // The body starts kinematic, so its gravity scale does not act until that is lifted. Size
        // and offset match the hurt box, with the node at the foot.
        node.Add(
            new Body
            {
                Kinematic = true,
                GravityScale = 3,
                Size = size,
                Offset = new Vector2(0, size.Y / 2),
                Solid = Layers.Ground,
                OneWay = Layers.OneWay,
            }
        );
        // The box that breaks is the whole node, so the wall goes with the picture.
        node.Add(
            new BoxWood
            {
                healthBox = 90,
                box = node,
                expBox = BarrierBurst,
                stSpawCoin = true,
            }
        );

        // The probe lies 0.03 below the foot, so it meets the ground as the barrier comes to rest
        // on it.
        var barrier = new BarrierScript
        {
            boxWood = node,
            checkGround = node.Child("Probe", 0, -0.03f),
            layerWall = Layers.Ground | Layers.OneWay,
        };
        node.Add(barrier).Landed += () =>
        {
            rig.Play(0, "land", loop: false);
            rig.Queue(0, "idle", loop: true);
            Sounds.Play("kcSlam");
        };
        return node;
    }

    /// <summary>To and fro between where it is placed and there plus its "by".</summary>
    internal static Node Shuttling(this Node node, Placement placed)
    {
        // "by" is an offset, not a place: a node at (10, 2) with a "by" of (4, 0) moves between x
        // 10 and x 14. The placement must have one.
        node.Add(
            new MoveToPos
            {
                posLeft = placed.At,
                posRight = placed.At + placed.Data["by"].Point,
                speed = placed.Number("speed", ShuttleSpeed, LeastSpeed, MostSpeed),
            }
        );
        return node;
    }

    private static Node BarrierBurst() => Crates.Burst("fx/explosionGround", "explosion").Scaled(1.3f);

    /// <summary>
    /// The deck hangs below the node, from -0.35 to 0, which keeps the node on the top edge. The
    /// mask takes in every layer but the two ground ones, so decks do not meet the ground or each
    /// other.
    /// </summary>
    private static void AddDeck(Node node, float width) =>
        node.AddTrigger(width, Thickness, 0, -Thickness / 2, Layers.OneWay, ~(Layers.Ground | Layers.OneWay));

    /// <summary>
    /// The strip lies on the top edge, from 0 to 0.1 up and as wide as the deck: for a width of 2,
    /// from -1 to 1.
    /// </summary>
    private static Node AddSensor(Node node, string tag, float width) =>
        node.Adopt(StageBuilder.Zone(tag, Box.From(-width / 2, 0, width, SensorHeight)));
}
