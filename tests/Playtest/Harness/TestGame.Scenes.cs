namespace Rustfall.Playtest;

public sealed partial class TestGame
{
    /// <summary>A new player's run of the real game, taken straight from its first scene to the named one.</summary>
    public static TestGame InScene(string name, int seed = 1)
    {
        var game = new TestGame(Scenes.All, seed);
        // Home sends whoever has not won the intro on to it.
        if (name == SceneNames.Home)
            Prefs.SetString(PlayerPrefContext.INTRO_GAME, "intro");
        if (Scene.Name != name)
            Scene.Load(name);
        game.Tick();
        return game;
    }
}
