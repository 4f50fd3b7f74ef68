/*
 * Maps each kind of tile to the pool that supplies it and offers the scene's registry through
 * Instance, where SetObjPool looks up the next tile.
 */
namespace Rustfall.Game;

/// <summary>The pools of the tiles that the chase is laid from.</summary>
public sealed class PoolMap : PoolRegistry
{
    private static PoolMap? instance;

    public required NewObjectPoolerScript bg;
    public required NewObjectPoolerScript ground1;
    public required NewObjectPoolerScript ground2;
    public required NewObjectPoolerScript centerground1;
    public required NewObjectPoolerScript centerground3;
    public required NewObjectPoolerScript boxItem;
    public required NewObjectPoolerScript posBoxItem;

    public static PoolMap? Instance => instance.Exists() ? instance : null;

    protected override NewObjectPoolerScript[] Pools =>
        [bg, ground1, ground2, centerground1, centerground3, boxItem, posBoxItem];

    /// <summary>
    /// Item leads to posBoxItem, not boxItem. None has no pool, so a tile whose next kind is None
    /// lays nothing and the chain ends.
    /// </summary>
    public NewObjectPoolerScript? PoolOf(MapTile tile) =>
        tile switch
        {
            MapTile.Background => bg,
            MapTile.Ground1 => ground1,
            MapTile.Centre1 => centerground1,
            MapTile.Ground2 => ground2,
            MapTile.Centre3 => centerground3,
            MapTile.Item => posBoxItem,
            _ => null,
        };

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        // If another registry woke before this one is destroyed, its newer reference must stay.
        if (instance == this)
            instance = null;
    }
}
