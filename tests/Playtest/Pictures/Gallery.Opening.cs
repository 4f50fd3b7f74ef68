/*
 * Plays a new game in the named scene, loading it only if the game did not start there.
 */
namespace Rustfall.Playtest;

public static partial class Gallery
{
    private static void Opening(string scene, float seconds)
    {
        var game = new TestGame(Scenes.All);
        ScenesIndex.sceneIndex = ScenesIndex.HOME;
        if (Scene.Name != scene)
            Scene.Load(scene);
        game.Run(seconds);
    }
}
