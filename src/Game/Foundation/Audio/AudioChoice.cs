namespace Rustfall.Game;

/// <summary>The player's switch and volume for one kind of audio. Until they are stored it is on, at full volume.</summary>
public sealed class AudioChoice(string switchKey, string volumeKey)
{
    public static readonly AudioChoice Sound = new(PlayerPrefContext.STATE_SOUND, PlayerPrefContext.VOLUME_SOUND);
    public static readonly AudioChoice Music = new(PlayerPrefContext.STATE_MUSIC, PlayerPrefContext.VOLUME_MUSIC);

    public bool IsOn
    {
        get => Prefs.GetInt(switchKey) != PlayerPrefContext.MUSIC_SOUND_OFF;
        set => Prefs.SetInt(switchKey, value ? PlayerPrefContext.MUSIC_SOUND_ON : PlayerPrefContext.MUSIC_SOUND_OFF);
    }

    public float Volume
    {
        get => Maths.Clamp01(Prefs.GetFloat(volumeKey, absent: 1));
        set => Prefs.SetFloat(volumeKey, value);
    }
}
