namespace Rustfall.Game;

/// <summary>The scenes that are loaded by name.</summary>
public static class SceneNames
{
    public const string Story = "Story";
    public const string Splash = "Splash";
    public const string Home = "Home";
    public const string Loading = "Loading";
    public const string IntroStage = "Stage 0";
    public const string TryRoom = "Try Room";
}
