namespace Rustfall.Platform;

/// <summary>
/// An object of a scene: a place in a tree, with components on it. A new node does nothing until it hangs, active,
/// from the scene, so a template can be wired in any order.
/// </summary>
public sealed partial class Node(string name = "")
{
    // One stack serves every activation, the nested ones too, so that spawning makes no garbage.
    private static readonly List<Component> Changing = [];

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>Multiplies the opacity of everything drawn on it and under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Added to its parent's; in the world, what is deeper is drawn later. A canvas draws in tree order.</summary>
    public int Depth { get; set; }

    /// <summary>Its own switch. See <see cref="IsActive"/> for whether it takes part in the scene.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            Refresh();
        }
    }

    /// <summary>It is in the scene, and it and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsDoomed { get; private set; }
    internal bool OnCanvas { get; private set; }
    internal List<Node> ChildList => children;
    internal List<Component> ComponentList => components;

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        OnCanvas |= component is Canvas;
        component.WakeOnce();
        component.Sync();
        return component;
    }

    /// <summary>The first component on this node of a type or with an interface.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}");

    /// <summary>Delivers a message to every component on this node that understands it.</summary>
    public void Send<T, TArgument>(Action<T, TArgument> message, TArgument argument)
        where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T receiver)
                message(receiver, argument);
        }
    }

    /// <summary>This node and all under it, active or not. It allocates: keep it off per-tick paths.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public IEnumerable<T> AllInTree<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>Hangs a node under this one, keeping its local position, and hands it back.</summary>
    public Node Adopt(Node child)
    {
        child.Attach(this);
        child.Refresh();
        return child;
    }

    /// <summary>A new child at a local position.</summary>
    public Node Child(string name, float x = 0, float y = 0) =>
        Adopt(new Node(name) { LocalPosition = new Vector2(x, y) });

    /// <summary>Moves it under another node, or with null to the top of the scene, staying where it is in the world.</summary>
    public void SetParent(Node? parent)
    {
        parent ??= Scene.Root;
        if (parent == Parent || IsDestroyed)
            return;

        var (position, angle, scale) = (Position, Angle, Scale);
        Attach(parent);
        var above = parent.Scale;
        if (above.X != 0 && above.Y != 0)
            LocalScale = scale / above;
        Position = position;
        Angle = angle;
        Refresh();
    }

    /// <summary>Puts it last among its siblings, which on a canvas is in front of them.</summary>
    public void BringToFront() => Attach(Parent);

    public void KeepAcrossScenes() => SetParent(Scene.Kept);

    /// <summary>Ends it and all under it, at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        Scene.Doomed.Add(this);
    }

    public bool IsUnder(Node ancestor)
    {
        for (var node = this; node != null; node = node.Parent)
        {
            if (node == ancestor)
                return true;
        }
        return false;
    }

    public override string ToString() => Name;

    internal static Node NewRoot(string name) => new(name) { IsActive = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Attach(null);
        foreach (var node in Tree().ToList())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components.ToList())
                component.End();
        }
    }

    private void Attach(Node? parent)
    {
        if (parent != null && parent.IsUnder(this))
            throw new InvalidOperationException($"\"{Name}\" cannot hang under itself");
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Moved();
        MarkCanvas();
    }

    private void MarkCanvas()
    {
        OnCanvas = Parent?.OnCanvas == true || Find<Canvas>() != null;
        foreach (var child in children)
            child.MarkCanvas();
    }

    /// <summary>The whole branch changes state first; then all of it wakes, and then all of it is enabled or disabled.</summary>
    private void Refresh()
    {
        var first = Changing.Count;
        Collect();
        var end = Changing.Count;
        try
        {
            for (var i = first; i < end; i++)
                Changing[i].WakeOnce();
            for (var i = first; i < end; i++)
                Changing[i].Sync();
        }
        finally
        {
            Changing.RemoveRange(first, end - first);
        }
    }

    private void Collect()
    {
        var now = active && !IsDestroyed && Parent is { IsActive: true };
        if (now == IsActive)
            return;
        IsActive = now;
        foreach (var component in components)
        {
            if (!now)
                component.StopRoutines();
            Changing.Add(component);
        }
        foreach (var child in children)
            child.Collect();
    }
}
