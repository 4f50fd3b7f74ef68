/*
 * Plays whole fights against the two flying bosses and checks their attack cycles, damage, death
 * and the state they leave the stage in. Enter builds a stage and walks the player into the boss;
 * Fight goes on to the start of the battle, and Reach to a named moment of it. RunOneCycle then
 * carries the fight through one round of attacks. These helpers share the game, the boss and the
 * list of attacks, so Enter has to run, directly or through the other two, before the boss is
 * used.
 */
namespace Rustfall.Tests;

public class FlyBossTests
{
    private const string Fly = "fly-boss";
    private const string Super = "super-fly-boss";

    /// <summary>
    /// Names of the attack animations in the order they started, filled by the handler that Enter
    /// adds. xUnit's new instance for each case starts it empty.
    /// </summary>
    private readonly List<string> skills = [];
    private TestGame game = null!;
    private FlyBossGeneral boss = null!;

    /// <summary>
    /// Looked up at each use, because the screen manager belongs to the game that the test has just
    /// built.
    /// </summary>
    private static Node Exit => UIGameScreenManager.current.objDoorMissionComplete;

    /// <summary>
    /// The share of health picks the pattern: at 0.9 the fly boss uses one of open2 and open3, at
    /// 0.4 both. The super boss doubles each skill5 at 0.4.
    /// </summary>
    [Theory]
    [InlineData(Fly, 0.9f, "^open1 open[23] close1 open4$")]
    [InlineData(Fly, 0.4f, "^open1 open2 open3 close1 open4$")]
    [InlineData(Super, 0.6f, "^open1 open2 skill5 close1 open4 open2 open3$")]
    [InlineData(Super, 0.4f, "^open1 open2 skill5 skill5 close1 open4 open2 skill5 skill5 open3$")]
    public void A_cycle_runs_its_attacks_in_order_and_is_followed_by_another(string kind, float health, string order)
    {
        Fight(kind, health);
        // The attacks may move the boss up and down, but a cycle has to end at the height it
        // began.
        var height = boss.Node.Y;

        RunOneCycle();

        Assert.Matches(order, string.Join(' ', skills));
        Assert.Equal(height, boss.Node.Y, 0.1f);
        Assert.True(View.Bounds.Contains(boss.Node.Position));
        // The next cycle must begin within about two seconds.
        game.RunUntil(() => boss.stSkill1, 2.1f);
    }

    [Fact]
    public void Gun_bursts_grow_from_cycle_to_cycle_and_the_patrol_quickens()
    {
        // Below half health; the burst counter stands at 4 after one cycle and 6 after two.
        Fight(Fly, 0.4f);
        var speed = boss.speed;

        RunOneCycle();
        Assert.Equal(4, boss.addNumberShot);
        Assert.Equal(speed + 0.15f, boss.speed, 0.001f);

        RunOneCycle();
        Assert.Equal(6, boss.addNumberShot);
    }

    [Fact]
    public void A_healthy_boss_rains_ten_rockets_from_left_to_right()
    {
        Fight(Super, 0.8f);
        List<float> spots = [];
        game.AfterTick += () =>
        {
            // A rocket stays active for many ticks, so a position counts only if it is more than
            // 0.1 from those already noted. The query is lazy and sees the list grow, so two new
            // rockets at one spot also count once.
            var fresh = PoolFlyBoss.Instance.rocket.pooledObjects.Where(rocket => rocket.Active).Select(r => r.X);
            spots.AddRange(fresh.Where(x => spots.TrueForAll(spot => MathF.Abs(spot - x) > 0.1f)));
        };

        // The big laser's warning comes after the rockets, so by then all have been seen.
        game.RunUntil(() => boss.fireBig.Active, 20);

        // The range takes the ten places at indexes 1 to 10, and comparing in order proves left to
        // right.
        Assert.Equal(boss.localSpawBullet[1..11], spots, (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void Hits_in_quick_succession_count_once_and_the_bar_follows()
    {
        Fight(Fly);
        var tenth = (int)(boss.healthEnemyStart / 10);

        // The second hit comes two ticks after the first and is ignored; the third, two ticks
        // later still, counts. Two tenths lost leave 0.8.
        boss.Node.TakeDamage(tenth);
        game.Tick(2);
        boss.Node.TakeDamage(tenth);
        // With nine tenths of the health left, 18 lit segments mean one for each twentieth.
        Assert.Equal(18, boss.listHealthBoss.Count(segment => segment.IsActive));

        game.Tick(2);
        boss.Node.TakeDamage(tenth);
        Assert.Equal(0.8f, boss.HealthRatio, 0.001f);
    }

    [Fact]
    public void The_super_boss_cannot_be_finished_on_its_second_path()
    {
        Fight(Super, 0.19f);
        // The low health leads to the second path, where even a huge hit must not kill. Once that
        // path is over, the same hit does.
        game.RunUntil(() => boss.stPath2, 40);

        boss.Node.TakeDamage(99999);
        Assert.False(boss.die);

        game.RunUntil(() => !boss.stPath2, 40);
        boss.Node.TakeDamage(99999);
        Assert.True(boss.die);
    }

    [Theory]
    [InlineData(Fly, "entrance")]
    [InlineData(Fly, "small warning")]
    [InlineData(Fly, "small lasers")]
    [InlineData(Fly, "rockets")]
    [InlineData(Fly, "big warning")]
    [InlineData(Fly, "big laser")]
    [InlineData(Super, "entrance")]
    [InlineData(Super, "big warning")]
    [InlineData(Super, "out of view")]
    public void Killed_at_any_moment_it_hurts_no_more_and_leaves_the_HUD_and_the_exit(string kind, string phase)
    {
        Reach(kind, phase);

        boss.Node.TakeDamage(99999);
        game.Tick(2);
        // Checked after every tick until the exit opens, so a weapon that a leftover timer
        // switches on for a moment is caught too.
        game.AfterTick += () =>
        {
            Assert.False(boss.damageLeft.Active || boss.damageRight.Active || boss.damageBig.Active);
            Assert.DoesNotContain(PoolFlyBoss.Instance.rocket.pooledObjects, rocket => rocket.Active);
        };
        game.RunUntil(() => Exit.Active);

        Assert.False(boss.Node.Active || boss.parenthealthBar.Active);
        Assert.True(game.CanClick("Jump"));
    }

    [Theory]
    [InlineData(Fly, "entrance")]
    [InlineData(Fly, "rockets")]
    [InlineData(Fly, "big laser")]
    [InlineData(Super, "entrance")]
    [InlineData(Super, "small lasers")]
    [InlineData(Super, "out of view")]
    [InlineData(Super, "second path")]
    public void The_fight_goes_on_after_a_pause_a_death_and_a_revive(string kind, string phase)
    {
        Reach(kind, phase);

        game.PauseDieAndRevive();

        // A cycle that was cut short or never starts again would run into the time limit here.
        RunOneCycle();
        Assert.True(game.CanClick("Jump") && game.CanClick("Pause"));
        Assert.True(boss.parenthealthBar.IsActive && View.Bounds.Contains(boss.Node.Position));
    }

    [Theory]
    [InlineData(Fly)]
    [InlineData(Super)]
    public void Its_rig_voices_the_entrance_each_weapon_and_the_death(string kind)
    {
        // At 0.4 the cycle uses the full set of attacks, so each weapon has its chance to sound.
        Fight(kind, 0.4f);
        RunOneCycle();
        boss.Node.TakeDamage(99999);
        game.RunUntil(() => !boss.Node.Active);

        // Plays counted by effect name; one that was never heard counts as 0.
        var heard = game.Audio.Effects;
        Assert.Equal(1, heard.GetValueOrDefault("sqIntro"));
        Assert.InRange(heard.GetValueOrDefault("sqWeaponSwitch"), 3, 10);
        Assert.Equal((1, 1), (heard.GetValueOrDefault("hhMegaflare"), heard.GetValueOrDefault("sqDead")));
    }

    [Theory]
    [InlineData(Fly)]
    [InlineData(Super)]
    public void A_death_and_a_revive_while_it_goes_down_leave_the_way_out(string kind)
    {
        Fight(kind);
        boss.Node.TakeDamage(99999);
        // Two ticks in, the boss is dying but still on its way down.
        game.Tick(2);

        game.PauseDieAndRevive();

        game.RunUntil(() => Exit.Active);
        Assert.True(game.CanClick("Jump") && View.Sees(game.Player));
        // Walking right into the exit shows that it works and is not merely visible.
        Input.PostDown(Key.D);
        game.RunUntil(() => GameContext.isMissionComplete);
    }

    [Fact]
    public void A_wreck_whose_probe_finds_no_ground_lands_on_its_trigger_and_crashes_as_its_base_animation()
    {
        Fight(Super);
        var wreck = (FlyBossSuper)boss;
        // Lifts the probe 40 units above the boss, out of reach of the ground, so that only the
        // wreck's trigger can end the fall.
        wreck.posCheckWall.Position = boss.Node.Position + new Vector2(0, 40);
        boss.Node.TakeDamage(99999);

        // Speed 0 is the sign that the wreck has come down.
        game.RunUntil(() => boss.speed == 0, 10);

        Assert.Equal(wreck.die2, boss.Node.Find<Skeleton>()!.Base);
        game.RunUntil(() => Exit.Active);
    }

    [Fact]
    public void A_boss_that_is_deep_in_a_wall_flies_clear_of_it()
    {
        Fight(Fly);
        // Puts the boss closer to the right edge of the view than it would fly; within two seconds
        // it must be over 4 units away.
        boss.Node.X = View.Bounds.Max.X - 2.8f;

        game.Run(2);

        Assert.True(boss.Node.X < View.Bounds.Max.X - 4);
    }

    [Fact]
    public void A_boss_on_the_way_frees_the_view_and_leaves_the_exit_shut()
    {
        // The text is pasted into the boss's JSON entry after its last field, hence the leading
        // comma.
        Enter(Fly, ", \"winsStage\": false");
        // The camera is held during the fight and must be let go by the death, or the player could
        // not walk on.
        Assert.NotNull(StageCamera.current.Held);

        boss.Node.TakeDamage(99999);
        game.RunUntil(() => !boss.Node.Active);

        Assert.Null(StageCamera.current.Held);
        Assert.False(Exit.Active);
    }

    [Theory]
    [InlineData(Fly, 2.4f)]
    [InlineData(Fly, 10)]
    [InlineData(Fly, 17.6f)]
    [InlineData(Super, 2.4f)]
    [InlineData(Super, 17.6f)]
    public void Standing_still_and_firing_loses(string kind, float x)
    {
        Fight(kind);
        // Enter keeps the player's health full; clearing the tick handlers lets the player die,
        // which this test waits for.
        game.AfterTick = null;
        game.Teleport(x);

        Input.PostDown(Key.J);
        game.RunUntil(() => boss.die || GameContext.playerDie, 180);

        Assert.False(boss.die);
    }

    [Theory]
    [InlineData(Fly, 10, true)]
    [InlineData(Fly, 2.4f, false)]
    [InlineData(Super, 10, true)]
    [InlineData(Super, 17.6f, false)]
    public void Lying_escapes_the_small_lasers_but_only_a_corner_the_big_one(string kind, float x, bool burnt)
    {
        Fight(kind);
        game.Teleport(x);
        Input.PostDown(Key.S);

        // With the shots put away, only a laser can hurt.
        game.AfterTick = () => game.Live<BomBossFly>().ForEach(shot => shot.Node.Active = false);
        // The warning of the big laser ends the first part: by then the small lasers have fired,
        // and lying down must have cost nothing.
        game.RunUntil(() => boss.fireBig.Active, 30);
        Assert.Equal(0, game.HealthLost);

        // The warning object stays on until the big beam is over, so the loss is read after the
        // burn. At 10 the player is hit, at 2.4 and 17.6 not.
        game.RunUntil(() => !boss.fireBig.Active);
        Assert.Equal(burnt, game.HealthLost > 0);
    }

    [Fact]
    public void A_laser_check_switches_the_beams_on_and_takes_their_hits()
    {
        game = TestGame.OnFlatGround();
        var beam = game.Place(new Node("Beam"), -3, 1);
        beam.Add(new LaserBeam("fx/glow/beam", "fx/glow/soft") { Stops = Layers.PlayerHurt });

        // The beam is in the scene before the check is added, so the check finds it there. No boss
        // is needed.
        game.PlayerHealth.Node.Add(new CheckDamageLazeBossFly());
        game.Tick(3);

        Assert.Equal(20, game.HealthLost);
    }

    /// <summary>
    /// Leaves the game in the boss's entrance, with the player's controls off. In the raw string
    /// only doubled braces insert values; single ones belong to the JSON.
    /// </summary>
    private void Enter(string kind, string fields = "")
    {
        game = TestGame.InStageOf(
            $$"""
            {
              "theme": "city", "ground": [{ "x": [-10, 60], "y": 0 }], "start": 6, "exit": 15,
              "ways": [{ "at": 45, "turns": [{ "from": "right", "kind": "EnemySpider" }] }],
              "placed": [{ "kind": "{{kind}}", "at": 10 {{fields}} }]
            }
            """
        );
        // Walks from 6 towards the boss placed at 10 until the entrance begins, which the disabled
        // jump button confirms.
        game.Hold(Key.D, 0.9f);
        Assert.False(game.CanClick("Jump"));

        boss = game.Live<FlyBossGeneral>().Single();
        // Hooked up during the entrance, so no attack goes unrecorded; other animations are
        // filtered out.
        boss._skeAnim.AnimationStarted += track =>
        {
            if (track.Name.StartsWith("open", StringComparison.Ordinal) || track.Name is "close1" or "skill5")
                skills.Add(track.Name);
        };
        game.KeepHealthFull();
    }

    private void Fight(string kind, float health = 1)
    {
        Enter(kind);
        // Lowers the current health but not healthEnemyStart, so the boss sees itself at that
        // share from its first cycle.
        boss.healthEnemy *= health;
        game.RunUntil(() => boss.startActiveBoss);
    }

    /// <summary>
    /// Half health brings in the attacks that a healthier boss leaves out. "entrance" has no arm of
    /// its own and falls to the last one, which holds at once; a new phase name needs an arm, or it
    /// would also mean the entrance.
    /// </summary>
    private void Reach(string kind, string phase)
    {
        Enter(kind);
        boss.healthEnemy /= 2;
        game.RunUntil(
            () =>
                phase switch
                {
                    "small warning" => boss.fireSmallLeft.Active,
                    "small lasers" => boss.damageLeft.Active,
                    "rockets" => boss.addNumberRocket > 2,
                    "big warning" => boss.fireBig.Active,
                    "big laser" => boss.damageBig.Active,
                    "out of view" => !View.Bounds.Grown(2).Contains(boss.Node.Position),
                    "second path" => boss.stPath2,
                    _ => true,
                },
            40
        );
    }

    /// <summary>
    /// stSkill1 is true while a cycle runs. Called in the middle of one, this only waits for the
    /// rest of it.
    /// </summary>
    private void RunOneCycle()
    {
        game.RunUntil(() => boss.stSkill1);
        game.RunUntil(() => !boss.stSkill1, 60);
    }
}
