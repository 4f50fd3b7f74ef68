/*
 * Sets up the two flying bosses on top of Airship, which does the shared assembly. Each method
 * creates the ship, adds its hull box, passes a rules object with the boss's own numbers through
 * Fit, and returns the arena's Site as the placed node. The super boss also gets two bullet
 * emitters and marks for its second path; the other gets a node that lets the stage go on.
 */
using static Rustfall.Content.StageLimits;

namespace Rustfall.Content;

/// <summary>The two flying bosses. Each is placed by the middle of its arena's floor, and holds the view itself.</summary>
public static class FlyBosses
{
    private const float FlyHealth = 3000;
    private const float SuperHealth = 4800;
    private const float FlyHover = 4.4f;
    private const float SuperHover = 4.6f;

    /// <summary>The second path's marks, from the middle of the floor.</summary>
    private static readonly Vector2 AboveTheView = new(0, 9);
    /// <summary>
    /// 11.6 to the right of the middle, at a height of 4.2.
    /// </summary>
    private static readonly Vector2 BesideTheView = new(11.6f, 4.2f);
    private const float StopX = 4;

    /// <summary>How high the wreck's middle lies.</summary>
    private const float WreckHeight = 1.1f;

    /// <summary>
    /// Five bullets at 34 degrees apart span 4 x 34 = 136 degrees, and the fan is aimed through
    /// AtThePlayer.
    /// </summary>
    private static readonly BulletPattern Fans = new()
    {
        Delay = 0.5f,
        Volleys = 3,
        Interval = 0.65f,
        Ways = 5,
        Spacing = 34,
        Speed = 3.4f,
    };

    /// <summary>
    /// Eight single shots, each turned 21.5 further: from 195 to 195 + 7 x 21.5 = 345.5. That
    /// sweeps the half below the ship, nearly even about straight down at 270.
    /// </summary>
    private static readonly BulletPattern Sweep = new()
    {
        Delay = 0.5f,
        Volleys = 8,
        Interval = 0.19f,
        Heading = 195,
        Turn = 21.5f,
        Speed = 4.4f,
    };

    /// <summary>
    /// A boss without the entry wins the stage. Only Fly asks this.
    /// </summary>
    public static bool WinsStage(DataValue entry) => entry.Optional("winsStage")?.Flag ?? true;

    public static Node Fly(Placement placed)
    {
        var ship = new Airship(placed, "fly", "IRON CYCLOPS", FlyHover, aimBone: "eye");
        ship.Node.AddHurtBox(2.6f, 2.2f);
        foreach (var fan in (string[])["fanL", "fanR"])
            ship.AddWing(fan);

        // The placed health is a share of the usual amount, so 0.5 gives 1500.
        var boss = ship.Fit(
            new FlyBoss
            {
                startHealth = placed.Number("health", 1, LeastHealthShare, MostHealthShare) * FlyHealth,
                speed = 1.4f,
                timeShot = 0.8f,
                stWinMap = WinsStage(placed.Data),
                objCamera = AddWayOn(ship.Site, placed),
            }
        );
        // A boss in the middle of a stage leaves the music as it is.
        if (boss.stWinMap)
            ship.PlayMusic("musicStage1Boss");
        return ship.Site;
    }

    public static Node Super(Placement placed)
    {
        var ship = new Airship(placed, "super-fly", "SKY SHARK", SuperHover, aimBone: "core");
        ship.Node.AddHurtBox(6.2f, 2, x: -0.4f);
        var core = ship.Rig.Follow("core");
        // The marks hang on Site and stay put while the ship moves. The crash probe hangs on the
        // ship, 1.1 below its middle, so it touches the floor when the wreck's middle is 1.1 above
        // it.
        ship.Fit(
            new FlyBossSuper
            {
                startHealth = placed.Number("health", 1, LeastHealthShare, MostHealthShare) * SuperHealth,
                speed = 2.2f,
                xSpeed = 1.6f,
                timeShot = 0.6f,
                stsuperBoss = true,
                superBoss = true,
                posCoin = ship.Site.Child("Coins", 0, SuperHover),
                posY = ship.Site.Child("Top of the climb", AboveTheView.X, AboveTheView.Y),
                posX = ship.Site.Child("Way back in", BesideTheView.X, BesideTheView.Y),
                posXStop = ship.Site.Child("Stop", StopX),
                posCheckWall = ship.Node.Child("Crash probe", 0, -WreckHeight),
                layerWall2 = Layers.Ground,
                objSkill5 = AddEmitter(core, "bosses/orb", Fans, AtThePlayer),
                objSkill52 = AddEmitter(core, "bosses/shard", Sweep, target: null),
            }
        );
        ship.PlayMusic("musicStage3Boss");
        return ship.Site;
    }

    /// <summary>
    /// Passed as a function so that the emitter gets the player's position at the time it aims.
    /// </summary>
    private static Vector2 AtThePlayer() => Hero.Position + new Vector2(0, 0.6f);

    /// <summary>
    /// The emitter sits on a hidden child of the core, and that child is returned for the boss to
    /// show when the skill is due. With no target the pattern keeps its own heading.
    /// </summary>
    private static Node AddEmitter(Node core, Rig bullet, BulletPattern pattern, Func<Vector2>? target)
    {
        var emitter = new BulletEmitter(() => FlyBossShots.PatternBullet(bullet), pattern) { Target = target };
        emitter.Fired += Sounds.Of("enemyShot");
        return core.Child("Pattern").Hidden().Add(emitter).Node;
    }

    /// <summary>A hidden node that frees the view and shows the arrow.</summary>
    private static Node AddWayOn(Node site, Placement placed)
    {
        // Without a "go" entry this is the enum's zero value.
        var go = placed.Data.Optional("go")?.OneOf<UIGameScreenManager.Direction>() ?? default;
        var wayOn = site.Child("Way on").Hidden();
        // Relies on the enum's order: directions declared before Left send the camera right, Left
        // and later ones send it left.
        wayOn.Add(new CameraRelease { heading = go < UIGameScreenManager.Direction.Left ? 1 : -1 });
        wayOn.Add(new WhenShown(() => UIGameScreenManager.current.ActiveObjGo(go)));
        return wayOn;
    }
}
