/*
 * Plays the guns through simulated key presses and checks damage, ammo, sounds and the return of
 * shots to the pool. Cases arm the hero with TakeGun or change the gun at hand, set out dummies
 * that record their hits, press fire and let game time run before reading the results. Shots still
 * in flight count as live, so the length of a run decides what a case sees. Some cases change a
 * gun's shared settings through GunConfig before firing, so that the expected numbers come out
 * whole.
 */
using static Rustfall.Game.GameContext;

namespace Rustfall.Tests;

public sealed class PlayerGunTests : HeroTest
{
    private static int Ammo => GameScreenManager.current.currentNumberBullet;

    /// <summary>
    /// The ammo column is what one tap takes from a start of 100: S spends 3 and leaves 97, while
    /// the M, H and L rows expect no loss.
    /// </summary>
    [Theory]
    [InlineData(GUN_M, "Bullet M", 1, 0, "gunM")]
    [InlineData(GUN_H, "Bullet H", 1, 0, "gunH")]
    [InlineData(GUN_H_PLUS, "Bullet H Plus", 1, 0, "gunH")]
    [InlineData(GUN_S, "Bullet S", 3, 3, "gunS")]
    [InlineData(GUN_S_PLUS, "Bullet S Plus", 5, 5, "gunS")]
    [InlineData(GUN_L, "Bullet L", 1, 0, "gunL")]
    [InlineData(GUN_L_PLUS, "Bullet L Plus", 1, 0, "gunL")]
    [InlineData(GUN_C, "Bullet C", 1, 1, "gunC")]
    [InlineData(GUN_C_PLUS, "Bullet C Plus", 1, 1, "gunC")]
    public void A_tap_fires_one_volley(int gun, string template, int shots, int ammo, string sound)
    {
        TakeGun(gun);

        Game.Tap(Key.J);

        Assert.Equal(Enumerable.Repeat(template, shots), Shots.Select(shot => shot.Node.Name));
        Assert.All(Shots, shot => Assert.Equal(GunConfig.Of(gun).DamageBullet, shot.damage));
        Game.Run(2);
        Assert.Equal((100 - ammo, 1), (Ammo, Game.Audio.Effects[sound]));
        Assert.Empty(Shots);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(-0.5f)]
    [InlineData(-3)]
    public void Every_gun_hits_what_is_near_or_point_blank(float x)
    {
        // Relies on the gun constants being consecutive numbers from GUN_M to GUN_C_PLUS.
        for (var gun = GUN_M; gun <= GUN_C_PLUS; gun++)
        {
            Begin();
            TakeGun(gun);
            var dummy = AddDummy(x, size: 0.4f);
            Game.Run(0.2f);

            Game.Tap(Key.J);
            Game.Run(0.4f);

            Assert.True(dummy.Hits.Contains(GunConfig.Of(gun).DamageBullet), $"gun {gun}");
        }
    }

    [Fact]
    public void Held_fire_keeps_its_interval_and_each_shot_hurts_one_enemy()
    {
        // With 0.24 s between shots, a hold of 1.1 s fires at 0, 0.24, 0.48, 0.72 and 0.96. Both
        // dummies stand on one spot, so a shot that hurt both would push the sum above 5.
        Gun.SetFireRate(0.24f);
        var (first, second) = (AddDummy(3), AddDummy(3));

        Game.Hold(Key.J, 1.1f);
        Game.Run(0.5f);

        Assert.Equal(5, first.Hits.Count + second.Hits.Count);
    }

    [Theory]
    [InlineData(Key.A, -1)]
    [InlineData(Key.D, 1)]
    public void A_split_laser_fans_out_the_way_she_fired_each_time(Key facing, int side)
    {
        TakeGun(GUN_L_PLUS);
        Game.Tap(facing);
        for (var volley = 0; volley < 2; volley++)
        {
            Game.Tap(Key.J);
            Game.Run(0.13f);

            Assert.Equal(3, Shots.Count);
            // Multiplying by side makes a leftward distance positive: -5 * -1 = 5 passes, while a
            // beam on the wrong side gives a negative number and fails.
            Assert.All(Shots, shot => Assert.True((shot.Node.X - Hero.Node.X) * side > 4));
            Assert.True(Shots.Max(shot => shot.Node.Y) - Shots.Min(shot => shot.Node.Y) > 0.3f);
            // Lets the first volley clear, so that the second count of three holds only new beams.
            Game.Run(1);
        }
    }

    [Fact]
    public void A_splitting_rocket_homes_blasts_once_and_sends_on_two_at_half_strength()
    {
        TakeGun(GUN_C_PLUS);
        // An odd damage shows the rounding: half of 7 is 3.5, and the two followers deal 3.
        GunConfig.Of(GUN_C_PLUS).DamageBullet = 7;
        var dummy = AddDummy(5, size: 1.2f);
        Game.Run(0.2f);

        Game.Tap(Key.J);
        // Moved only after launch, so a hit depends on the rocket steering.
        dummy.Node.Y += 1.5f;
        Game.Run(2);

        Assert.Equal([7, 3, 3], dummy.Hits);
    }

    [Fact]
    public void The_flame_burns_each_enemy_once_a_tick_up_to_a_wall_and_not_while_dying_out()
    {
        TakeGun(GUN_F);
        // A hold of 0.95 s holds five ticks of 0.19 s, so each enemy in reach takes five burns
        // while ammo drops by five, not by five per enemy.
        GunConfig.Of(GUN_F).FireRate = 0.19f;
        var (near, boss) = (AddDummy(2, size: 1.5f), AddDummy(2.5f, tag: Tags.HealthBoneBoss));
        var sheltered = AddDummy(4);
        AddZone(Tags.CanJump, 3.3f, width: 0.2f);

        Game.Hold(Key.J, 0.95f);
        // Leaves time for the flame to die out; a burn during that time would spoil the counts of
        // five.
        Game.Run(1);

        Assert.Equal((5, 5, 95), (near.Hits.Count, boss.BossHits.Count, Ammo));
        Assert.Empty(sheltered.Hits);
        Assert.Equal(1, Game.Audio.Effects["gunF"]);
        Assert.False(Gun.objBulletF.Active);
    }

    [Fact]
    public void A_flame_lights_again_once_it_has_died_down_and_goes_out_with_the_ammo()
    {
        TakeGun(GUN_F, ammo: 4);
        var dummy = AddDummy(2);
        Game.Tap(Key.J);
        Game.Run(0.2f);

        // Press leaves the key down. The new flame waits for the old one to die, so the second
        // burn shows only after the next 0.15 s, and the held key then uses up the four rounds.
        Press(Key.J, 0.25f);
        Assert.Single(dummy.Hits);
        Game.Run(0.15f);
        Assert.Equal(2, dummy.Hits.Count);

        Game.Run(1.5f);
        Assert.Equal((GUN_M, false), (currentGun, Gun.objBulletF.Active));
    }

    [Fact]
    public void Shots_and_grenades_that_were_never_in_view_still_go_back_to_the_pool()
    {
        // Thirty units down, so that clean-up cannot depend on a shot first being seen and then
        // leaving the view.
        var below = Origin - new Vector2(0, 30);
        GameUtil.ObjectPoolSpawn("Bullet M", below);
        GameUtil.ObjectPoolSpawn("Bullet C", below);
        GameUtil.objectPoolSpawn("Grenade", below).Get<Bomb>().ThrowBomb();

        Game.Run(3);

        Assert.Empty(Shots);
        Assert.Empty(Scene.FindAll<Bomb>());
    }
}
