/*
 * Sets up a stage in which the camera follows a moving anchor instead of the player. Build creates
 * the anchor with its two intro runners, then the boss and the map, and finally retunes the
 * camera. The anchor runs at RunSpeed until the boss's "endIntro" event slows it to ScrollSpeed,
 * and the camera's smoothing is put back when the boss falls. The stage's screen must already be
 * built, since its UI manager is altered here.
 */
namespace Rustfall.Content;

/// <summary>The chase: the scrolling anchor, the opening run, the boss and the streamed map.</summary>
public static class Chase
{
    private const float RunSpeed = 4.5f;

    /// <summary>Just under the pace at which the player backs away while firing.</summary>
    private const float ScrollSpeed = 1.8f;
    private const float OpeningRun = 6;

    private static readonly ShakePreset FinalBlast = new(0.4f, 1.1f);

    public static Node Build(Placement placed)
    {
        var (stage, chase) = (placed.Stage, new Node("Chase"));
        chase.Add(new MapHowler());
        var anchor = AddAnchor(chase, stage);
        var boss = ChaseBoss.AddTo(chase.Child("Standoff", OpeningRun), anchor, stage);
        // The boss is built with the anchor, so the link back can only be made afterwards.
        anchor.boss = boss.Node;
        boss.Node.Get<Skeleton>().On("endIntro", () => anchor.speed = ScrollSpeed);
        // Turns the ground's right end into a distance from the chase: ground ending at 40 with
        // the chase placed at 28 gives 12.
        ChaseMap.AddTo(chase, stage, ahead: stage.Terrain.Right - placed.At.X);

        var camera = stage.Camera;
        // Kept unchanged for the boss's fall: the "with" below makes a new value and leaves this
        // one alone.
        var smoothing = camera.Smoothing;
        stage.Screen.needFollowPlayer = false;
        camera.AddTarget(anchor.Node);
        // The null takes up an index of its own: after two existing presets it would be number 2
        // and FinalBlast number 3. Dropping it would shift the blast.
        camera.ShakePresets = [.. camera.ShakePresets, null, FinalBlast];

        // A view that lagged behind the anchor would not show all the room the player has.
        camera.Smoothing = smoothing with
        {
            X = 0.05f,
        };
        boss.Fell += () => camera.Smoothing = smoothing;
        stage
            .Exit.Child("Gateway")
            .AtDepth(Depths.Props - Depths.Fixtures + 1)
            .WithSprite(stage.File.Theme.Prop("exit"));
        return chase;
    }

    private static MoveCamera AddAnchor(Node chase, StageBuilder stage)
    {
        // "Ready" is kept back until the player takes over.
        var hud = stage.Screen.Node.Get<UIGameScreenManager>();
        // Taken before the field is overwritten with an empty node, so that the runners and the
        // anchor still hold the real effect while the HUD shows nothing.
        var ready = hud.effectReady;
        (hud.effectReady, hud.playHudTween) = (chase.Child("No call"), false);

        var node = chase.Child("Anchor");
        Node[] runners = [AddRunner(node, "heroes/meii", ready), AddRunner(node, "heroes/gordon", ready)];
        node.Add(new SetPlayerIntro { playerIntro = runners });
        node.Add(new ChaseFraming { exit = stage.Exit });
        // Starts disabled, so the anchor stands still until something enables it.
        var anchor = node.Add(
            new MoveCamera
            {
                Enabled = false,
                speed = RunSpeed,
                xIntro = OpeningRun,
                xBoss = 1,
                playerintro = runners,
                canvasReady = ready,
                posBoss = chase.Child("Lair", OpeningRun - 13),
                cam = stage.Camera,
            }
        );
        // Anchor and runners refer to each other. The anchor takes the runners when it is made, so
        // their side is filled in here.
        foreach (var runner in runners)
            runner.Get<PlayerMoveIntro>().posCam = anchor;
        return anchor;
    }

    private static Node AddRunner(Node anchor, Rig look, Node ready)
    {
        // Starts 9 units behind the anchor and hidden. Both heroes get a runner, and
        // SetPlayerIntro receives the pair.
        var runner = anchor.Child("Runner", -9).AtDepth(Depths.Player).Hidden();
        runner.AddGroundShadow(width: 1.2f);
        runner.AddRig(look, "run");
        runner.Add(
            new PlayerMoveIntro
            {
                speed = RunSpeed,
                ready = ready,
                gunNormal = "heroes/stageGuns/m",
            }
        );
        return runner;
    }
}
