/*
 * Sets up the title screen's sound, then sends the player home by way of the loading scene.
 */
namespace Rustfall.Game;

/// <summary>The title screen, which waits for the player.</summary>
public sealed class SplashScreen : Component
{
    public void LoadScenesHome()
    {
        // Set first, because LoadingManager reads it when it starts.
        ScenesIndex.sceneIndex = ScenesIndex.HOME;
        Scene.Load(SceneNames.Loading);
    }

    protected override void OnStart()
    {
        Log.Enabled = false;
        MusicManager.current.SetClip(AudioClips.current.musicStartScreen);
        SoundManager.current.SoundConfig();
        MusicManager.current.SetMusic();
    }
}
