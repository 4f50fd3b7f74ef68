/*
 * Turns the stage's terrain into nodes: pictures, solid surfaces, pit triggers and the markers
 * that steer enemies on foot. AddTerrain is the way in and needs File and Terrain to be ready.
 * Blocks go through AddSolid for what is stood on and AddFace for their ends, while ledges and
 * pits have their own paths. Positions given to Add are in the stage, and those of child nodes are
 * relative to their parent.
 */
namespace Rustfall.Content;

public sealed partial class StageBuilder
{
    private const float DeckThickness = 0.4f;
    private const float LegInset = 0.4f;
    private const float BraceReach = 0.6f;

    /// <summary>A step lower than this is walked over.</summary>
    private const float LowestWall = 0.26f;
    private const float HintWidth = 0.1f;

    /// <summary>From a pit's rim down to its trigger: just below the view.</summary>
    private const float AbyssDepth = 3.6f;

    private Theme Theme => File.Theme;

    private void AddTerrain()
    {
        foreach (var block in Terrain.Ground)
            AddBlock(block, hasUnderside: false);
        // The underside shows if the spot 0.1 below the middle of the block is open. For a block
        // from 2 to 6 with its bottom at 3, that is (4, 2.9).
        foreach (var block in Terrain.Blocks)
            AddBlock(block, hasUnderside: !Terrain.IsSolid(new(block.Left + block.Width / 2, block.Bottom - 0.1f)));
        foreach (var block in Terrain.Ceilings)
            AddSolid(block).Add(new BlockPicture(Theme, block) { HasTop = false, HasUnderside = true });
        foreach (var ledge in Terrain.Ledges)
            AddLedge(ledge);
        foreach (var pit in Terrain.Pits)
            AddPit(pit);
        AddScatter();
    }

    private void AddBlock(Block block, bool hasUnderside)
    {
        // Unseen blocks are solid but get neither a picture nor markers for enemies.
        if (block.Unseen)
        {
            AddSolid(block);
            return;
        }

        var (left, right) = (new Vector2(block.Left, block.TopLeft), new Vector2(block.Right, block.TopRight));
        // AddFace does two jobs here: it places the markers and says whether the edge is drawn.
        // Leaving out a call would lose the markers too.
        AddSolid(block)
            .Add(
                new BlockPicture(Theme, block)
                {
                    HasUnderside = hasUnderside,
                    HasLeftEdge = AddFace(block, left, -1),
                    HasRightEdge = AddFace(block, right, 1),
                }
            );
    }

    /// <summary>
    /// The node sits at the top left corner, where BlockPicture expects to be. A flat box fills the
    /// block up to its lowest top, and a turned one covers the slope. With tops at 2 and 5, bottom
    /// at 0 and width 4, the box is 2 high and the ramp 5 long and 3 thick, enough to fill the
    /// wedge beneath it.
    /// </summary>
    private Node AddSolid(Block block)
    {
        var node = Add(new Node("Ground").Tagged(Tags.Ground).AtDepth(Depths.Ground), new(block.Left, block.TopLeft));
        var height = block.Lowest - block.Bottom;
        AddSurface(node, block.Width, height, Layers.Ground, block.Lowest - block.TopLeft);
        if (block.Slope != 0)
        {
            var run = new Vector2(block.Width, block.TopRight - block.TopLeft);
            var ramp = node.Child("Slope").Tagged(Tags.Ground);
            ramp.LocalAngle = run.Angle();
            AddSurface(ramp, run.Length(), MathF.Abs(run.Y), Layers.Ground);
        }
        return node;
    }

    /// <summary>
    /// The node is at the surface's left end, and top is the height of its upper side relative to
    /// the node.
    /// </summary>
    private static void AddSurface(Node node, float width, float thickness, LayerMask layer, float top = 0) =>
        node.AddTrigger(width, thickness, width / 2, top - thickness / 2, layer, ~(Layers.Ground | Layers.OneWay));

    /// <summary>Tells enemies on foot what to do at one end of a block. False if that end is hidden by its neighbour.</summary>
    private bool AddFace(Block block, Vector2 corner, int side)
    {
        var outside = corner + new Vector2(side * HintWidth, 0);
        // With a top at 3, a neighbour at 2.8 is solid at 2.74 and counts as the same floor, but
        // one at 2.5 leaves a face.
        if (Terrain.IsSolid(outside with { Y = corner.Y - LowestWall }))
            return false;

        // Over a drop with nothing solid below, the stage's bottom serves as the foot, so the
        // height is still defined.
        var foot = Terrain.SolidUnder(outside) ?? Terrain.Bottom;
        var hoppable = corner.Y - foot <= Terrain.HighestHop;

        // Nobody goes down where there is no coming back into the fight.
        if (!hoppable)
            AddStop(corner, side);
        // A block whose bottom is a unit or more above the foot leaves open space beneath, so it
        // gets no marker there.
        if (block.Bottom - foot < 1)
        {
            // It ends below the top, so that one who has landed there does not jump again.
            var area = Box.From(corner.X - HintWidth / 2, foot, HintWidth, corner.Y - foot - HintWidth);
            Add(Zone(hoppable ? Tags.CanJump : Tags.CanotJump, area));
        }
        return true;
    }

    /// <summary>
    /// The marker stands 0.3 beyond the corner, over the drop, and reaches from the level of the
    /// top to 1.6 above it.
    /// </summary>
    private void AddStop(Vector2 corner, int side) =>
        Add(Zone(Tags.CanotJump, Box.Around(corner + new Vector2(side * 0.3f, 0.8f), new Vector2(HintWidth, 1.6f))));

    private void AddLedge(Ledge ledge)
    {
        var width = ledge.Right - ledge.Left;
        var node = Add(new Node("Platform").AtDepth(Depths.Ground + 10), new Vector2(ledge.Left, ledge.Top));
        AddSurface(node, width, DeckThickness, Layers.OneWay);
        node.Add(new TiledPicture(Theme.Deck, Box.From(0, 0, width * Sprite.PixelsPerUnit, Theme.Deck.Box.Size.Y)));
        if (ledge.Legs)
        {
            AddLeg(node, LegInset, 1);
            AddLeg(node, width - LegInset, -1);
        }
        // A perch is closed at both ends, however small the drop.
        if (ledge.Perch)
        {
            AddStop(new Vector2(ledge.Left, ledge.Top), -1);
            AddStop(new Vector2(ledge.Right, ledge.Top), 1);
        }
    }

    /// <summary>
    /// The strut starts halfway into the deck, so that no gap shows at the joint. For a deck at 3
    /// over ground at 0, length is 2.6 and the strut 2.8. Inward is 1 for the left leg and -1 for
    /// the right.
    /// </summary>
    private void AddLeg(Node deck, float x, int inward)
    {
        var top = deck.LocalPosition + new Vector2(x, -DeckThickness);
        var length = top.Y - (Terrain.SurfaceUnder(top) ?? Terrain.Bottom);
        AddStrut(deck.Child("Leg", x, -DeckThickness / 2), length + DeckThickness / 2);
        if (length < BraceReach * 2)
            return;

        // The brace starts 0.6 inward of the leg and leans back to it: 0.96 long at 38 degrees, it
        // covers about 0.59 sideways. Change the reach, angle or length together, or it misses the
        // leg.
        var brace = deck.Child("Brace", x + inward * BraceReach, -DeckThickness / 2);
        brace.LocalAngle = -inward * 38;
        brace.ScaleX = 0.6f;
        AddStrut(brace, BraceReach * 1.6f);
    }

    private void AddStrut(Node node, float length)
    {
        var tile = Theme.Leg.Box;
        node.AtDepth(-1)
            .Add(new TiledPicture(Theme.Leg, Box.From(tile.Min.X, 0, tile.Size.X, length * Sprite.PixelsPerUnit)));
    }

    private void AddPit(Pit pit)
    {
        var (rim, width) = (new Vector2(pit.Left, pit.Rim), pit.Right - pit.Left);
        // The trigger is one unit tall, from 4.6 to 3.6 below the rim.
        Add(Zone(Tags.Abyss, Box.From(0, -AbyssDepth - 1, width, 1)), rim);
        Add(new Node("Pit").AtDepth(Depths.Ground - 1), rim).Add(new PitPicture(width) { Tint = Theme.Pit });
    }

    private void AddScatter()
    {
        // Its own dice, so that a stage looks the same every time.
        var dice = new Dice(7);
        // The dice are shared by all the blocks, so an extra roll, or a change in the order of
        // blocks or rolls, alters the scatter that follows.
        foreach (var block in Terrain.Ground.Concat(Terrain.Blocks).Where(block => !block.Unseen))
        {
            // Keeps 0.6 clear at both ends, so a block 1.2 wide or less gets nothing.
            for (var x = block.Left + dice.Range(0.6f, 2); x < block.Right - 0.6f; x += dice.Range(1.2f, 4))
            {
                var at = new Vector2(x, block.TopAt(x) + dice.Range(-0.08f, 0.1f));
                var picture = new Picture(dice.Pick(Theme.Scatter)) { FlipX = dice.Share() < 0.5f };
                Add(new Node("Scatter").AtDepth(Depths.Ground + 1), at).Scaled(dice.Range(0.7f, 1)).Add(picture);
            }
        }
    }
}
