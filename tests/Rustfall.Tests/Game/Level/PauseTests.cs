/*
 * Checks that pausing, resuming, replaying and leaving a stage keep the clock, the pause flag and
 * the dialog in step. The tests mix button clicks with Escape, often in the middle of an opening
 * or a countdown, then let time pass and compare Time.Scale with what is shown. Game.Run goes on
 * advancing the countdown and the dialogs while Time.Scale is 0.
 */
namespace Rustfall.Tests;

public class PauseTests : StageScreenTest
{
    /// <summary>
    /// Resuming shows no interstitial in level 1 and exactly one in level 4.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 1)]
    public void Resume_counts_three_seconds_down_on_a_frozen_game(int level, int interstitials)
    {
        Start(level);

        Game.Click("Pause");
        Game.Click("RESUME");
        Game.Run(3);
        // After three seconds the last number is still up and the game still frozen; play begins
        // within the next 0.3 seconds.
        Assert.Equal("1", Hud.textNumberReady.Text);
        Assert.Equal(0, Time.Scale);

        Game.Run(0.3f);
        Assert.True(IsPlaying);
        Assert.Equal(interstitials, Interstitials);
    }

    [Fact]
    public void No_order_of_presses_leaves_the_game_frozen_unseen_or_running_behind_the_dialog()
    {
        Start();
        // The fixed seed repeats the same presses on every run, so a failure can be reproduced.
        var dice = new Random(7);
        for (var round = 0; round < 60; round++)
        {
            for (var presses = dice.Next(1, 5); presses > 0; presses--)
            {
                var button = Game.Buttons.FirstOrDefault(button => button.Node.Name is "RESUME" or "Pause");
                if (button != null && dice.Next(2) == 0)
                    Game.Click(button.Middle);
                else
                    Game.Tap(Key.Escape);
                // Zero to fifteen ticks apart, so presses also land inside the opening, the
                // closing and the countdown.
                Game.Tick(dice.Next(16));
            }
            // Longer than the countdown, so each round is judged in a settled state: either open
            // and frozen, or closed and running.
            Game.Run(3.5f);

            var open = Game.CanClick("RESUME");
            Assert.Equal((open ? 0 : 1, open, open), ((int)Time.Scale, GameContext.isPause, Hud.fade.Active));
        }
    }

    [Fact]
    public void A_key_let_go_during_the_pause_does_not_keep_her_running()
    {
        Start();
        Input.PostDown(Key.D);
        Game.Run(0.2f);
        Game.Tap(Key.Escape);
        // Released while the game is frozen; a release lost there would leave her running after
        // the pause.
        Input.PostUp(Key.D);
        Game.Run(0.5f);

        Game.Tap(Key.Escape);
        Game.Run(1);
        var stood = Hero.X;
        Game.Run(0.5f);

        Assert.Equal(stood, Hero.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_death_while_the_dialog_opens_goes_on_to_the_offer_which_the_back_key_leaves_alone()
    {
        Start();
        Game.Tap(Key.Escape);

        Game.Die();
        // Pressed once more after the death, when it must neither bring the dialog back nor
        // dismiss the revive offer.
        Game.Tap(Key.Escape);
        Game.Run(1);

        Assert.False(Hud.dialogPause.Active);
        Assert.True(Game.CanClick("NO THANKS"));
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void Replay_keeps_the_fight_frozen_behind_the_loadout_and_then_starts_afresh()
    {
        Game = TestGame.InStage(1);
        // Kept to tell the new stage from the old one, since the old one also offers a Pause
        // button once it runs.
        var first = Level;
        Game.Tap(Key.Escape);

        Game.Click("REPLAY");
        Game.Run(2);
        Assert.Equal((0f, true), (Time.Scale, GameContext.isPause));

        Game.Click("Start");
        Game.RunUntil(() => Level != first && Game.CanClick("Pause"));
        Assert.True(IsPlaying);
    }

    [Fact]
    public void Going_home_from_the_loadout_really_leaves_the_try_room()
    {
        Game = TestGame.InTryRoom();
        Game.Tap(Key.Escape);

        Game.Click("REPLAY");
        Game.Click("Home");

        Game.RunUntil(() => Scene.Name == SceneNames.Home);
    }

    [Fact]
    public void The_back_key_cannot_freeze_the_way_home()
    {
        Start();
        Game.Tap(Key.Escape);
        Game.Click("HOME");

        // Escape is pressed until the next scene load begins, at most 30 times. The loading scene
        // must then be heading home with the clock at full speed, as a clock left at 0 would carry
        // the freeze along.
        var loads = Scene.Loads;
        for (var press = 0; press < 30 && Scene.Loads == loads; press++)
            Game.Tap(Key.Escape);

        Assert.Equal((SceneNames.Loading, ScenesIndex.HOME, 1f), (Scene.Name, ScenesIndex.sceneIndex, Time.Scale));
    }
}
