namespace Rustfall.Platform;

/// <summary>Plays one clip at a time, and falls silent with its scene.</summary>
public sealed class MusicSource : Component
{
    private AudioClip? started;

    /// <summary>What <see cref="Play"/> plays next.</summary>
    public AudioClip? Clip { get; set; }

    public bool IsPlaying { get; private set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = 1;

    private static IAudioDevice Device => App.Host.Audio;

    /// <summary>Goes on from a pause, or starts the clip if it is another than the one that was playing.</summary>
    public void Play()
    {
        if (Clip == null)
            return;
        var isNew = started != Clip;
        (started, IsPlaying) = (Clip, true);
        Apply();
        if (isNew)
            Device.StartMusic(Clip);
        else
            Device.SetMusicPaused(false);
    }

    public void Pause()
    {
        if (IsPlaying)
            Device.SetMusicPaused(true);
        IsPlaying = false;
    }

    public void Stop()
    {
        if (started != null)
            Device.StopMusic();
        (started, IsPlaying) = (null, false);
    }

    protected internal override void OnDestroy() => Stop();

    private void Apply()
    {
        if (started == null)
            return;
        Device.MusicVolume = Volume;
        Device.MusicLoops = Loop;
    }
}
