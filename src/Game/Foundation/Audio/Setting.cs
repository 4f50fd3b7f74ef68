namespace Rustfall.Game;

/// <summary>The settings dialog: a switch and a volume for sound, and the same for music.</summary>
public sealed class Setting : Component
{
    public const float KnobOn = -20;
    public const float KnobOff = 20;

    private const float KnobSeconds = 0.1f;

    public static Setting current = null!;

    public required Slider sliderSound;
    public required Slider sliderMusic;

    // The switches' knobs.
    public required Node imgSound;
    public required Node imgMusic;

    /// <summary>Shows what is stored. For whoever opens the dialog.</summary>
    public void SetAudio()
    {
        SetMusic();
        SetSound();
    }

    public void SetMusic() => Show(AudioChoice.Music, sliderMusic, imgMusic);

    public void SetSound() => Show(AudioChoice.Sound, sliderSound, imgSound);

    public void OnOffMusic()
    {
        Toggle(AudioChoice.Music, imgMusic);
        MusicManager.current.SetMusic();
    }

    public void OnOffSound()
    {
        Toggle(AudioChoice.Sound, imgSound);
        SoundManager.current.SoundConfig();

        // The slider may have moved since its volume was stored.
        if (AudioChoice.Sound.IsOn)
            OnChangeVolumeSound(sliderSound.Value);
    }

    public void OnChangeVolumeMusic(float value) => MusicManager.current.ChangeVolume(value);

    public void OnChangeVolumeSound(float value) => SoundManager.current.ChangeVolume(value);

    /// <summary>For whoever closes the dialog.</summary>
    public void SaveVolume()
    {
        AudioChoice.Sound.Volume = sliderSound.Value;
        AudioChoice.Music.Volume = sliderMusic.Value;
    }

    protected override void OnWake()
    {
        current = this;

        // Otherwise a save before the first opening would store two empty sliders.
        SetAudio();
    }

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }

    protected override void OnStart()
    {
        sliderMusic.Changed += OnChangeVolumeMusic;
        sliderSound.Changed += OnChangeVolumeSound;
    }

    private static float KnobPlace(AudioChoice choice) => choice.IsOn ? KnobOn : KnobOff;

    private static void Show(AudioChoice choice, Slider slider, Node knob)
    {
        slider.Value = choice.Volume;
        knob.StopTweens();
        knob.LocalX = KnobPlace(choice);
    }

    private static void Toggle(AudioChoice choice, Node knob)
    {
        choice.IsOn = !choice.IsOn;
        knob.StopTweens();
        knob.MoveLocalTo(knob.LocalPosition with { X = KnobPlace(choice) }, KnobSeconds).InRealTime();
    }
}
