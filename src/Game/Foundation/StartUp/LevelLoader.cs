/*
 * Polls a background scene load once a frame in a coroutine and ends when the load reports done;
 * OnWake publishes the loader that other components call.
 */
namespace Rustfall.Game;

/// <summary>Loads a scene in the background and shows how far it has come.</summary>
public sealed class LevelLoader : Component
{
    public static LevelLoader current = null!;

    public required Slider progressBar;
    public required Label textProgress;

    public void LoadLevel(int sceneIndex) => Run(Watch(Scene.LoadInBackground(sceneIndex)));

    public void LoadLevel(string sceneName) => Run(Watch(Scene.LoadInBackground(sceneName)));

    protected override void OnWake() => current = this;

    protected override void OnDestroy()
    {
        // A newer loader may already hold the slot, so only the current holder empties it.
        if (current == this)
            current = null!;
    }

    private IEnumerable<Wait> Watch(SceneLoad load)
    {
        progressBar.Node.Active = true;
        while (!load.IsDone)
        {
            // Measured against Ready, so the bar is full once Progress reaches that value.
            var fraction = Maths.Clamp01(load.Progress / SceneLoad.Ready);
            progressBar.Value = fraction;
            textProgress.Text = $"{fraction * 100:G7}%";
            yield return Wait.Frame;
        }
    }
}
