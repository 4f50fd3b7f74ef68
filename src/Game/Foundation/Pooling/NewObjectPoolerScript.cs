namespace Rustfall.Game;

/// <summary>Copies of one template. A copy is free while it is inactive, so nothing has to be returned.</summary>
public sealed class NewObjectPoolerScript : Component
{
    public static NewObjectPoolerScript current = null!;

    public required Func<Node> pooledObject;
    public int pooledAmout = 20;
    public bool willGrow = true;
    public readonly List<Node> pooledObjects = [];

    /// <summary>Null when all are in use and it may not grow.</summary>
    public Node? GetPooledObject()
    {
        foreach (var copy in pooledObjects)
        {
            if (copy is { IsActive: false, IsDestroyed: false })
                return copy;
        }
        return willGrow ? AddCopy() : null;
    }

    /// <summary>Switches on one copy at a place. Only for a pool that may grow.</summary>
    public Node Release(Vector2 position)
    {
        var copy = GetPooledObject()!;
        copy.Position = position;
        copy.Active = true;
        return copy;
    }

    public void DeactivePool()
    {
        foreach (var copy in pooledObjects)
            copy.Active = false;
    }

    protected override void OnWake() => current = this;

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }

    protected override void OnStart()
    {
        while (pooledObjects.Count < pooledAmout)
            AddCopy();
    }

    // Inactive, so that it is enabled only once its taker has put it in place.
    private Node AddCopy()
    {
        var copy = pooledObject();
        copy.Active = false;
        pooledObjects.Add(copy);
        return Node.Adopt(copy);
    }
}
