/*
 * Builds the traps of a stage: mines, clamp, spikes, saw and laser. Most are a rig, a danger box
 * and one rules component, and both mines share a single builder. The laser is the involved one: a
 * dark emitter, a hidden beam and a timer that shows the beam, after which triggers from the trap
 * and events from the rig drive each other. Timings and angles from a placement are held within
 * the stage limits.
 */
using static Rustfall.Content.StageLimits;

namespace Rustfall.Content;

/// <summary>The traps of a stage.</summary>
public static class Hazards
{
    public const float LaserOnSeconds = 1.6f;
    public const float LaserOffSeconds = 1.2f;

    private const float EmitterHeight = 0.45f;

    public static Node Mine() => Mine("hazards/mine", new TrapExp { health = 15 }, new(0.7f, 0.3f), height: 0.6f);

    public static Node TimedMine()
    {
        var node = Mine("hazards/timed-mine", new TrapExpTime { health = 20 }, new(2, 1), height: 0.8f);
        // The warning is tied to the start of the animation that TrapExpTime calls exp, so it
        // sounds with the picture. The component is looked up when an animation starts, and Mine
        // has added it by then.
        node.Get<Skeleton>().AnimationStarted += track =>
        {
            if (track.Name == node.Get<TrapExpTime>().exp)
                Sounds.Play("warning");
        };
        return node;
    }

    public static Node Clamp()
    {
        var node = new Node("Clamp").AtDepth(Depths.Player + 20);
        var jaws = node.AddDangerBox(0.9f, 0.3f, y: 0.15f);

        // Shut jaws do not bite again.
        node.AddRig("hazards/clamp", "idle")
            .On("snap", Sounds.Of("bomberShieldHit"))
            .On("snap", () => jaws.Enabled = false);
        node.Add(new TrapSlow { time = 1, health = 10 });
        return node;
    }

    public static Node Spikes(bool crystal = false)
    {
        var node = new Node("Spikes").AtDepth(Depths.Fixtures);
        node.AddRig(crystal ? "hazards/crystal-spikes" : "hazards/spikes", "idle");
        node.AddDangerBox(0.85f, 0.4f, y: 0.2f);
        node.Add(new HealthBoxTrap { damageStart = 8 });
        return node;
    }

    public static Node Saw(Placement placed)
    {
        var node = new Node("Saw").AtDepth(Depths.Ground - 2);
        node.AddRig("hazards/saw", "idle");
        // The saw's danger area is round: the box has no size, and the radius of 0.45 gives it its
        // reach.
        node.AddDangerBox(0, 0).Radius = 0.45f;
        node.Add(
            new HealthBoxTrap
            {
                damageStart = 10,
                timeBox = 1,
                stBox = false,
            }
        );
        // "by" is optional for a saw. Without it the saw stays put, and Shuttling, which reads
        // "by", must not be called.
        return placed.Data.Optional("by") == null ? node : node.Shuttling(placed);
    }

    /// <summary>It stands dark until it has been in view for a while, so a row of them can be set off in turn.</summary>
    public static Node Laser(Placement placed)
    {
        // The height goes with the look, and the danger box below is worked out from it.
        var (look, height) = placed.Flag("tall") ? ("hazards/laser-tall", 6) : ("hazards/laser", 3.5f);
        var node = new Node("Laser").AtDepth(Depths.Enemies - 10);
        node.LocalAngle = placed.Number("angle", 0, -MostAngle, MostAngle);
        var dark = node.AddRig(look, "idle");

        var beam = node.Child("Beam").Hidden();
        // The dark picture gives way when the beam is first shown, since the beam's own rig has an
        // idle state and takes its place.
        beam.Add(new WhenShown(() => dark.Enabled = false));
        // An emitter's height is left out at each end: 3.5 gives a box 2.6 high, centred on 1.75,
        // from 0.45 to 3.05. It starts disabled, so showing the beam does not hurt by itself.
        beam.AddDangerBox(0.25f, height - 2 * EmitterHeight, y: height / 2).Enabled = false;
        // Mind the crossing names: timeoff takes the placement's "on" seconds, 1.6 if not given,
        // and timestart takes its "off" seconds, 1.2.
        var trap = new TrapDamage
        {
            health = 12,
            timeoff = placed.Number("on", LaserOnSeconds, LeastTiming, MostTiming),
            timestart = placed.Number("off", LaserOffSeconds, LeastTiming, MostTiming),
        };
        var rig = beam.AddRig(look).On("beamOn", trap.SetStart).On("beamOff", trap.SetBox);
        rig.On("beamOn", () => SoundIfSeen(beam, "gunL"));
        // The cycle is start, on, off, idle and start again. "start" and "off" move on when their
        // animation ends, while "on" and "idle" hold until the trap pulls a trigger.
        beam.Add(
            new StateAnimator(rig, "start", firstLoops: false)
                .OnEnd("start", "on")
                .OnTrigger(TrapDamage.OffTrigger, "off")
                .OnEnd("off", "idle")
                .OnTrigger(TrapDamage.StartTrigger, "start")
        );
        beam.Add(trap);
        node.Add(new SetActiveLazeTrap { laze = beam, timeActiveLaze = placed.Number("wait", 0, 0, MostWait) });
        return node;
    }

    /// <summary>
    /// Lasers cycle whether or not they are on screen, so the view is checked at each sound.
    /// </summary>
    private static void SoundIfSeen(Node node, AudioClip clip)
    {
        if (View.Sees(node))
            Sounds.Play(clip);
    }

    /// <summary>
    /// The area that sets it off is on the root, and the one that can be shot is on the Shell
    /// child, which refers back to the root. The reach is centred at half its height so that it
    /// stands on the ground: the timed mine's 2 by 1 runs from 0 to 1.
    /// </summary>
    private static Node Mine(Rig look, Mine mine, Vector2 reach, float height)
    {
        var node = new Node("Mine").AtDepth(Depths.Enemies - 10);
        var rig = node.AddRig(look, "idle");
        node.AddDangerBox(reach.X, reach.Y, y: reach.Y / 2);

        var shell = node.Child("Shell");
        shell.AddHurtBox(0.8f, height, y: height / 2);
        shell.Add(new BoneTakeDamageEnemy { parentObj = node });

        var (bar, fill) = node.AddHealthBar(height + 0.25f, width: 0.6f);
        (mine.healthTrap, mine.healthBar) = (20, fill);
        mine.Hurt += rig.AddHitFlash();
        // Each hit switches the bar on.
        mine.Hurt += () => bar.Active = true;
        mine.Exploded += Sounds.Of("explosion");
        node.Add(mine);
        return node;
    }
}
