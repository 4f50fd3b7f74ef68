/*
 * Checks the volume sliders and the sound and music switches of the settings dialog against a
 * recording audio device. The fixture builds a scene with the audio services and the dialog, whose
 * close handler saves the volumes. Tests drag or click as a player would, then play a clip and a
 * sound to learn which volumes reach the device.
 */
namespace Rustfall.Tests;

public class AudioTests
{
    private readonly TestGame game = TestGame.With(root =>
    {
        root.AddServices();
        root.AddCanvas("Dialog")
            .AddPanel("SETTINGS", 620, 280, onClose: () => Setting.current.SaveVolume())
            .AddSettings();
    });

    /// <summary>
    /// Volumes show up at the device when something plays, so both are played first. Rounding to
    /// two digits lets the pair be compared exactly.
    /// </summary>
    private (float Sound, float Music) Heard()
    {
        MusicManager.current.PlayClip(AudioClips.current.musicHome);
        SoundManager.current.PlaySound(AudioClips.current.gunM);
        return (MathF.Round(game.Audio.LastEffectVolume, 2), MathF.Round(game.Audio.MusicVolume, 2));
    }

    /// <summary>
    /// The drag starts at the middle of the track, which stands for 0.5. For 0.3 it moves left by
    /// 0.2 of the width.
    /// </summary>
    private void Slide(Slider slider, float to) =>
        game.Drag(slider.Middle, slider.Middle + new Vector2(slider.Size.X * (to - 0.5f), 0));

    [Fact]
    public void Volumes_start_full_and_hold_in_later_runs_once_set()
    {
        // Closing saves the untouched sliders, and that must leave both volumes at 1 after a
        // restart.
        game.Click("Close");
        game.Restart();
        Assert.Equal((1, 1), Heard());

        Slide(Setting.current.sliderSound, 0.3f);
        Slide(Setting.current.sliderMusic, 0.6f);
        Assert.Equal((0.3f, 0.6f), Heard());
        game.Click("Close");
        Assert.Equal(1, game.Audio.Effects["btnCancel"]);

        App.Quit();
        // The second game shares the save but has no dialog, so its volumes can come from nowhere
        // but the save.
        var later = new TestGame([new SceneDefinition("No dialog", SceneServices.AddServices)], save: game.Save);
        MusicManager.current.PlayClip(AudioClips.current.musicHome);
        Sounds.Play("coin");
        Assert.Equal(0.3, later.Audio.LastEffectVolume, 0.01);
        Assert.Equal(0.6, later.Audio.MusicVolume, 0.01);
    }

    [Fact]
    public void Sound_switches_off_while_paused_and_comes_back_at_the_sliders_volume()
    {
        Time.Scale = 0;
        Slide(Setting.current.sliderSound, 0.3f);

        game.Click("Sound switch");
        game.Run(0.2f);
        Heard();
        Assert.Empty(game.Audio.Effects);
        // State 2 with the knob at 20 is off, and state 1 with the knob at -20 is on.
        Assert.Equal((2, 20), (Prefs.GetInt("StateSound"), Setting.current.imgSound.LocalX));

        game.Click("Sound switch");
        game.Run(0.2f);
        Assert.Equal(0.3f, Heard().Sound);
        Assert.Equal((1, -20), (Prefs.GetInt("StateSound"), Setting.current.imgSound.LocalX));
    }

    [Fact]
    public void Music_that_is_off_keeps_up_with_the_clip_to_play()
    {
        MusicManager.current.SetClip(AudioClips.current.musicStage1);
        MusicManager.current.SetMusic();
        game.Click("Music switch");
        Assert.True(game.Audio.MusicPaused);

        MusicManager.current.PlayClip(AudioClips.current.musicStage1Boss);
        // The null clip does not replace the boss clip as the one to play, so switching music on
        // starts the boss clip.
        MusicManager.current.PlayClip(null);
        Assert.Null(game.Audio.Music);

        game.Click("Music switch");
        Assert.Equal(
            ("musicStage1Boss", false, true),
            (game.Audio.Music, game.Audio.MusicPaused, game.Audio.MusicLoops)
        );
    }
}
