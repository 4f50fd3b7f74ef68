namespace Rustfall.Platform;

/// <summary>The host's speakers: any number of effects at once, and one piece of music.</summary>
public interface IAudioDevice
{
    float MusicVolume { set; }
    bool MusicLoops { set; }

    void PlayEffect(AudioClip clip, float volume);

    void StopEffects();

    /// <summary>From its beginning, in place of what was playing.</summary>
    void StartMusic(AudioClip clip);

    void SetMusicPaused(bool paused);

    void StopMusic();
}
