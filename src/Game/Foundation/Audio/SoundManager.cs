/*
 * Plays one-shot effects through the EffectsSource on its own node and keeps that source's volume
 * in line with the stored sound choice. Waking applies the choice once, so whoever flips the
 * switch later must call SoundConfig again.
 */
namespace Rustfall.Game;

/// <summary>The scene's player of sound effects.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager current = null!;

    public EffectsSource audioSource = null!;

    public void PlaySound(AudioClip? clip)
    {
        if (clip != null && AudioChoice.Sound.IsOn)
            audioSource.PlayOnce(clip);
    }

    public void SoundConfig()
    {
        if (AudioChoice.Sound.IsOn)
            EnableSound();
        else
            DisableSound();
    }

    /// <summary>
    /// Only the source goes quiet; the stored volume is untouched, which lets EnableSound restore
    /// it.
    /// </summary>
    public void DisableSound() => ChangeVolume(0);

    public void EnableSound() => ChangeVolume(AudioChoice.Sound.Volume);

    public void StopSound() => audioSource.Stop();

    public void ChangeVolume(float value) => audioSource.Volume = value;

    protected override void OnWake()
    {
        current = this;
        audioSource = Node.Get<EffectsSource>();
        SoundConfig();
    }

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }
}
