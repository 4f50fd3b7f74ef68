/*
 * Checks walking, jumping, riding and the match between movement and animation by holding keys and
 * reading the hero's place, base animation and pose. Hold lets the key go at the end, while Press
 * keeps it down until Release or ReleaseAll, and several cases depend on that difference.
 * Conditions that must hold throughout a run are checked in the AfterTick hook rather than at the
 * end.
 */
namespace Rustfall.Tests;

public sealed class PlayerMovementTests : HeroTest
{
    /// <summary>
    /// A second press after 0.1 s changes nothing: same height, one jump sound. After 0.45 s it
    /// lifts her to 4.6 with a second sound.
    /// </summary>
    [Theory]
    [InlineData(null, 2.9f)]
    [InlineData(0.1f, 2.9f)]
    [InlineData(0.45f, 4.6f)]
    public void A_second_press_lifts_her_again_but_not_at_once(float? secondPressAfter, float height)
    {
        var highest = 0f;
        Game.AfterTick = () => highest = MathF.Max(highest, Place.Y);

        Game.Hold(Key.Space, secondPressAfter ?? 2);
        if (secondPressAfter != null)
            Game.Hold(Key.Space, 0.3f);
        Game.RunUntil(() => Legs.IsGrounded);

        Assert.Equal(height, highest, 0.15f);
        Assert.Equal(height > 3 ? 2 : 1, Game.Audio.Effects["jump"]);
    }

    [Fact]
    public void A_jump_on_the_tick_after_landing_is_not_lost()
    {
        Game.Tap(Key.Space);
        // Stops as soon as she is grounded, so the next press falls right at the landing.
        Game.RunUntil(() => Legs.IsGrounded);
        Game.Hold(Key.Space, 0.3f);

        Assert.True(Place.Y > 2);
    }

    [Fact]
    public void Firing_against_the_way_she_goes_slows_her_to_a_backward_walk()
    {
        Press(Key.J, 0.1f);
        // Fire is still down, so she keeps facing right and covers only 2 units in the second.
        // Letting go of it turns her round and she runs.
        Press(Key.A, 1);

        Assert.Equal(-2, Place.X, 0.15f);
        Assert.Equal(("walkBack", "fire0", false), (Drawing.Base, Pose, Legs.faceIsLeft));

        Release(Key.J, 0.6f);
        Assert.Equal(("run", true), (Pose, Legs.faceIsLeft));
    }

    [Fact]
    public void A_boundary_stops_her_and_lets_her_walk_away_even_from_inside_it()
    {
        var boundary = AddZone("Boundary Left", -2, height: 20, layer: Layers.Boundary);
        Game.Hold(Key.A, 1);
        Assert.InRange(Place.X, -1.3f, -0.9f);

        // Puts the boundary right on top of her; it must still let her out.
        boundary.X = Hero.Node.X;
        Game.Hold(Key.D, 1);
        Assert.True(Place.X > 2);
    }

    [Fact]
    public void She_rides_a_moving_stone_until_she_steps_off()
    {
        // Centred at 0.8 and 0.4 high, its top is at 1, which is where she has to stand after
        // jumping up through it.
        var stone = AddZone(Tags.StoneMove, 0, y: 0.8f, width: 2, height: 0.4f, Layers.OneWay);
        Game.Tap(Key.Space);
        Game.Run(1.5f);
        stone.MoveXTo(stone.X + 2, 1);
        Game.Run(1.1f);
        Assert.Equal(2, Place.X, 0.05f);
        Assert.Equal(1, Place.Y, 0.05f);

        Game.Hold(Key.A, 0.7f);
        // Stepping off must also detach her node, or the stone would go on carrying her.
        Assert.False(Hero.Node.IsUnder(stone));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_order_of_presses_and_hits_leaves_her_sliding_or_stuck_in_a_pose(ulong seed)
    {
        Key[] keys = [Key.A, Key.D, Key.S, Key.J, Key.Space, Key.G, Key.E, Key.MouseRight];
        var dice = new Dice(seed);
        // The rounds make at most 400 key changes, so 500 grenades outlast them.
        GameScreenManager.current.AddBomb(500);
        AddDummy(3, 2);
        var sliding = 0;
        Game.AfterTick = () =>
        {
            // Knock-back is left out because it moves her without a stride.
            var moves = Legs.IsGrounded && Legs.normalizedHorizontalSpeed != 0 && !GameContext.playerKnockBack;
            var strides =
                Drawing.Base is "run" or "runAiming" or "walkBack"
                && (Pose is "run" or "throw" || Hero.animPlayer.IsAiming);
            // Counts ticks in a row. One is tolerated, so the animation may follow the movement a
            // tick late.
            sliding = moves && !strides ? sliding + 1 : 0;
            Assert.True(sliding <= 1, $"sliding in {Drawing.Base} + {Pose} at tick {Time.Ticks}");
        };

        for (var round = 0; round < 40; round++)
        {
            GameContext.isCooldownSkill2 = false;
            // Heals before each round, so that random hits do not add up to her death.
            Health.HealDamage(100);
            for (var press = 0; press < 10; press++)
            {
                // Flips the chosen key: down if it was up, up if it was down. Keys can thus stay
                // held across many other presses.
                var key = dice.Pick(keys);
                (Input.IsDown(key) ? Input.PostUp : (Action<Key>)Input.PostDown)(key);
                if (dice.Share() < 0.1f)
                    Health.TakeDamage(1);
                if (dice.Share() < 0.03f)
                    Health.TakeKnockBack(Origin.X);
                Game.Tick(dice.Whole(1, 20));
            }

            ReleaseAll();
            Game.Run(2);
            Assert.Equal(("idle", "idle", 0f), (Drawing.Base, Pose, Legs.normalizedHorizontalSpeed));
        }
    }
}
