/*
 * Checks grenades, the skills of Meii and Gordon, and what is left of them after death or reuse.
 * Tests place dummies around the hero, press the grenade key G or the skill key E, let the game
 * run and read the hits that the dummies noted. Many depend on timing, with waits set just before
 * or just after a skill or its cooldown ends.
 */
namespace Rustfall.Tests;

public sealed class PlayerAbilityTests : HeroTest
{
    /// <summary>
    /// Fails unless exactly one field is in the scene, so each use also checks that no second one
    /// was left behind.
    /// </summary>
    private static SkillMeii Field => Assert.Single(Scene.FindAll<SkillMeii>());

    /// <summary>
    /// Running and jumping do not prevent a throw; firing with J and lying down with S do.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(Key.D, 1)]
    [InlineData(Key.Space, 1)]
    [InlineData(Key.J, 0)]
    [InlineData(Key.S, 0)]
    public void One_press_throws_one_grenade_unless_she_is_firing_or_lying(Key? held, int thrown)
    {
        GameScreenManager.current.AddBomb(3);
        var stock = GameScreenManager.current.numberBomb;
        if (held is { } key)
            Press(key, 0.1f);

        Game.Tap(Key.G);
        ReleaseAll();
        Game.Run(3);

        // Stock and blast sound are both counted, so a grenade spent without a blast fails, as
        // does one that goes off twice.
        Assert.Equal(stock - thrown, GameScreenManager.current.numberBomb);
        Assert.Equal(thrown, Game.Audio.Effects.GetValueOrDefault("grenadeHit"));
    }

    [Fact]
    public void A_grenade_is_thrown_towards_the_target_and_blasts_all_around_where_it_lands()
    {
        GameScreenManager.current.AddBomb(1);
        // All stand to the left, so she must throw that way. The blast has to reach the boss part
        // at -5.2 but not the dummy at -7, and the boss tag must turn the hit into a boss hit.
        var (enemy, boss) = (AddDummy(-3.5f, 0.3f), AddDummy(-5.2f, 0.3f, tag: Tags.HealthBoneBoss));
        var distant = AddDummy(-7, 0.3f);
        Game.Run(0.2f);

        Game.Tap(Key.G);
        Game.Run(2);

        Assert.Equal((1, 0, 1), (enemy.Hits.Count, boss.Hits.Count, boss.BossHits.Count));
        Assert.Empty(distant.Hits);
    }

    [Fact]
    public void A_blast_of_real_numbered_damage_deals_its_whole_points_cut_down()
    {
        var (enemy, boss) = (AddDummy(3, 0.3f), AddDummy(3.5f, 0.3f, tag: Tags.HealthBoneBoss));
        Game.Tick(1);

        var bomb = GameUtil.objectPoolSpawn("Grenade", Origin + new Vector2(3.2f, 0.3f)).Get<Bomb>();
        // 7.9 must arrive as 7: the fraction is dropped and not rounded up to 8. The blast is
        // called directly, so no flight is involved.
        bomb.damage = 7.9f;
        bomb.TakeDamageEnemy();

        Assert.Equal((7, 7), (Assert.Single(enemy.Hits), Assert.Single(boss.BossHits)));
    }

    [Theory]
    [InlineData(Key.J, true)]
    [InlineData(Key.MouseLeft, false)]
    public void After_Meiis_skill_a_held_key_fires_again_but_a_touch_on_the_stick_does_not(Key fire, bool firesAgain)
    {
        // Puts the pointer on the fire stick, so the left button acts as a touch there; the J row
        // is not affected by it.
        Input.PostPointer(GameScreenManager.current.joystickFire.Middle);
        Press(fire, 0.3f);
        Game.Tap(Key.E);
        // Counted after the skill is pressed, so only volleys fired later can raise the number.
        var volleys = Game.Audio.Effects["gunM"];

        Game.Run(1);

        Assert.Equal(firesAgain, Game.Audio.Effects["gunM"] > volleys);
    }

    [Fact]
    public void Meiis_skill_slows_the_world_and_leaves_a_field_that_hurts_every_second()
    {
        var dummy = AddDummy(5.5f);
        Press(Key.J, 0.5f);

        Game.Tap(Key.E);
        Assert.Equal(0.5f, Time.Scale);
        Game.Run(0.5f);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(3, Field.Node.X - Gun.posBullet.X, 0.4f);

        Game.Run(GameContext.SkillDuration + 1);
        // J is still held and her bullets hit the same dummy, so only hits of the skill's own
        // damage are counted: one for each second of its duration.
        Assert.Equal(GameContext.SkillDuration, dummy.Hits.Count(hit => hit == GameContext.DamageSkill));
        Assert.Empty(Scene.FindAll<SkillMeii>());
    }

    [Fact]
    public void A_reused_field_spares_the_enemies_of_its_last_place()
    {
        // Without an aim point the dummy cannot draw her aim, so the direction of the field
        // depends only on where she faces.
        var dummy = AddDummy(3, aimable: false);
        Game.Tap(Key.E);
        // Waits out the cooldown, without which the second press of E would do nothing.
        Game.Run(GameContext.Cooldown_Skill_Player + 1);
        Assert.NotEmpty(dummy.Hits);
        dummy.Hits.Clear();

        // Turns her to the left, so the second field lies away from the dummy. A hit on it now
        // could only come from contacts remembered from the first place.
        Game.Tap(Key.A);
        Game.Tap(Key.E);
        Game.Run(2);

        Assert.True(Field.Node.X < Origin.X);
        Assert.Empty(dummy.Hits);
    }

    [Fact]
    public void A_field_spares_an_enemy_that_has_gone_back_to_its_pool()
    {
        var dummy = AddDummy(5.5f);
        var vanish = dummy.Node.Add(new Vanish());
        Game.Tap(Key.E);
        Game.Run(1);
        // Hurting every frame, it would hurt in the one frame between the put-away and the exit.
        Field.takeDamageRate = 0;
        Game.Run(1.1f);
        // More than 30 hits in 1.1 s confirm that the field really hurts frame by frame; otherwise
        // the empty list at the end would prove little.
        Assert.True(dummy.Hits.Count > 30);

        // The dummy is put away at the end of this one tick, so hits from the tick itself are
        // legitimate and are cleared before the real check.
        vanish.Armed = true;
        Game.Tick();
        dummy.Hits.Clear();
        Game.Run(2);

        Assert.False(dummy.Node.IsActive);
        Assert.Empty(dummy.Hits);
    }

    /// <summary>Puts its node away after the contacts of a frame are told, so the field hears of it only later.</summary>
    private sealed class Vanish : Component
    {
        public bool Armed { get; set; }

        protected override void OnLateFrame()
        {
            if (Armed)
                Node.Active = false;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dying_in_the_charge_or_in_a_knock_back_leaves_her_free_after_a_revive(bool charging)
    {
        if (charging)
            Game.Tap(Key.E);
        else
            Health.TakeKnockBack(Origin.X - 5);
        // Lethal damage while the charge or the knock-back is still under way. Death then stops
        // time, and the revive has to restart it.
        Health.TakeDamage(999);
        Game.RunUntil(() => Time.Scale == 0);
        Assert.Equal("die", Pose);

        UIGameScreenManager.current.HideDialogReviveToReady();
        Game.RunUntil(() => !GameContext.playerDie);
        Game.Run(1);
        Assert.Equal("idle", Pose);
        // Moving more than 3 units within a second shows that no lock from the interrupted state
        // holds her back.
        Press(Key.D, 1);

        Assert.Equal("run", Pose);
        Assert.True(Place.X > 3);
    }

    /// <summary>
    /// After the first hit of 50 she has 70 left. Level 4 keeps it at 70 through the shielded hit,
    /// level 5 adds 24 for 94, and the last hit of 10 lands on both, leaving 60 or 84.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 24)]
    public void Gordons_shield_keeps_off_damage_and_at_its_best_heals(int skillLevel, int healed)
    {
        Begin(
            GameContext.ID_CHARACTER_GORDON,
            () => Prefs.SetInt(PlayerPrefContext.NUMBER_SKILL_CHARACTER_GORDON_UPGRADE, skillLevel)
        );
        Health.TakeDamage(50);

        Game.Tap(Key.E);
        // Half a second before the shield ends; the further second below goes half a second past
        // it.
        Game.Run(GameContext.SkillDuration - 0.5f);
        Health.TakeDamage(10);
        Assert.Equal((70 + healed, true), (Health.healPlayer, Hero.shield.Active));

        Game.Run(1);
        Health.TakeDamage(10);
        Assert.Equal((60 + healed, false), (Health.healPlayer, Hero.shield.Active));
    }

    [Fact]
    public void A_freezing_box_catches_only_the_first_enemy()
    {
        var (first, second) = (AddDummy(3), AddDummy(3));
        AddZone("", 3).Add(new Skill1Meii());

        Game.Tick(2);

        // Both stand in the same spot and either may be first, so the sum is checked: 3 for one
        // frozen dummy, where two would give 6.
        Assert.Equal(3, first.FrozenFor + second.FrozenFor);
    }
}
