/*
 * Checks the physics of a free Body and of the CharacterMover against floors, walls, slopes,
 * one-way platforms and a moving parent. Block builds the ground from its lower left corner, and
 * Walk drives the mover each tick under a gravity of its own. The hero is 0.6 wide and 1.4 high
 * with its position at the feet, so standing on ground at height 0 means y = 0, and a wall stops
 * it 0.3 short.
 */
namespace Rustfall.Tests;

public class MovementTests
{
    private const float Near = 0.002f;
    private static readonly LayerMask Solid = LayerMask.Number(1);
    private static readonly LayerMask OneWay = LayerMask.Number(2);

    private readonly TestGame game = TestGame.With();
    private readonly CharacterMover mover = Scene
        .Root.Child("hero")
        .Add(
            new CharacterMover
            {
                Size = new Vector2(0.6f, 1.4f),
                Solid = Solid,
                OneWay = OneWay,
            }
        );

    private Node Hero => mover.Node;

    [Fact]
    public void A_pushed_body_flies_on_its_parabola_and_comes_to_rest_on_the_ground()
    {
        Block(-50, -11, 100, 1, Solid);
        var body = Scene
            .Root.Child("coin")
            .Add(
                new Body
                {
                    Mass = 2,
                    GravityScale = 2,
                    Solid = Solid,
                    Bounce = 0.4f,
                }
            );
        body.Push(new Vector2(300, 500));
        game.Run(1);
        Assert.Equal(3, body.Node.X, Near);
        // The push gives a speed of (3, 5). Doubled gravity pulls it down by half of 19.62 in one
        // second, so y is 5 - 9.81.
        Assert.Equal(5 - 9.81f, body.Node.Y, Near);
        game.Run(5);
        Assert.Equal((true, Vector2.Zero), (body.IsGrounded, body.Velocity));
        // The ground's top is at -10, and a Body is placed by its centre, so it rests half its
        // height above.
        Assert.Equal(-10 + body.Size.Y / 2, body.Node.Y, Near);
    }

    [Fact]
    public void It_crosses_seams_level_and_stops_flush_at_a_wall()
    {
        for (var x = -1; x < 9; x++)
            Block(x, -1, 1, 1, Solid);
        Block(8, 0, 0.1f, 5, Solid);
        // The floor is ten separate blocks, and the check runs on each tick, so a single bump or
        // lost contact at a seam fails.
        Walk(6, 1, () => Assert.Equal((true, 0), (mover.IsGrounded, MathF.Round(Hero.Y, 4))));
        Assert.Equal(6, Hero.X, Near);
        Walk(6, 1);
        // The wall's face is at 8, less half the hero's width of 0.3.
        Assert.Equal(7.7f, Hero.X, Near);
        Walk(-6, 0.5f);
        Assert.Equal(4.7f, Hero.X, Near);
    }

    [Fact]
    public void It_slides_down_a_wall_of_blocks_without_catching()
    {
        for (var y = -9; y < 2; y++)
            Block(0.3f, y, 1, 1, Solid);
        // Pushes into the wall while falling about 7.35 units, which stays beside the blocks;
        // their top edges must not count as ground.
        Walk(6, 0.7f, () => Assert.False(mover.IsGrounded));
        Assert.Equal(0, Hero.X, Near);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(45, false)]
    [InlineData(40, true)]
    public void It_keeps_its_feet_on_a_slope_up_and_down_and_does_not_creep(float angle, bool oneWay)
    {
        Block(-5, -1, 7, 1, Solid);
        var slope = Scene.Root.Child("slope", 2);
        slope.Angle = angle;
        slope.Add(
            new Collider
            {
                Size = new Vector2(20, 1),
                Offset = new Vector2(10, -0.5f),
                Layer = oneWay ? OneWay : Solid,
            }
        );
        void Grounded() => Assert.True(mover.IsGrounded);
        Walk(6, 1, Grounded);
        Walk(0, 1, Grounded);
        Assert.Equal(6, Hero.X, Near);
        // The front corner at 6.3 touches the slope, 4.3 beyond its foot. At 45 degrees that lifts
        // the hero by 4.3.
        Assert.Equal(4.3f * MathF.Tan(angle * Maths.ToRadians), Hero.Y, 0.02f);
        Walk(-6, 1, Grounded);
        Assert.Equal(0, Hero.Y, Near);
    }

    [Fact]
    public void It_jumps_up_through_one_way_ground_bumps_a_ceiling_and_drops_back_when_asked()
    {
        Block(-5, -1, 10, 1, Solid);
        Block(-5, 1.7f, 10, 0.3f, OneWay);
        Block(-5, 4, 10, 1, Solid);
        mover.Velocity = new Vector2(0, 20);
        var highest = 0f;
        Walk(0, 1, () => highest = MathF.Max(highest, Hero.Y));
        // The ceiling is at 4 and the hero is 1.4 high, so it stops at 2.6; speed 20 alone would
        // carry it beyond 6.
        Assert.Equal(2.6f, highest, Near);
        Assert.Equal(2, Hero.Y, Near);
        // Lets it fall through the platform whose top is at 2, down to the solid floor.
        mover.IgnoreOneWayOnce = true;
        Walk(0, 1);
        Assert.Equal(0, Hero.Y, Near);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-8)]
    public void It_rides_a_moving_parent(float rise)
    {
        var lift = Block(-1, -0.3f, 2, 0.3f, OneWay);
        Hero.SetParent(lift);
        lift.Add(new Body { Kinematic = true, Velocity = new Vector2(3, rise) });
        Walk(0, 2, () => Assert.True(mover.IsGrounded));
        Assert.Equal(6, Hero.X, Near);
        // In 2 s the lift has moved by twice its speed. Sinking at 8 must not leave the rider in
        // the air, which the check on each tick covers.
        Assert.Equal(2 * rise, Hero.Y, Near);
    }

    private static Node Block(float x, float y, float width, float height, LayerMask layer) =>
        Scene
            .Root.Child("block", x + width / 2, y + height / 2)
            .Add(new Collider { Size = new Vector2(width, height), Layer = layer })
            .Node;

    private void Walk(float speed, float seconds, Action? check = null)
    {
        // Replaces the hook and check of an earlier Walk. The vertical speed is read back from the
        // mover each tick, so falling speeds up from one step to the next.
        game.AfterTick = () =>
        {
            mover.Move(new Vector2(speed, mover.Velocity.Y - 30 * Time.Delta) * Time.Delta);
            check?.Invoke();
        };
        game.Run(seconds);
    }
}
