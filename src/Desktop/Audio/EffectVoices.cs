using Microsoft.Xna.Framework.Audio;

namespace Rustfall.Desktop;

/// <summary>One effect and the few voices that play it. When all are busy the oldest starts again.</summary>
internal sealed class EffectVoices(SoundEffect sound) : IDisposable
{
    private const int Count = 4;

    // Copies that start together add up to one loud, clipped copy: the closest are dropped, the next played softer.
    private const int TicksBetweenStarts = 2;
    private const int CrowdedTicks = 5;
    private const float CrowdedVolume = 0.6f;

    private readonly SoundEffectInstance?[] voices = new SoundEffectInstance?[Count];
    private long lastStart = -CrowdedTicks;
    private int oldest;

    public void Play(float volume)
    {
        var since = Time.Ticks - lastStart;
        if (since < TicksBetweenStarts)
            return;
        lastStart = Time.Ticks;

        var voice = voices[oldest] ??= sound.CreateInstance();
        oldest = (oldest + 1) % Count;
        voice.Stop();
        voice.Volume = Maths.Clamp01(volume) * (since < CrowdedTicks ? CrowdedVolume : 1);
        try
        {
            voice.Play();
        }
        catch (InstancePlayLimitException)
        {
            // With every source of the device in use, nobody will miss one more.
        }
    }

    public void Stop()
    {
        foreach (var voice in voices)
            voice?.Stop();
    }

    public void Dispose()
    {
        foreach (var voice in voices)
            voice?.Dispose();
        sound.Dispose();
    }
}
