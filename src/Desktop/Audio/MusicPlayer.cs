/*
 * Plays one Ogg clip by keeping a queue of decoded chunks ahead of a dynamic voice. Each Tick tops
 * up the queue from the stream, then sets the volume and starts, pauses or resumes the voice.
 * Ticks must keep coming, or the queue runs dry.
 */
using Microsoft.Xna.Framework.Audio;

namespace Rustfall.Desktop;

/// <summary>Streams one piece, decoded a little at a time and far enough ahead to play through a change of scenes.</summary>
internal sealed class MusicPlayer : IDisposable
{
    // About a twentieth of a second each.
    private const int ChunkBytes = 8192;
    /// <summary>
    /// About 1.2 seconds of sound. The first tick queues about half a second, and later ones add up
    /// to two chunks each until this is reached.
    /// </summary>
    private const int ChunksAhead = 24;
    private const int ChunksAtStart = 10;
    private const int ChunksPerTick = 2;

    private readonly byte[] chunk = new byte[ChunkBytes];
    private readonly OggStream stream;
    private readonly DynamicSoundEffectInstance voice;
    private bool started;

    public MusicPlayer(AudioClip clip)
    {
        stream = new OggStream(clip.Path);
        voice = new DynamicSoundEffectInstance(stream.SampleRate, stream.Channels);
    }

    public void Tick(float volume, bool loop, bool paused)
    {
        for (var left = started ? ChunksPerTick : ChunksAtStart; left > 0; left--)
        {
            if (voice.PendingBufferCount < ChunksAhead && stream.Read(chunk, loop) is > 0 and var bytes)
                voice.SubmitBuffer(chunk, 0, bytes);
        }
        started = true;

        voice.Volume = Maths.Clamp01(volume);
        // A new voice is in the stopped state, so the last branch is also what first starts it.
        if (paused && voice.State == SoundState.Playing)
            voice.Pause();
        else if (!paused && voice.State == SoundState.Paused)
            voice.Resume();
        else if (!paused && voice.State == SoundState.Stopped)
            voice.Play();
    }

    public void Dispose()
    {
        voice.Dispose();
        stream.Dispose();
    }
}
