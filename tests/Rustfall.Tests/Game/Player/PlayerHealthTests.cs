/*
 * Checks how the hero loses, regains and displays health, and how hits, beams, knock-backs and the
 * stage exit change her pose and the state of the game. Most cases call the health component
 * directly and step the game between calls, because a hit is followed by a short protected time
 * that swallows the next one. The flags on GameContext pick the rules in force, such as the try
 * room or the intro stage, and are set before the damage is dealt.
 */
namespace Rustfall.Tests;

public sealed class PlayerHealthTests : HeroTest
{
    [Fact]
    public void A_hit_protects_for_a_moment_and_the_lowest_health_is_remembered()
    {
        Health.TakeDamage(30);
        Game.Run(0.4f);
        // Swallowed, as 0.4 s is still inside the protection; by 0.6 s it has ended. Health goes
        // 100, 70, 70, then 90 after healing and 80 after the last hit.
        Health.TakeDamage(30);
        Game.Run(0.2f);
        Hero.Node.AddHealth(20);
        Health.TakeDamage(10);
        Assert.Equal(80, Health.healPlayer);
        // Records the deepest loss: the low point was 70, so it stays at 30 although health is now
        // 80.
        Assert.Equal(30, HealPlayerManager.percentHealthLost, 0.01f);

        // 80 + 50 is capped at the full 100.
        Hero.Node.AddHealth(50);
        Game.Run(0.6f);
        Assert.Equal((100, 1), (Health.healPlayer, Drawing.Node.Alpha));
    }

    [Fact]
    public void A_touch_in_the_try_room_costs_nothing_but_flashes_flinches_and_blinks_her_all_the_same()
    {
        GameContext.isTryRoom = true;
        Game.Spawn(SpawEnemy.ENEMY_SPIDER, Origin.X + 1.5f, Origin.Y);
        Game.RunUntil(() => Hero.animPlayer.isHurt, 5);

        Assert.Equal(("hurt", true, 100f), (Pose, GameScreenManager.current.effectHurt.Active, Health.healPlayer));
        Health.TakeDamage(30);
        Assert.Equal((100f, 0f), (Health.healPlayer, HealPlayerManager.percentHealthLost));
    }

    [Theory]
    [InlineData(false, "idle")]
    [InlineData(true, "hurt")]
    public void Going_idle_while_the_trigger_is_held_leaves_the_arms_in_their_pose(bool shooting, string pose)
    {
        // Puts her in the hurt pose first. Going idle then replaces the base animation in both
        // rows, but the pose on top only when she is not shooting.
        Health.TakeDamage(10);
        GameContext.isShooting = shooting;
        Hero.animPlayer.SetAnimationIdle();

        Assert.Equal(("idle", pose), (Drawing.Base, Pose));
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 0)]
    public void The_intro_stage_spares_her_last_twenty_points(bool intro, float left)
    {
        GameContext.isSceneIntro = intro;
        Health.TakeDamage(80);
        // Outlasts the protection, so the second 80 really counts: it takes 20 to 0 normally and
        // leaves it at 20 in the intro.
        Game.Run(0.6f);
        Health.TakeDamage(80);

        Assert.Equal((left, !intro), (Health.healPlayer, GameContext.playerDie));
    }

    /// <summary>
    /// In the second row 105 points need eleven bars, the last standing for 5 points. At 102.5 ten
    /// are full and the last is half full, which averages 10.5 / 11.
    /// </summary>
    [Theory]
    [InlineData(100, 45, 0.45f)]
    [InlineData(105, 102.5f, 10.5f / 11)]
    [InlineData(5000, 1000, 0.2f)]
    public void The_bar_shows_the_true_health_whether_it_fell_or_rose(float full, float health, float filled)
    {
        var bar = HealthBarManager.current;
        // Averages the enabled bars only, since unused ones would drag the result down.
        float Filled() => bar.bars.Where(each => each.imgChild.Enabled).Average(each => each.imgChild.FillAmount);
        bar.SetBar(full);
        Assert.Equal(1, Filled());

        bar.TakeHealthBar(health);
        Assert.Equal(filled, Filled(), 0.001f);
        Assert.Same(
            filled > 0.6f ? bar.sprBlue
                : filled > 0.3f ? bar.sprYellow
                : bar.sprRed,
            bar.bars[0].imgChild.Sprite
        );

        bar.TakeHealthBar(0);
        // HealBar takes the health to show, not the amount gained, so rising from 0 must give the
        // same fill as falling from full.
        bar.HealBar(health);
        Assert.Equal(filled, Filled(), 0.001f);
    }

    [Fact]
    public void Beams_are_switched_on_for_her_and_hurt_only_when_they_reach_her()
    {
        var beam = new LaserBeam("fx/glow/beam", "fx/glow/soft") { Stops = Layers.PlayerHurt | Layers.EnemyHurt };
        // Stands between the beam at -4 and the hero at 0. The beam stops at enemies too, so it is
        // on but cannot reach her until this dummy is switched off.
        var shelter = AddDummy(-2, aimable: false);
        Scene.Root.Child("Beam", Origin.X - 4, Origin.Y + 1).Add(beam);
        Hero.Node.Active = false;
        Game.Place(Heroes.Meii(), Origin.X, Origin.Y);
        Game.Run(0.2f);
        Assert.Equal((true, 100), (beam.IsOn, Health.healPlayer));

        shelter.Node.Active = false;
        Game.Run(0.2f);
        Assert.Equal(90, Health.healPlayer);
    }

    [Fact]
    public void A_knock_back_carries_her_off_with_the_jump_key_dead()
    {
        // The argument is the place she is carried to, not a distance or a force; she arrives
        // within about half a second.
        Health.TakeKnockBack(Origin.X + 7);
        Game.Tap(Key.Space);
        Game.Run(0.3f);
        Assert.Equal(("knockBack", false), (Pose, Legs.isJumping));

        Game.Run(0.2f);
        Assert.Equal(7, Place.X, 0.01f);
        Assert.Equal("idle", Pose);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_exit_wins_the_stage_whatever_hits_her_then_but_only_leaves_the_try_room(bool tryRoom)
    {
        GameContext.isTryRoom = tryRoom;
        AddZone(Tags.MissionComplete, 2);
        Press(Key.J);
        // Both keys stay down while she reaches the exit, so the expected poses also show that
        // held input no longer drives her.
        Press(Key.D, 0.5f);
        Health.TakeDamage(999);

        Assert.Equal(tryRoom, GameScreenManager.current.IsLeaving);
        Assert.Equal(tryRoom ? "idle" : "win", Pose);
        Assert.Equal(!tryRoom, Game.Audio.Music == "victory");
        if (!tryRoom)
            Game.RunUntil(() => Pose == "winIdle");
    }
}
