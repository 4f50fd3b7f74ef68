/*
 * Follows coins, ammo, health and guns from their source, such as a pool, a crate, a carrier or a
 * revive, until the hero takes them or they vanish. Tests either describe a stage in JSON or place
 * an object on flat ground, then move the hero or the object until they touch. Results are read
 * from the level's coins and guns, the hero's health and the count of live objects. Several tests
 * repeat a touch, a hit or a whole use, because each pickup or holder may pay out only once.
 */
namespace Rustfall.Tests;

public class PickupTests
{
    private static GameScreenManager Level => GameScreenManager.current;

    [Fact]
    public void A_coin_pays_once_each_time_it_is_used()
    {
        var game = TestGame.OnFlatGround();
        // The second round asks the pool for a coin again, which must burst and pay like new; the
        // total is then two coins' worth.
        for (var use = 1; use <= 2; use++)
        {
            var coin = GameUtil.objectPoolSpawn(PoolNames.Coins, "Coin", new Vector2(4, 0));
            game.Run(0.2f);
            Assert.True(coin.Y > 0.3f, "it bursts upwards");

            // Brought to her and taken away three times, so a coin that paid on every touch would
            // earn too much.
            for (var touch = 0; touch < 3; touch++)
            {
                coin.Position = game.Player.Position;
                game.Tick(2);
                coin.X += 4;
                game.Tick(2);
            }
            game.Run(1);

            Assert.Equal(use * Pickups.CoinWorth, Level.coinEarned);
            // An inactive coin is free for the pool to hand out again.
            Assert.False(coin.IsActive);
        }
    }

    [Fact]
    public void A_coin_spins_afresh_from_its_resting_state_each_time_it_is_seen()
    {
        var game = TestGame.OnFlatGround();
        var coin = game.Place(Pickups.HangingCoin(), 30, 1);
        var look = coin.Get<StateAnimator>().Skeleton;
        List<string> states = [];
        look.AnimationStarted += track =>
        {
            // Only the first track is recorded, as other tracks would mix their names into the
            // sequence.
            if (track == look[0])
                states.Add(track.Name);
        };

        // In sight, far away, then in sight again: the coin has to pass through its resting state
        // before each of the two spins.
        foreach (var x in new[] { 28f, 0, 28 })
        {
            game.Teleport(x);
            game.Run(0.5f);
        }

        Assert.Matches("^New State spin[123] New State spin[123]$", string.Join(' ', states));
    }

    [Fact]
    public void What_falls_into_a_pit_is_cleared_away()
    {
        var game = TestGame.Among("");
        // One coin comes from the pool and one pickup is placed directly, since both kinds have to
        // be cleared.
        GameUtil.ObjectPoolSpawn(PoolNames.Coins, "Coin", new Vector2(25, 1));
        game.Place(Pickups.Health(), 25, 1);

        game.Run(3);

        Assert.Empty(game.Live<Pickup>());
    }

    [Fact]
    public void A_crate_is_shot_open_and_what_it_drops_is_picked_up_in_passing()
    {
        var game = TestGame.Among("""{ "kind": "crate", "at": 4, "coins": 4, "items": ["health"] }""");
        game.PlayerHealth.TakeDamage(40);

        game.Hold(Key.J, 3);
        game.Hold(Key.D, 2);

        // Of the 40 health lost, the pickup gives back 25, which leaves 15.
        Assert.Equal((4 * Pickups.CoinWorth, 15), (Level.coinEarned, game.HealthLost));
    }

    /// <summary>
    /// The crate holds five coins, and its item drops in addition at a chance of 100, which makes
    /// six. The carrier drops a single pickup.
    /// </summary>
    [Theory]
    [InlineData("crate", 0, 5)]
    [InlineData("crate", 100, 6)]
    [InlineData("carrier", 0, 1)]
    public void Two_hits_in_one_frame_drop_once(string kind, int chance, int drops)
    {
        var game = TestGame.OnFlatGround();
        var holder = game.Place(kind == "crate" ? Crates.Crate(5, [Pickups.Health], chance) : Pickups.Carrier(), 5, 1);
        game.Tick();

        // No tick lies between the hits, so the second reaches a holder that is already broken but
        // not yet gone.
        holder.TakeDamage(100);
        holder.TakeDamage(100);

        Assert.Equal(drops, game.Live<Pickup>().Count);
    }

    [Fact]
    public void A_carrier_is_launched_aimed_at_and_gives_its_gun()
    {
        var game = TestGame.Among("""{ "kind": "carrier", "at": 1, "chance": 100, "guns": ["F"] }""");
        game.Hold(Key.D, 0.4f);

        game.Hold(Key.J, 6);
        // Exactly one gun may have dropped, otherwise Assert.Single fails here; the hero is then
        // moved to it.
        game.Teleport(Assert.Single(game.Live<ItemBullet>()).Node.X);

        Assert.Equal((GameScreenManager.Guns.Gun_F, 60), (Level.currentGun, Level.currentNumberBullet));
    }

    [Fact]
    public void A_carrier_left_alone_goes_away_and_frees_the_aim()
    {
        var game = TestGame.Among("""{ "kind": "carrier", "at": 0, "chance": 100 }""");
        var aim = game.Player.Get<AutoFire>();
        game.RunUntil(() => aim.targetAttack != null, 5);

        // The target must be released as the carrier leaves, or the hero would go on aiming at
        // something no longer there.
        game.RunUntil(() => aim.targetAttack == null, 8);
        game.Run(5.1f);

        Assert.Empty(game.Live<DromeItem>());
    }

    // A roll of 0 to 99 launches unless it is above the chance, so -1 never does until it is raised.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_retry_raises_the_chance_of_a_carrier(int earlierTries, bool launches)
    {
        var game = TestGame.Among(
            """{ "kind": "carrier", "at": 3, "chance": -1 }""",
            prepare: () => GameContext.countPlayLevel = earlierTries
        );
        var launcher = game.Live<SpawnItemPowerUp>()[0];

        // One roll could miss even with a raised chance, so the launch is tried many times.
        for (var roll = 0; roll < 200; roll++)
            launcher.SpawnItemPower();

        Assert.Equal(launches, game.Live<DromeItem>().Count > 0);
    }

    [Fact]
    public void The_try_room_lends_every_stronger_gun_and_pays_no_coins()
    {
        var game = TestGame.InTryRoom();
        var held = new List<int>();

        foreach (var ammo in game.Live<ItemBullet>())
        {
            game.Teleport(ammo.Node.X);
            game.Hold(Key.J, 0.5f);
            held.Add(GameContext.currentGun);
        }
        game.Place(Pickups.HangingCoin(), game.Player.X);
        game.Run(1);

        // The flame gun keeps its id in both looks.
        int[] stronger =
        [
            GameContext.GUN_S_PLUS,
            GameContext.GUN_F,
            GameContext.GUN_L_PLUS,
            GameContext.GUN_H_PLUS,
            GameContext.GUN_C_PLUS,
        ];
        // The guns are met in stage order, so they are sorted by id first, and the list above has
        // to stay in ascending order. A gun lent twice or left out would fail as well.
        Assert.Equal(stronger, held.Order());
        Assert.Equal(0, Level.coinEarned);
    }

    [Fact]
    public void Taking_ammo_does_not_end_held_fire()
    {
        var game = TestGame.OnFlatGround();
        Input.PostDown(Key.J);
        game.Run(0.5f);

        game.Place(Pickups.Ammo(SpawnItemPowerUp.Bullets.S, 60), 0);
        game.Run(1);

        // Fire was pressed once, before the pickup. At most 57 of the 60 rounds left means at
        // least three shots followed without a new press, and at least 1 left rules out a gun that
        // has already run dry.
        Assert.InRange(Level.currentNumberBullet, 1, 57);
    }

    [Theory]
    [InlineData("GEMS", true)]
    [InlineData("FREE", false)]
    public void Only_a_revive_for_gems_drops_a_gun(string button, bool bonus)
    {
        var game = TestGame.OnFlatGround(prepare: () => CacheGame.SaveGem(50));
        game.Die();

        game.Click(button);
        // The free revive plays a video first, hence the long limit.
        game.RunUntil(() => !GameContext.playerDie, 30);
        // Leaves time for a dropped gun to reach the hero; without one she still holds gun M.
        game.Run(2);

        Assert.Equal(bonus, Level.currentGun != GameScreenManager.Guns.Gun_M);
    }
}
