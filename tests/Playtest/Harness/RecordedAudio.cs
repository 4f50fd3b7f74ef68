namespace Rustfall.Playtest;

/// <summary>Speakers that only remember what they were asked to play.</summary>
public sealed class RecordedAudio : IAudioDevice
{
    /// <summary>How often each effect was played.</summary>
    public Dictionary<string, int> Effects { get; } = [];

    /// <summary>Real speakers to pass the sounds on to.</summary>
    public IAudioDevice? Echo { get; set; }

    public float LastEffectVolume { get; private set; }
    public string? Music { get; private set; }
    public bool MusicPaused { get; private set; }
    public float MusicVolume { get; set; } = 1;
    public bool MusicLoops { get; set; }

    public void PlayEffect(AudioClip clip, float volume)
    {
        Effects[clip.Name] = Effects.GetValueOrDefault(clip.Name) + 1;
        LastEffectVolume = volume;
        Echo?.PlayEffect(clip, volume);
    }

    public void StopEffects() { }

    public void StartMusic(AudioClip clip)
    {
        (Music, MusicPaused) = (clip.Name, false);
        Echo?.StartMusic(clip);
    }

    public void SetMusicPaused(bool paused) => MusicPaused = paused;

    public void StopMusic() => Music = null;
}
