/*
 * Tests how map tiles are laid ahead of the player and freed behind her. The constructor builds a
 * map with its pools on flat ground; a test then lays tiles by hand, teleports the player and
 * looks at which tiles are active or what the pools hold. xUnit creates a new instance for each
 * test case, so the game and the pools start fresh.
 */
namespace Rustfall.Tests;

public class TileStreamingTests
{
    private const float Width = 4;

    private readonly TestGame game = TestGame.OnFlatGround();
    private readonly PoolMap pools;

    public TileStreamingTests()
    {
        var map = game.Place(new Node("Map"), 0);
        map.Add(new MapHowler());
        // Tiles from these pools have `MapTile.None` as their next kind, so a chain ends after one
        // tile and a test can expect exactly one in a pool.
        pools = map.Add(
            new PoolMap
            {
                bg = map.AddGrowingPool(() => Tile(MapTile.None)),
                ground1 = map.AddGrowingPool(() => Tile(MapTile.None)),
                ground2 = map.AddGrowingPool(() => Tile(MapTile.None)),
                centerground1 = map.AddGrowingPool(() => Tile(MapTile.None)),
                centerground3 = map.AddGrowingPool(() => Tile(MapTile.None)),
                boxItem = map.AddGrowingPool(() => Tile(MapTile.None)),
                posBoxItem = map.AddGrowingPool(() => Tile(MapTile.None)),
            }
        );
        game.Tick();
    }

    [Fact]
    public void A_tile_left_behind_is_freed_and_one_passed_ahead_is_kept()
    {
        // Both tiles have been passed once she stands at 50. Back at 25, the tile at 0 is behind
        // her and the one at 50 ahead again, so the second must have survived being passed.
        var (behind, ahead) = (Lay(MapTile.None, 0), Lay(MapTile.None, 50));
        game.Run(0.2f);
        game.Teleport(50);
        game.Run(0.2f);

        game.Teleport(25);
        game.Run(0.2f);

        Assert.False(behind.Active);
        Assert.True(ahead.Active);
    }

    [Fact]
    public void A_background_tile_lingers_until_it_is_well_behind()
    {
        var roof = Lay(MapTile.None, 0, background: true);

        // At 15 the background tile is still kept and at 21 it is gone, so its limit lies between
        // the two.
        game.Teleport(15);
        game.Run(0.2f);
        Assert.True(roof.Active);

        game.Teleport(21);
        Assert.False(roof.Active);
    }

    [Fact]
    public void Once_the_chase_is_won_the_map_stays_behind()
    {
        var floor = Lay(MapTile.None, 0, ofTheBoss: true);
        MapHowler.current.SetWin();

        game.Teleport(30);
        game.Run(0.2f);

        Assert.True(floor.Active);
    }

    [Fact]
    public void A_tile_lays_the_next_of_its_kind_and_an_item_tile_brings_a_wall()
    {
        Lay(MapTile.Ground1, 20);
        Node? wall = null;
        Lay(MapTile.Item, 30).Get<SetObjPool>().wall = () => wall = new Node("Wall");
        Lay(MapTile.None, 24);
        game.Teleport(26);
        game.Run(0.2f);

        // A new tile starts where the last one ends: 20 + 4 = 24 and 30 + 4 = 34. The wall stands
        // at 35, and the tile with `MapTile.None` adds nothing.
        Assert.Equal([20 + Width], pools.ground1.pooledObjects.Select(tile => tile.X));
        Assert.Equal([30 + Width], pools.posBoxItem.pooledObjects.Select(tile => tile.X));
        Assert.Equal(35, wall!.X, 0.01f);
        Assert.Empty(pools.bg.pooledObjects);
    }

    private Node Lay(MapTile next, float x, bool background = false, bool ofTheBoss = false)
    {
        var tile = game.Place(Tile(next), x);
        (tile.Get<SetObjPool>().bgPool, tile.Get<SetObjPool>().poolMapBoss) = (background, ofTheBoss);
        return tile;
    }

    private static Node Tile(MapTile next)
    {
        var tile = new Node("Tile");
        tile.Add(new TileExtent(0, Width));
        // `sizeObj` has to agree with the extent, since the next tile's place is worked out from
        // the width.
        tile.Add(new SetObjPool { sizeObj = Width, numobj = next });
        return tile;
    }
}
