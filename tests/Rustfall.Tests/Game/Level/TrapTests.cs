/*
 * Sets single hazards in the player's way and measures the health they cost, how long they last
 * and whether they block or carry her. Most tests describe the hazard in JSON for
 * `TestGame.Among`, drive the player with held keys or a teleport, and compare positions and
 * `HealthLost` after a set time. Where a moment between two ticks counts, a test steps tick by
 * tick or listens through `AfterTick` or `Hurt`.
 */
namespace Rustfall.Tests;

public class TrapTests
{
    /// <summary>
    /// Damage depends on difficulty: the spikes take 8 on normal and 24 on hell. The timed mine
    /// takes nothing because she has run past before it goes off. Mines and the clamp are used up,
    /// while spikes and the saw stay, hence the last column.
    /// </summary>
    [Theory]
    [InlineData("mine", GameContext.HELL, 15, 0)]
    [InlineData("clamp", GameContext.NORMAL, 10, 0)]
    [InlineData("timed-mine", GameContext.NORMAL, 0, 0)]
    [InlineData("spikes", GameContext.NORMAL, 8, 1)]
    [InlineData("spikes", GameContext.HELL, 24, 1)]
    [InlineData("saw", GameContext.NORMAL, 10, 1)]
    public void Running_over_a_trap(string kind, int difficulty, int damage, int trapsLeft)
    {
        // In a `$$` raw string single braces are plain JSON and only double ones insert a value.
        var game = TestGame.Among($$"""{ "kind": "{{kind}}", "at": 3 }""", difficulty);

        game.Hold(Key.D, 3);

        Assert.Equal(damage, game.HealthLost);
        Assert.Equal(trapsLeft, game.Live<Traps>().Count + game.Live<HealthBoxTrap>().Count);
    }

    [Fact]
    public void A_timed_mine_hurts_only_at_the_end_of_its_fuse()
    {
        var game = TestGame.OnFlatGround();
        var mine = game.Place(Hazards.TimedMine(), 0.5f);

        // Nothing happens by 0.9 seconds, and by 1.3 the blast has come, so the fuse ends in
        // between.
        game.Run(0.9f);
        Assert.Equal(0, game.HealthLost);
        game.Run(0.4f);

        Assert.Equal((20, false), (game.HealthLost, mine.IsActive));
    }

    [Theory]
    [InlineData("mine")]
    [InlineData("timed-mine")]
    public void A_mine_is_shot_lying_down(string kind)
    {
        var game = TestGame.Among($$"""{ "kind": "{{kind}}", "at": 4 }""");

        // S is pressed and not released, so she stays down while J fires.
        Input.PostDown(Key.S);
        game.Hold(Key.J, 2);

        Assert.Empty(game.Live<Mine>());
        Assert.Equal(0, game.HealthLost);
    }

    [Fact]
    public void A_laser_waits_and_then_hurts_again_and_again_but_only_while_it_is_on()
    {
        var game = TestGame.Among("""{ "kind": "laser", "at": 0, "wait": 2, "on": 1.4, "off": 2 }""");
        var beam = game.Live<SetActiveLazeTrap>()[0].laze.Get<StateAnimator>();
        var hits = new List<(float Time, string State)>();
        game.PlayerHealth.Hurt += () => hits.Add((Time.Now, beam.State));
        Assert.False(beam.IsLive);

        game.Run(8);

        Assert.Equal(6, hits.Count);
        Assert.DoesNotContain(hits, hit => hit.State is "off" or "idle");
        // Three hits fall in each burst, so `hits[0]` and `hits[3]` open two successive bursts.
        // The gap is one full cycle: 1.4 + 0.1 + 2 + 0.8 = 4.3 seconds.
        Assert.Equal(1.4f + 0.1f + 2 + 0.8f, hits[3].Time - hits[0].Time, 0.1f);
    }

    [Fact]
    public void A_crumbling_platform_carries_the_player_for_a_while()
    {
        var game = TestGame.Among("""{ "kind": "crumbling", "at": [4, 2], "holds": 1 }""");

        game.Teleport(4, 2);
        // The platform holds for 1 second: at 0.8 she still stands at height 2, and at 2.0 she is
        // on the ground and the platform is gone.
        game.Run(0.8f);
        Assert.Equal(2, game.Player.Y, 0.05f);
        game.Run(1.2f);

        Assert.Equal(0, game.Player.Y, 0.05f);
        Assert.Empty(game.Live<PlatformBreak>());
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(0, 3)]
    [InlineData(3, -1)]
    public void A_stone_carries_the_player_there_and_back(int dx, int dy)
    {
        var game = TestGame.Among($$"""{ "kind": "stone", "at": [23, 0], "by": [{{dx}}, {{dy}}], "speed": 2 }""");
        var stone = game.Live<MoveToPos>()[0];
        game.Teleport(stone.Node.X, stone.Node.Y + 0.3f);
        game.Run(0.5f);
        // Her offset from the stone is measured once she has settled, and must then stay the same
        // on every tick of the ride.
        var seat = game.Player.Position - stone.Node.Position;
        var (furthest, nearest) = (0f, float.MaxValue);

        // The longest way, 4 units at speed 2, takes 2 seconds out and 2 back, so 5 seconds hold a
        // round trip.
        for (var tick = 0; tick < 5 * Time.TicksPerSecond; tick++)
        {
            game.Tick();
            Assert.InRange(Vector2.Distance(seat, game.Player.Position - stone.Node.Position), 0, 0.05f);
            Assert.True(game.Player.Get<CharacterMover>().IsGrounded);
            var travelled = Vector2.Distance(stone.Node.Position, stone.posLeft);
            (furthest, nearest) = (MathF.Max(furthest, travelled), MathF.Min(nearest, travelled));
        }

        // The stone must cover its whole track and no more: for (3, -1) that is the root of 10,
        // about 3.16.
        Assert.Equal(new Vector2(dx, dy).Length(), furthest, 0.001f);
        Assert.Equal(0, nearest, 0.001f);
    }

    [Fact]
    public void Held_keys_and_jumps_go_on_across_a_stone_and_it_lets_go_afterwards()
    {
        var game = TestGame.Among(
            """
            { "kind": "stone", "at": [3, 0], "by": [1, 0] },
            { "kind": "stone", "at": [-3, 1], "by": [-0.5, 0] }
            """
        );

        game.Hold(Key.D, 2);
        Assert.True(game.Player.X > 7);
        // A stone that kept her as its child would go on moving her after she had run off it.
        Assert.Same(Scene.Root, game.Player.Parent);

        game.Teleport(-3.2f);
        var highest = 0f;
        // The peak of the jump lies between the start and the end of the run, so it is gathered
        // tick by tick.
        game.AfterTick = () => highest = MathF.Max(highest, game.Player.Y);
        game.Tap(Key.Space);
        game.Run(2);

        Assert.True(highest > 2.7f);
        Assert.Equal(1, game.Player.Y, 0.05f);
    }

    [Fact]
    public void A_barrier_falls_when_seen_and_bars_the_way_until_it_is_shot()
    {
        var game = TestGame.Among("""{ "kind": "barrier", "at": 14, "up": 5 }""");
        var barrier = game.Live<BarrierScript>()[0].Node;
        Assert.Equal(5, barrier.Y);

        game.Hold(Key.D, 4);
        Assert.Equal(0, barrier.Y, 0.04f);
        // Stopping short of 14 shows that the fallen barrier blocks her; after three seconds of
        // fire she gets past it.
        Assert.InRange(game.Player.X, 12, 13.5f);

        game.Hold(Key.J, 3);
        game.Hold(Key.D, 0.6f);
        Assert.True(game.Player.X > 14.5f);
    }
}
