/*
 * Covers the offer to revive after a death: its price in gems, the free way by video, its
 * countdown, the place where she comes back, and the defeat that follows when the offer is refused
 * or not made. Tests start a stage, cause a death by `Game.Die` or by a fall, and then press a
 * button of the offer. `Revive` presses it and waits until play has resumed, while a plain click
 * on "GEMS" or "FREE" leaves room to skip the video.
 */
namespace Rustfall.Tests;

public class ReviveTests : StageScreenTest
{
    private string Counter => Hud.textCoundownDisplayDialogRevivePlayer.Text;

    [Fact]
    public void Gems_are_taken_only_by_the_revive_and_the_price_doubles()
    {
        Start(arrange: () => CacheGame.SaveGem(35));
        // Death replaces the music with "defeat", so the track started here must be the one that
        // returns with the revive.
        MusicManager.current.PlayClip(AudioClips.current.musicStage3Boss);
        var music = Game.Audio.Music;
        Game.Die();
        Assert.Equal("defeat", Game.Audio.Music);

        // Skipping the video takes no gems and leaves the game frozen at time scale 0, with the
        // offer still open for a second try.
        Game.Click("GEMS");
        Game.Click("Skip");
        Assert.Contains("You skipped the AD no RevivePlayer for you", Game.Texts);
        Assert.Equal((35, 0f), (CacheGame.GetTotalGems(), Time.Scale));

        // The first price is 10, which turns 35 gems into 25; the second is 20, which leaves 5.
        Revive("GEMS");
        Assert.Equal((25, 50f, music), (CacheGame.GetTotalGems(), Health.healPlayer, Game.Audio.Music));
        // A hit straight after the revive takes nothing off the 50 health she came back with.
        Health.TakeDamage(10);
        Assert.Equal(50, Health.healPlayer);

        var from = Hero.X;
        Game.Hold(Key.D, 1);
        Assert.True(Hero.X > from + 1);
        Game.Die();
        Revive("GEMS");
        Assert.Equal(5, CacheGame.GetTotalGems());
    }

    [Fact]
    public void A_revive_after_a_fall_puts_her_and_the_bonus_item_on_solid_ground()
    {
        Game = TestGame.Among("", prepare: () => CacheGame.SaveGem(10));
        // A fall costs 20 health, so with 90 already lost it is fatal.
        Health.TakeDamage(90);
        Game.Run(1);
        Game.Teleport(28, 0.5f);
        WaitForButton("GEMS");

        Revive("GEMS");
        Game.Run(3);

        Assert.Equal(32, Hero.X, 0.1f);
        Assert.Equal((0, 50), (MathF.Round(Hero.Y, 2), Health.healPlayer));
        // Holding another gun than `Gun_M` shows that the bonus item landed where she could pick
        // it up.
        Assert.NotEqual(GameScreenManager.Guns.Gun_M, Level.currentGun);
    }

    [Fact]
    public void A_free_revive_after_a_skipped_gem_revive_is_a_free_one()
    {
        Start(arrange: () => CacheGame.SaveGem(35));
        Game.Die();

        Game.Click("GEMS");
        Game.Click("Skip");
        Revive("FREE");

        // The skipped gem offer must not linger: if it still counted, the free revive would take
        // 10 gems and raise the price to 20.
        Assert.Equal((35, 10), (CacheGame.GetTotalGems(), GameContext.GEM_REVIVE));
    }

    [Fact]
    public void Too_few_gems_open_the_panel_which_holds_the_counter()
    {
        Start(arrange: () => CacheGame.SaveGem(9));
        Game.Die();

        Game.Click("GEMS");
        var held = Counter;
        Game.Run(1);
        Assert.Contains(Language.DONT_HAVE_ENOUGH_GEM, Game.Texts);
        // Sixteen seconds in the panel would outlast the countdown if it ran on. After BACK, 1.5
        // seconds take exactly one off it, so it resumes where it was held.
        Game.Run(15);
        Assert.Equal((held, 9), (Counter, CacheGame.GetTotalGems()));

        Game.Click("BACK");
        Game.Run(1.5f);
        Assert.Equal(int.Parse(held) - 1, int.Parse(Counter));
    }

    [Fact]
    public void The_counter_waits_for_a_video_begun_in_its_last_second()
    {
        Start();
        Game.Die();
        // With "1" on the counter, the video runs past the moment at which the offer would
        // otherwise end in defeat.
        Game.RunUntil(() => Counter == "1", 11);

        Revive("FREE");

        Assert.False(Hud.dialogDefeat.Node.Active);
    }

    [Fact]
    public void An_offer_left_alone_ends_in_a_defeat_that_pays_and_saves_nothing()
    {
        Start(arrange: () => Prefs.SetInt(PlayerPrefContext.NORMAL_MAX_LEVEL, 3));
        Level.AddCoin(40);
        var coins = CacheGame.GetTotalCoins();
        Game.Die();

        Game.Run(9.5f);
        Assert.True(Game.CanClick("NO THANKS"));
        WaitForButton("UPGRADE");
        Game.Run(1);
        Assert.Equal(DialogVictory.Rank.F, Hud.dialogDefeat.rank);
        Assert.Equal((coins, 3), (CacheGame.GetTotalCoins(), CacheGame.GetMaxLevel3Difficult()));

        Game.Click("UPGRADE");
        Game.RunUntil(() => Scene.Name == SceneNames.Loading);
        Assert.True(GameContext.needShowInventory);
    }

    [Fact]
    public void A_revive_after_a_fatal_fall_ends_on_solid_ground()
    {
        // The pit lies between 3 and 5.5. The middle between the reborn points 1 and 9 is 5, so a
        // fall short of that leads back to 1.
        Game = TestGame.InStageOf(
            """
            {
              "theme": "city", "start": 0, "exit": 25, "exitOpen": true, "reborn": [1, 9],
              "ground": [{ "x": [-10, 3], "y": 0 }, { "x": [5.5, 30], "y": 0 }]
            }
            """
        );
        Health.TakeDamage(99);
        Game.Run(1);
        Game.Hold(Key.D, 0.8f);
        WaitForButton("FREE");

        Revive("FREE");
        Game.Run(2);

        Assert.InRange(Vector2.Distance(Hero.Position, new Vector2(1, 0)), 0, 0.2f);
        Assert.Equal(50, Health.healPlayer);
    }

    [Fact]
    public void The_twelfth_death_gets_no_offer()
    {
        Start();
        // Eleven deaths in one stage are each followed by a free revive; the next goes straight to
        // the defeat dialog.
        for (var death = 1; death <= 11; death++)
        {
            Game.Die();
            Revive("FREE");
        }

        Game.Die();

        Assert.True(Hud.dialogDefeat.Node.Active);
        Assert.False(Hud.dialogRevive.Active);
    }

    private void Revive(string button)
    {
        Game.Click(button);
        Game.RunUntil(() => IsPlaying);
    }
}
