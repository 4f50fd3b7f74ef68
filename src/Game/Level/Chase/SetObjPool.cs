namespace Rustfall.Game;

/// <summary>A streamed tile. It lays the next one when it is first seen, and frees itself when it is left behind.</summary>
public sealed class SetObjPool : Component, IViewWatcher
{
    private const float Delay = 0.1f;
    private const float WallAhead = 5;
    private const float BackgroundLingers = 20;

    public required float sizeObj;

    /// <summary>The kind of the next tile.</summary>
    public MapTile numobj = MapTile.Background;

    /// <summary>Comes with an item tile.</summary>
    public Func<Node>? wall;
    public bool bgPool;

    /// <summary>It stays once the chase is won.</summary>
    public bool poolMapBoss;

    /// <summary>It has asked for the next tile.</summary>
    private bool setpoolObj;
    private bool checkendCam;

    private static Node posPlayer => GameScreenManager.current.playerTransform;

    public void OnBecameVisible()
    {
        if (setpoolObj)
            return;
        setpoolObj = true;
        After(Delay, SetObj);
    }

    public void OnBecameInvisible()
    {
        if (Node.IsActive && Node.X < posPlayer.X && !(poolMapBoss && MapHowler.current.victory))
            After(Delay, SetOffObj);
    }

    // Only here, so that a tile which stays and is seen again does not lay a second one over the first.
    protected override void OnDisable() => setpoolObj = checkendCam = false;

    protected override void OnFrame()
    {
        if (checkendCam && Node.X < posPlayer.X - BackgroundLingers)
            Node.Active = false;
    }

    private void SetObj()
    {
        if (PoolMap.Instance?.PoolOf(numobj) is not { } pool)
            return;
        pool.Release(Node.Position + new Vector2(sizeObj, 0));
        if (numobj == MapTile.Item && wall != null)
            Scene.Add(wall(), Node.Position + new Vector2(WallAhead, 0));
    }

    private void SetOffObj()
    {
        if (bgPool)
            checkendCam = true;
        else
            Node.Active = false;
    }
}
