namespace Rustfall.Platform;

/// <summary>The scene that is playing, and the way to the next. Changes take effect at the end of the frame.</summary>
public static class Scene
{
    internal static readonly Roster<Component> Live = new();
    internal static readonly List<Node> Doomed = [];
    internal static readonly List<Component> Removed = [];

    private static readonly List<Component> Unstarted = [];
    private static IReadOnlyList<SceneDefinition> all = [];
    private static SceneDefinition? next;

    public static string Name { get; private set; } = "";
    public static Node Root { get; private set; } = null!;

    /// <summary>Holds the nodes that live on from scene to scene.</summary>
    public static Node Kept { get; private set; } = null!;

    /// <summary>Holds <see cref="Root"/> and <see cref="Kept"/>.</summary>
    public static Node Top { get; private set; } = null!;

    /// <summary>Rises with every scene that is swapped in.</summary>
    public static int Loads { get; private set; }

    /// <summary>
    /// Whether young garbage goes just before a scene is swapped in and again once it has started, so that no
    /// collection falls while it wakes, starts or lays out its first picture. Such a collection walks stacks seen
    /// nowhere else, and the pages of the program that it reads to do so stay in memory for good. The window sets it;
    /// tests, which change scenes thousands of times, are quicker without.
    /// </summary>
    public static bool CollectsAroundSwap { get; set; }

    internal static SceneLoad? Background { get; private set; }
    internal static bool IsUnloading { get; private set; }
    internal static bool HasLeavers { get; set; }

    public static void Load(string name) => Load(Named(name));

    public static void Load(int number) => Load(all[number]);

    public static void Load(SceneDefinition scene) => next = scene;

    public static SceneLoad LoadInBackground(string name) => LoadInBackground(Named(name));

    public static SceneLoad LoadInBackground(int number) => LoadInBackground(all[number]);

    /// <summary>Puts a new node into the scene, where it wakes at once.</summary>
    public static Node Add(Node node) => Root.Adopt(node);

    public static Node Add(Node node, Vector2 position, float angle = 0)
    {
        node.LocalPosition = position;
        node.LocalAngle = angle;
        return Add(node);
    }

    /// <summary>Every such component on an active node. It allocates: keep it off per-tick paths.</summary>
    public static IEnumerable<T> FindAll<T>() =>
        Top.AllInTree<T>().Where(found => found is Component { Node.IsActive: true });

    /// <summary>The sheets that the active part of the scene draws from, which a host can read ahead of its first picture.</summary>
    public static List<Sheet> ActiveSheets() =>
        [.. FindAll<Visual>().Select(visual => visual.MainSheet).OfType<Sheet>().Distinct()];

    internal static void Reset(IReadOnlyList<SceneDefinition> scenes)
    {
        all = scenes;
        next = null;
        Background = null;
        IsUnloading = false;
        Live.Clear();
        Doomed.Clear();
        Removed.Clear();
        Unstarted.Clear();
        Top = Node.NewRoot("App");
        Kept = Top.Child("Kept");
        Root = Top.Child("Empty");
    }

    internal static Node Build(SceneDefinition scene)
    {
        ContentCache.NewScene();
        var root = new Node(scene.Name);
        scene.Build(root);
        return root;
    }

    internal static void Enlist(Component component)
    {
        Live.Add(component);
        if (component.Started)
            return;

        var at = Unstarted.Count;
        while (at > 0 && Unstarted[at - 1].StartOrder > component.StartOrder)
            at--;
        Unstarted.Insert(at, component);
    }

    internal static void StartNewcomers()
    {
        while (Unstarted.Count > 0)
        {
            var component = Unstarted[0];
            Unstarted.RemoveAt(0);
            if (!component.IsLive || component.Started || component.Node.IsDoomed)
                continue;
            component.Started = true;
            component.OnStart();
        }
    }

    internal static void EndFrame()
    {
        Bury();
        if (next is { } scene)
        {
            next = null;
            DropBackground();
            Swap(scene, null);
        }
        else if (Background is { } load && load.Step())
        {
            Background = null;
            load.IsDone = true;
            Swap(load.Definition, load.Built);
        }
    }

    private static SceneDefinition Named(string name) =>
        all.FirstOrDefault(scene => scene.Name == name) ?? throw new DataException($"there is no scene \"{name}\"");

    private static SceneLoad LoadInBackground(SceneDefinition scene)
    {
        DropBackground();
        return Background = new SceneLoad(scene);
    }

    private static void DropBackground()
    {
        Background?.Built?.DestroyNow();
        Background = null;
    }

    private static void Bury()
    {
        for (var i = 0; i < Removed.Count; i++)
        {
            Removed[i].End();
            Removed[i].Node.ComponentList.Remove(Removed[i]);
        }
        Removed.Clear();
        for (var i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();
    }

    private static void Swap(SceneDefinition scene, Node? built)
    {
        CollectYoung();
        IsUnloading = true;
        Root.DestroyNow();
        IsUnloading = false;

        Name = scene.Name;
        Loads++;
        Root = built ?? Build(scene);
        Top.Adopt(Root);
        Bury();

        // A scene that moves on as soon as it wakes is never started or shown.
        if (next != null)
            EndFrame();
        else
        {
            StartNewcomers();
            CollectYoung();
        }
    }

    private static void CollectYoung()
    {
        if (CollectsAroundSwap)
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }
}
