namespace Rustfall.Platform;

/// <summary>Plays effects once each, over one another.</summary>
public sealed class EffectsSource : Component
{
    public float Volume { get; set; } = 1;

    public void PlayOnce(AudioClip clip)
    {
        if (Volume > 0)
            App.Host.Audio.PlayEffect(clip, Volume);
    }

    public void Stop() => App.Host.Audio.StopEffects();
}
