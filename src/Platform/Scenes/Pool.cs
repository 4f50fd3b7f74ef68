namespace Rustfall.Platform;

/// <summary>
/// A named store of reusable objects, each made from the template of its name. It hands out only what was returned to
/// it, as it was left, and makes a new one when there is none.
/// </summary>
public sealed class Pool(string name, IReadOnlyDictionary<string, Func<Node>> templates) : Component
{
    private static readonly Dictionary<string, Pool> ByName = [];

    private readonly Dictionary<string, Queue<Node>> waiting = [];
    private readonly Dictionary<Node, Queue<Node>> lent = [];

    public string Name => name;
    public IReadOnlyDictionary<string, Func<Node>> Templates => templates;

    public static Pool Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new DataException($"the scene has no pool \"{name}\"");

    public Node Spawn(string template, Vector2 position, float angle = 0)
    {
        if (!waiting.TryGetValue(template, out var queue))
            waiting[template] = queue = [];

        Node? node;
        while (queue.TryDequeue(out node) && (node.IsDestroyed || node.IsDoomed)) { }
        node ??= Make(template);

        lent[node] = queue;
        node.SetParent(Node);
        node.Position = position;
        node.Angle = angle;
        node.Active = true;
        return node;
    }

    /// <summary>Deactivates a node and, if it is out on loan from this pool, takes it back.</summary>
    public void Despawn(Node node)
    {
        var wasLent = lent.Remove(node, out var queue);
        node.Active = false;
        if (wasLent)
            queue!.Enqueue(node);
    }

    internal static void Reset() => ByName.Clear();

    protected internal override void OnWake() => ByName[name] = this;

    protected internal override void OnDestroy()
    {
        if (ByName.GetValueOrDefault(name) == this)
            ByName.Remove(name);
    }

    private Node Make(string template)
    {
        if (!templates.TryGetValue(template, out var build))
            throw new DataException($"the pool \"{name}\" has no template \"{template}\"");
        var node = build();
        node.Name = template;
        node.Active = false;
        return Node.Adopt(node);
    }
}
