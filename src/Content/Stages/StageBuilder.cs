/*
 * Builds a whole stage under one root node, all of it inside the private constructor, which Build
 * runs for its effect on the root. The steps go from services, pools and camera through backdrop,
 * terrain and props to the exit, the screen, the waves and the placed entries. Their order
 * matters, because later steps read properties that earlier ones set: the framing needs Camera,
 * and the screen needs Camera and Exit. Nodes with a place of their own mostly go in through Add,
 * and the builder itself is handed to Placement.Of so that an entry can reach what is already
 * built.
 */
namespace Rustfall.Content;

/// <summary>Turns a stage file into a scene. What is placed in the stage reaches the rest of it through this.</summary>
public sealed partial class StageBuilder
{
    private static readonly ShakePreset GunfireShake = new(0.025f, 0.1f);
    private static readonly ShakePreset ExplosionShake = new(0.18f, 0.35f);

    private StageBuilder(Node root, StageFile file)
    {
        (Root, File) = (root, file);
        root.AddServices();
        AddPools();
        Camera = AddCamera();
        Framing = AddFraming();
        Backdrop.Build(root, Camera.Node, file.Theme, file.Start.Y);
        AddTerrain();
        // Props are placed while Exit, Screen and Waves are still unset, so nothing built here may
        // use them.
        foreach (var placed in file.Data.List("props").SelectMany(entry => Placement.Of(this, entry)))
            Add(Props.Build(placed), placed.At);

        Exit = Add(ExitDoor(), file.Exit);
        Screen = StageScreen.Build(root, Camera, Add(new Node("Start"), file.Start), Exit);
        Exit.Active = file.ExitOpen;
        Waves = AddWaves();
        // These come last because by now every property of the builder is set. One entry may yield
        // several placements.
        foreach (var (kind, entry) in file.Placed)
        {
            foreach (var placed in Placement.Of(this, entry))
                Add(kind.Build(placed), placed.At);
        }
    }

    public Node Root { get; }
    public StageFile File { get; }
    public Terrain Terrain => File.Terrain;
    public CameraRig Camera { get; }
    public StageCamera Framing { get; }
    public Node Exit { get; }
    public GameScreenManager Screen { get; }
    public StateControl Waves { get; }

    /// <summary>The canvas with the controls and the status, but not the dialogs.</summary>
    public Node Hud => Screen.effectHurt.Parent!;

    public static void Build(Node root, StageFile file)
    {
        // A static flag that holds for the length of one build. The finally clears it even when a
        // damaged file throws, so widgets built afterwards are not taken for a stage's.
        Widgets.ForStage = true;
        try
        {
            _ = new StageBuilder(root, file);
        }
        finally
        {
            Widgets.ForStage = false;
        }
    }

    /// <summary>An unseen trigger over an area around its node.</summary>
    public static Node Zone(string tag, Box area)
    {
        var zone = new Node(tag).Tagged(tag);
        // Leaving markers out keeps zones from meeting one another, and leaving out ground and
        // boundaries keeps the stage itself from setting them off.
        var others = ~(Layers.Marker | Layers.Ground | Layers.OneWay | Layers.Boundary);
        zone.AddTrigger(area.Size.X, area.Size.Y, area.Centre.X, area.Centre.Y, Layers.Marker, others);
        return zone;
    }

    /// <summary>
    /// Without a position the node lies at the root's origin, so a zone added that way has its area
    /// in stage coordinates.
    /// </summary>
    public Node Add(Node node, Vector2 at = default)
    {
        node.LocalPosition = at;
        return Root.Adopt(node);
    }

    private static Node ExitDoor()
    {
        var door = Zone(Tags.MissionComplete, Box.From(-0.3f, 0, 0.6f, 2)).AtDepth(Depths.Fixtures);
        door.Add(new DoorMissionComplete());
        var rig = door.Add(new Skeleton("items/exit-door", "appear", loop: false));
        // The opening animation runs once, and its own event hands over to the looping idle.
        rig.On("endAppear", () => rig.Play(0, "idle", true));
        return door;
    }

    private void AddPools()
    {
        (string Name, IReadOnlyDictionary<string, Func<Node>> Templates)[] pools =
        [
            (PoolNames.Objects, ShotTemplates.All),
            (PoolNames.Enemies, EnemyTemplates.Kinds),
            (PoolNames.EnemyShots, EnemyTemplates.Shots),
            (PoolNames.Effects, EnemyTemplates.Effects),
            (PoolNames.Coins, Pickups.Coins),
        ];
        foreach (var (name, templates) in pools)
            Root.Child(name).Add(new Pool(name, templates));
        Root.AddSalivaPools();
        Root.AddArtilleryPools();
    }

    private CameraRig AddCamera()
    {
        var camera = Add(new Node("Main Camera"), File.Start);
        // The view leads towards the first way's heading: a heading of -1 gives an offset of
        // -LookAhead. A file without ways counts as heading 1.
        var rig = camera.Add(
            new CameraRig
            {
                Offset = new Vector2(StageCamera.LookAhead * (File.Ways is [var first, ..] ? first.Heading : 1), 0),
                Slack = new Vector2(0.4f, 0),
                Smoothing = new Vector2(0.25f, 0.45f),
                ShakePresets = [GunfireShake, ExplosionShake],
            }
        );
        camera.Add(new CameraManager());
        // Cannons wake as they come into view.
        camera.Child("Wake zone").Tagged(Tags.ActiveEnemy).AddTrigger(15, 9, meets: LayerMask.Default);
        camera.Add(
            new SetPositionObjectFollowSizeCamera
            {
                arrObjectLeft = [camera.Child("Beyond the left edge"), camera.Child("Left edge")],
                arrObjectRight = [camera.Child("Beyond the right edge"), camera.Child("Right edge")],
                arrPosXLeft = [-1, 0],
                arrPosXRight = [1, 0],
            }
        );
        return rig;
    }

    /// <summary>
    /// Needs Camera, so it runs after AddCamera. The level is the start's height, which the
    /// backdrop is given too.
    /// </summary>
    private StageCamera AddFraming() =>
        Root.Child("Framing")
            .Add(
                new StageCamera
                {
                    rig = Camera,
                    boundaryLeft = AddBoundary("BoundaryLeft", -1),
                    boundaryRight = AddBoundary("BoundaryRight", 1),
                    left = Terrain.Left,
                    right = Terrain.Right,
                    level = File.Start.Y,
                }
            );

    /// <summary>
    /// The trigger is shifted by half its thickness so that its inner face lies on the node's own
    /// x. For side -1 the centre is at -1 and the wall spans -2 to 0; for side 1 it spans 0 to 2.
    /// Moving the node therefore moves the edge itself.
    /// </summary>
    private Node AddBoundary(string name, int side)
    {
        const float thickness = 2;
        const float height = 1000;
        var wall = Root.Child(name);
        wall.AddTrigger(thickness, height, side * thickness / 2, 0, Layers.Boundary, LayerMask.None);
        return wall;
    }
}
