/*
 * Lays the hall of the chase from pools of tiles. AddTo makes the pools and sets the first tile of
 * four rows where the stage's own ground ends; from there each tile's SetObjPool names the kind
 * that follows it. The ground and centre rows alternate between two kinds, while the roof and item
 * rows repeat one. Tile gives every kind its common base, and x within a tile is measured from its
 * left edge.
 */
namespace Rustfall.Content;

/// <summary>The endless hall of the chase: rows of tiles, each of which lays the next.</summary>
public static class ChaseMap
{
    /// <summary>The width of the ground's picture, so that tiles join.</summary>
    private const float GroundWidth = 12;
    private const float CentreWidth = 26;
    private const float RoofWidth = 19;
    private const float ItemSpacing = 30;
    private const float RoofHeight = 7;
    private const int FireDamage = 8;

    /// <summary>
    /// Each x must stay within the width of its tile, here CentreWidth, or the prop would stand in
    /// the next tile.
    /// </summary>
    private static readonly (string Sprite, float X)[] Wreckage =
    [
        ("collapse", 3),
        ("scrap", 7.5f),
        ("pipes", 12),
        ("furnace", 17),
        ("ingots", 20.5f),
        ("console", 23.5f),
    ];

    private static readonly (string Sprite, float X)[] Machinery =
    [
        ("burst-boiler", 2.5f),
        ("ingots", 6),
        ("press", 10.5f),
        ("scrap", 14),
        ("boiler", 19),
        ("pipes", 22),
    ];

    private static readonly (string Sprite, float X)[] Hangings =
    [
        ("chain", 1),
        ("ladle", 5),
        ("hook", 11),
        ("lamp", 16),
    ];

    /// <param name="ahead">How far from <paramref name="chase"/> the stage's own ground ends.</param>
    public static void AddTo(Node chase, StageBuilder stage, float ahead)
    {
        var (map, theme) = (chase.Child("Map"), stage.File.Theme);
        // Each pool's tiles name the other kind of their row: ground1 is followed by Ground2 and
        // ground2 by Ground1, and the centre pools cross in the same way. The pools get factories,
        // not finished tiles, so they can build more as they grow.
        var pools = map.Add(
            new PoolMap
            {
                bg = map.AddGrowingPool(() => Roof(theme)),
                ground1 = map.AddGrowingPool(() => Ground(theme, MapTile.Ground2)),
                ground2 = map.AddGrowingPool(() => Ground(theme, MapTile.Ground1)),
                centerground1 = map.AddGrowingPool(() => Centre(theme, Wreckage, MapTile.Centre3)),
                centerground3 = map.AddGrowingPool(() => Centre(theme, Machinery, MapTile.Centre1)),
                boxItem = map.AddGrowingPool(Supply),
                posBoxItem = map.AddGrowingPool(() => Item(theme)),
            }
        );
        // Only the first tile of each row is placed by hand. The second kinds of ground and centre
        // are left out because the first ones call for them.
        foreach (var first in new[] { pools.bg, pools.ground1, pools.centerground1, pools.posBoxItem })
            map.Adopt(first.pooledObject()).LocalX = ahead;
    }

    private static Node Ground(Theme theme, MapTile next)
    {
        // Over the end of the stage's own ground.
        var tile = Tile(GroundWidth, next, Depths.Ground + 1).Tagged(Tags.Ground);
        // Centred at y -2 and 4 high, so its top lies at 0, level with the top of the block drawn
        // below. The mask leaves out the ground layers, so neighbouring tiles do not react to each
        // other.
        tile.AddTrigger(GroundWidth, 4, GroundWidth / 2, -2, Layers.Ground, ~(Layers.Ground | Layers.OneWay));
        // Drawn without side edges, since an edge would show as a seam at every join.
        tile.Add(
            new BlockPicture(theme, new Block(0, GroundWidth, 0, 0, -4)) { HasLeftEdge = false, HasRightEdge = false }
        );

        // Seeded by the kind of tile that follows, so all tiles of one pool carry the same scatter
        // and the two pools differ.
        var dice = new Dice((ulong)next);
        // Keeps 0.6 clear at both ends, so pieces are not placed on a join. With these steps a
        // tile gets from 3 to 8 pieces.
        for (var x = dice.Range(0.6f, 2); x < GroundWidth - 0.6f; x += dice.Range(1.5f, 4))
            tile.Child("Scatter", x).AtDepth(1).Scaled(dice.Range(0.7f, 1)).WithSprite(dice.Pick(theme.Scatter));
        return tile;
    }

    private static Node Centre(Theme theme, (string, float)[] props, MapTile next) =>
        Tile(CentreWidth, next, Depths.Props).Dressed(theme, props, y: 0);

    private static Node Roof(Theme theme)
    {
        var tile = Tile(RoofWidth, MapTile.Background, Depths.Props - 1).Dressed(theme, Hangings, RoofHeight);
        tile.Get<SetObjPool>().bgPool = true;
        return tile;
    }

    private static Node Item(Theme theme)
    {
        // Has no picture of its own, so it needs no extra reach. It only marks a spot every 30
        // units.
        var tile = Tile(ItemSpacing, MapTile.Item, Depths.Props, reach: 0);
        // Tile has set poolMapBoss to true; items turn it off and supply a factory for the fire
        // wall instead.
        var rules = tile.Get<SetObjPool>();
        (rules.wall, rules.poolMapBoss) = (() => Fire(theme), false);
        // Each time the tile is shown, a supply is asked for at its position, so the tile must be
        // moved before it is made active. Without a PoolMap nothing happens.
        tile.Add(new WhenShown(() => PoolMap.Instance?.boxItem.Release(tile.Position)));
        return tile;
    }

    /// <summary>A health pack that waits where it is put, since the ground under it may not have been laid yet.</summary>
    private static Node Supply()
    {
        var holder = new Node("Supply");
        // Switched off and not destroyed, because the pool hands the same holder out again.
        holder.Add(new WhenLeftBehind(() => holder.Active = false));
        Node? pack = null;
        holder.Add(
            new WhenShown(() =>
            {
                // A pack that was not picked up is kept for the next showing; only a missing one
                // is replaced. Without this test a reused holder would gather several packs.
                if (pack.Exists())
                    return;
                pack = Pickups.Health();
                pack.Get<Body>().Kinematic = true;
                holder.Adopt(pack);
            })
        );
        return holder;
    }

    /// <summary>A low wall of fire. Nothing solid, which would pin the player against the scrolling edge.</summary>
    private static Node Fire(Theme theme)
    {
        var fire = new Node("Fire").AtDepth(Depths.Enemies);
        fire.Child("Glow", 0, 0.5f).Scaled(2).WithSprite("fx/glow/soft", Palette.Red, additive: true);
        var flames = fire.Child("Flames").AtDepth(1).WithSprite(theme.Prop("fire"), Tint.Hex(0xff8cc8));
        // The scale circles around 0.62 with a radius of 0.04, so width and height swing between
        // 0.58 and 0.66 out of step. A full turn ends where it began, so the loop has no jump.
        flames
            .Animate(0.4f, share => flames.LocalScale = new Vector2(0.62f) + Maths.Direction(share * 360) * 0.04f)
            .Eased(Ease.Linear)
            .Looped();
        fire.AddDangerBox(0.5f, 0.8f, y: 0.4f);
        fire.Add(new DamageEnemyBone { damageStart = FireDamage });
        // Destroyed outright, unlike the supplies, because each fire is made anew by the factory
        // and belongs to no pool.
        fire.Add(new WhenLeftBehind(fire.Destroy));
        return fire;
    }

    private static Node Tile(float width, MapTile next, int depth, float reach = ChaseFraming.LookBack + 2)
    {
        var tile = new Node("Tile").AtDepth(depth);
        // The extent is wider than the tile by the reach on both sides: a ground tile with a reach
        // of 10 would cover -10 to 22. The default goes 2 units beyond how far the framing looks
        // back, so a tile still in view is not taken as left behind.
        tile.Add(new TileExtent(-reach, width + reach));
        tile.Add(
            new SetObjPool
            {
                sizeObj = width,
                numobj = next,
                poolMapBoss = true,
            }
        );
        return tile;
    }

    /// <summary>
    /// Hangs all the props at one height and returns the tile itself, so that Roof can go on to
    /// adjust its rules.
    /// </summary>
    private static Node Dressed(this Node tile, Theme theme, (string Sprite, float X)[] props, float y)
    {
        foreach (var (sprite, x) in props)
            tile.Child(sprite, x, y).WithSprite(theme.Prop(sprite));
        return tile;
    }
}
