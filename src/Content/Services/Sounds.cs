namespace Rustfall.Content;

/// <summary>Plays any clip by its name, under the player's sound switch and volume.</summary>
public static class Sounds
{
    public const string Accept = "btnAccept";
    public const string Cancel = "btnCancel";

    public static void Play(AudioClip clip)
    {
        if (SoundManager.current.Exists())
            SoundManager.current.PlaySound(clip);
    }

    /// <summary>For binding to an event. An unknown name fails here, while wiring, and not when it is first heard.</summary>
    public static Action Of(AudioClip clip) => () => Play(clip);

    public static Button Sounding(this Button button, string clip = Accept)
    {
        button.Clicked += Of(clip);
        return button;
    }

    /// <summary>Plays each of these clips at the rig's event of the same name.</summary>
    public static Skeleton Voiced(this Skeleton rig, params string[] clips)
    {
        foreach (var clip in clips)
            rig.On(clip, Of(clip));
        return rig;
    }
}
