/*
 * Checks how the hero aims: which pose an angle picks, whether shots leave the drawn barrel, and
 * who decides between the hand, the stick and the automatic target. Hand aim is played by holding
 * the right mouse button with the pointer at an angle around her, plain fire by J or the left
 * button. Most tests then compare three things that must agree: the pose, the direction of the
 * muzzle and the marker on the target.
 */
namespace Rustfall.Tests;

public sealed class PlayerAimTests : HeroTest
{
    /// <summary>
    /// Poses come in sectors about 15 degrees wide, and a limit such as 7.5 still belongs to the
    /// lower one. Angles to the left reuse the mirrored pose with a negative turn: 135 gives fire45
    /// and -45. At 97.5 the pose is still fire90 but already mirrored, and -45 is the same as 315.
    /// The muzzle of fire285 turns by 288.76, not by 285.
    /// </summary>
    [Theory]
    [InlineData(7.5f, "fire0", 0)]
    [InlineData(7.6f, "fire15", 15)]
    [InlineData(22.5f, "fire15", 15)]
    [InlineData(90, "fire90", 90)]
    [InlineData(97.5f, "fire90", -90)]
    [InlineData(135, "fire45", -45)]
    [InlineData(172.5f, "fire15", -15)]
    [InlineData(187.5f, "fire0", 0)]
    [InlineData(202.5f, "fire330", -330)]
    [InlineData(262.5f, "fire270", -270)]
    [InlineData(285, "fire285", 288.76f)]
    [InlineData(-45, "fire315", 315)]
    [InlineData(337.5f, "fire345", 345)]
    [InlineData(352.5f, "fire0", 0)]
    public void An_angle_picks_its_sector(float angle, string pose, float muzzleTurn)
    {
        Gun.Fire(angle);

        Assert.Equal((pose, muzzleTurn), (Pose, Gun.groupPosBullet.LocalAngle));
    }

    /// <summary>
    /// A null stance is standing still; Space is the jump and S is lying down.
    /// </summary>
    [Theory]
    [InlineData(null, GameContext.ID_CHARACTER_MEII)]
    [InlineData(Key.D, GameContext.ID_CHARACTER_MEII)]
    [InlineData(Key.Space, GameContext.ID_CHARACTER_MEII)]
    [InlineData(Key.S, GameContext.ID_CHARACTER_MEII)]
    [InlineData(null, GameContext.ID_CHARACTER_GORDON)]
    [InlineData(Key.Space, GameContext.ID_CHARACTER_GORDON)]
    [InlineData(Key.S, GameContext.ID_CHARACTER_GORDON)]
    public void Shots_leave_the_drawn_barrel_the_way_it_points(Key? stance, int character)
    {
        for (var angle = 0; angle < 360; angle += 15)
        {
            // Starts a new game for each of the 24 angles, so no pose, shot or held aim carries
            // over.
            Begin(character);
            var barrel = Drawing.Follow("muzzle");
            AimByHand(angle);
            // The pointer is fixed on the canvas, so it is posted again after each tick to keep
            // the angle while she moves.
            Game.AfterTick = () => PointAt(angle);
            Game.Tick(2);
            if (stance is { } key)
                Press(key);
            Game.Run(0.15f);

            // Remembers the bullets already in flight, so that Except below leaves only the one
            // from the next volley.
            var earlier = Shots;
            var volleys = Game.Audio.Effects["gunM"];
            Game.RunUntil(() => Game.Audio.Effects["gunM"] > volleys);
            // In the air only the muzzles turn, so the drawn barrel is no guide there.
            var inAir = stance == Key.Space;
            var muzzle = inAir ? Gun.posBullet : barrel;
            if (!inAir)
            {
                Assert.True(
                    Vector2.Distance(barrel.Position, Gun.effectSpawBullet.Position) < 0.2f,
                    $"flash at {angle}"
                );
                // A dot product above 0.999 means that the two directions differ by less than
                // about 2.6 degrees.
                Assert.True(Vector2.Dot(barrel.Forward, Gun.posBullet.Forward) > 0.999f, $"barrel at {angle}");
            }
            // The allowance of 8 degrees covers half a sector of 15. Lying down is left out, so
            // there only the agreement of barrel, muzzle and shot is checked.
            if (stance != Key.S)
                Assert.Equal(0, Maths.Turn(angle, muzzle.Forward.Angle()), 8f);

            // Fired steeply down, it is spent on the ground at once.
            if (Gun.posBullet.Y < Origin.Y + 0.2f)
                continue;
            var shot = Assert.Single(Shots.Except(earlier));
            if (!inAir)
                Assert.True(Vector2.Distance(barrel.Position, shot.Node.Position) < 0.45f, $"shot at {angle}");
            // The bullet's movement is relative to its node, so it is rotated by the node's angle
            // before it is compared with the muzzle.
            Assert.True(Vector2.Dot(muzzle.Forward, shot.vectorMove.Rotated(shot.Node.Angle)) > 0.999f);
        }
    }

    [Fact]
    public void In_the_air_the_muzzles_turn_to_the_aim_but_the_pose_is_left_alone()
    {
        Press(Key.Space, 0.1f);
        var (pose, barrel) = (Pose, Drawing.Follow("muzzle"));
        var level = barrel.Forward;

        AimByHand(60);
        Game.AfterTick = () => PointAt(60);
        Game.Run(0.2f);

        // She must still be in the air after 0.3 s, or the checks below would describe a landed
        // hero.
        Assert.False(Legs.IsGrounded);
        Assert.Equal(pose, Pose);
        Assert.Equal(60, Gun.groupPosBullet.LocalAngle, 0.01f);
        Assert.True(Vector2.Dot(level, barrel.Forward) > 0.99f);
    }

    [Fact]
    public void After_standing_up_the_flash_is_back_where_it_began()
    {
        var start = Gun.effectSpawBullet.LocalPosition;
        TakeGun(GameContext.GUN_L);
        Press(Key.S, 0.5f);
        // Makes sure that lying down did move the flash; otherwise its return would prove nothing.
        Assert.NotEqual(start, Gun.effectSpawBullet.LocalPosition);

        Release(Key.S, 0.5f);
        Assert.Equal(start, Gun.effectSpawBullet.LocalPosition);
    }

    [Fact]
    public void The_first_shot_aimed_by_hand_after_a_run_goes_where_the_pointer_is()
    {
        Game.Hold(Key.D, 0.2f);
        AimByHand(135);
        Game.Tick(2);

        // Upward to the left, written as in the sector table: 135 becomes a mirrored -45. A shot
        // still aimed along the run would have a different angle.
        Assert.Equal(-45, Assert.Single(Shots).Node.Angle);
    }

    [Theory]
    [InlineData(Key.J)]
    [InlineData(Key.MouseLeft)]
    public void Plain_fire_leaves_the_hand_its_aim_and_takes_over_when_the_hand_lets_go(Key fire)
    {
        // The dummy stands low on the left while the hand aims steeply up to the left, so it is
        // hit only once the automatic aim takes over.
        var dummy = AddDummy(-4);
        AimByHand(135);
        Game.Run(0.2f);

        Press(fire, 0.3f);
        Assert.Equal(135, Hero.angle, 5f);
        Assert.Empty(dummy.Hits);

        Release(Key.MouseRight, 1);
        Assert.NotEmpty(dummy.Hits);
    }

    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(0.91f, true)]
    public void The_stick_aims_by_hand_only_past_its_threshold(float push, bool manual)
    {
        // The push fills both components, so the stick points at 45 degrees. Dropping back to 0.5
        // afterwards must not end an aim that has begun, nor start one that has not.
        Hero.OnJoystickFireTouchStart();
        Hero.OnJoystickFire(new Vector2(push));
        Game.Tick();
        Hero.OnJoystickFire(new Vector2(0.5f));
        Game.Tick();

        Assert.Equal(manual ? "fire45" : "fire0", Pose);
        Assert.Equal(manual, Hero.drawLine.objLine.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_nearest_enemy_is_held_until_it_goes_even_without_a_word(bool destroyed)
    {
        // The near dummy is about 4.2 units away across and up, against 5 for the far one.
        var (far, near) = (AddDummy(5), AddDummy(-3, 3));
        var marker = GameScreenManager.current.iconTarget;
        Press(Key.J, 0.6f);
        Assert.Equal((1, 0), (near.TimesTargeted, far.TimesTargeted));
        Assert.NotEmpty(near.Hits);

        // Now it is the farther of the two, yet the marker has to stay with it: a target is not
        // exchanged while it exists.
        near.Node.X -= 10;
        Game.Run(0.3f);
        Assert.Equal(near.Node.Position, marker.Position);

        if (destroyed)
            near.Node.Destroy();
        else
            near.Node.Active = false;
        // Drops any earlier hits, so the next check counts only shots fired after the change of
        // target.
        far.Hits.Clear();
        Game.Run(0.8f);
        Assert.NotEmpty(far.Hits);
        Assert.Equal((true, far.Node.Position), (marker.IsActive, marker.Position));
    }

    [Fact]
    public void The_aim_line_moves_the_marker_but_not_the_automatic_target_and_hides_it_only_once_it_has_crossed_one()
    {
        var (near, far) = (AddDummy(-2), AddDummy(5));
        var marker = GameScreenManager.current.iconTarget;
        Game.Run(0.2f);

        // At 60 degrees the line crosses no dummy, and as it has not crossed one before, the
        // marker stays on the automatic target.
        AimByHand(60);
        Game.Run(0.1f);
        Assert.Equal((true, near.Node.Position), (marker.Active, marker.Position));

        AimByHand(0);
        Game.Run(0.1f);
        Assert.Equal((true, far.Node.Position), (marker.Active, marker.Position));

        // Having crossed the far dummy, the line now leaves it: the marker is hidden, but the line
        // still remembers that dummy as its target.
        AimByHand(60);
        Game.Run(0.1f);
        Assert.False(marker.Active);
        Assert.Same(far.Node, Hero.drawLine.currentTarget?.Parent);

        // Crossing the same dummy again does not bring the marker back, and the automatic target
        // has been the near one throughout.
        AimByHand(0);
        Game.Run(0.1f);
        Assert.Equal((false, far.Node.Position), (marker.Active, marker.Position));
        Assert.Same(near.Node, Hero.currentTarget!.Parent);

        // Letting go returns the marker to the automatic target and shows it again.
        Release(Key.MouseRight, 0.4f);
        Assert.Equal((true, near.Node.Position), (marker.Active, marker.Position));
    }
}
