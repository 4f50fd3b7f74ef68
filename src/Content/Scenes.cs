namespace Rustfall.Content;

public static class Scenes
{
    /// <summary>A scene's place here is its number, which <see cref="ScenesIndex"/> relies on: the stages start at 4.</summary>
    public static readonly IReadOnlyList<SceneDefinition> All =
    [
        new(SceneNames.Story, StoryScene.Build),
        new(SceneNames.Splash, SplashScene.Build),
        new(SceneNames.Home, HomeScene.Build),
        new(SceneNames.Loading, LoadingScene.Build),
        .. Stages.Chapters,
        Stages.Scene(0),
        Stages.TryRoom,
    ];
}
