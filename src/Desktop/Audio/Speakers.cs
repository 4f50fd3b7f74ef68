/*
 * Plays effects and one piece of music, or does nothing when no sound device was found. A
 * background task decodes the mono clips into a concurrent dictionary, and PlayEffect takes them
 * from there to make voices, which it keeps for each clip. Music is streamed by a MusicPlayer that
 * moves on only through Tick.
 */
using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Audio;

namespace Rustfall.Desktop;

/// <summary>The sound device. Without one it takes every call and stays silent.</summary>
internal sealed class Speakers : IAudioDevice, IDisposable
{
    /// <summary>
    /// Shared with the background task and keyed by file path, which has to be spelled as in
    /// AudioClip.Path for a clip to be found.
    /// </summary>
    private readonly ConcurrentDictionary<string, Decoded> decoded = [];
    private readonly Dictionary<AudioClip, EffectVoices> effects = [];
    private readonly bool present;
    private MusicPlayer? music;
    private bool musicPaused;

    public Speakers(Action<string> report)
    {
        try
        {
            // Throws when there is no device, which leaves present false and the decoding task
            // unstarted.
            NativeChatter.Muffle(SoundEffect.Initialize);
            present = true;
            Task.Run(DecodeEffects);
        }
        catch (NoAudioHardwareException)
        {
            report("there is no sound device, so the game will be silent");
        }
    }

    public float MusicVolume { private get; set; } = 1;
    public bool MusicLoops { private get; set; }

    public void PlayEffect(AudioClip clip, float volume)
    {
        if (!present)
            return;
        if (!effects.TryGetValue(clip, out var voices))
        {
            // Taking the entry out lets its samples go once the sound effect is made. A clip that
            // is not decoded yet is decoded here, at the cost of a wait.
            if (!decoded.TryRemove(clip.Path, out var sound))
            {
                using var stream = new OggStream(clip.Path);
                sound = Decode(stream);
            }
            effects[clip] = voices = new EffectVoices(new SoundEffect(sound.Samples, sound.Rate, sound.Channels));
        }
        voices.Play(volume);
    }

    public void StopEffects()
    {
        foreach (var voices in effects.Values)
            voices.Stop();
    }

    public void StartMusic(AudioClip clip)
    {
        StopMusic();
        musicPaused = false;
        if (present)
            music = new MusicPlayer(clip);
    }

    public void SetMusicPaused(bool paused) => musicPaused = paused;

    public void StopMusic()
    {
        music?.Dispose();
        music = null;
    }

    public void Tick(bool muted)
    {
        // Muting pauses the music without touching musicPaused, so it goes on afterwards unless it
        // was paused in its own right. Effects are stopped for good.
        music?.Tick(MusicVolume, MusicLoops, musicPaused || muted);
        if (muted)
            StopEffects();
    }

    public void Dispose()
    {
        StopMusic();
        foreach (var voices in effects.Values)
            voices.Dispose();
    }

    private static Decoded Decode(OggStream stream) => new(stream.ReadAll(), stream.SampleRate, stream.Channels);

    /// <summary>Ahead of their first use, which would otherwise cost a frame. Effects are the clips in mono.</summary>
    private void DecodeEffects()
    {
        foreach (var name in DataFolder.List("audio", ".ogg"))
        {
            var path = DataFolder.PathOf($"audio/{name}.ogg");
            using var stream = new OggStream(path);
            if (stream.Channels == AudioChannels.Mono)
                decoded[path] = Decode(stream);
        }
    }

    private sealed record Decoded(byte[] Samples, int Rate, AudioChannels Channels);
}
