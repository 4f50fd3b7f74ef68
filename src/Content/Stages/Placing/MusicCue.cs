namespace Rustfall.Content;

/// <summary>Changes the music the first time that the player walks through its marker.</summary>
public sealed class MusicCue(AudioClip clip) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.HealPlayer || GameContext.playerDie)
            return;
        MusicManager.current.PlayClip(clip);
        Node.Active = false;
    }
}
