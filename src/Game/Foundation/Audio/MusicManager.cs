namespace Rustfall.Game;

/// <summary>The scene's player of music. While music is off it still takes clips, so that switching on plays the right one.</summary>
public sealed class MusicManager : Component
{
    public static MusicManager current = null!;

    private MusicSource _as = null!;

    public AudioClip? Clip => _as.Clip;

    public void SetClip(AudioClip? clip, bool isLoop = true)
    {
        if (clip == null)
            return;
        _as.Clip = clip;
        _as.Loop = isLoop;
    }

    public void SetMusic()
    {
        if (AudioChoice.Music.IsOn)
            _as.Play();
        else
            MuteMusic();
    }

    public void PlayMusic()
    {
        if (AudioChoice.Music.IsOn)
            _as.Play();
    }

    /// <summary>From its beginning, and looping if the clip before it did.</summary>
    public void PlayClip(AudioClip? clip)
    {
        if (clip == null)
            return;
        StopMusic();
        _as.Clip = clip;
        PlayMusic();
    }

    public void StopMusic() => _as.Stop();

    public void MuteMusic() => _as.Pause();

    public void ChangeVolume(float value) => _as.Volume = value;

    protected override void OnWake()
    {
        current = this;
        _as = Node.Get<MusicSource>();
        ChangeVolume(AudioChoice.Music.Volume);
    }

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }
}
