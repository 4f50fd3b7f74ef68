namespace Rustfall.Platform;

/// <summary>A scene the app can load. Its number is its place in the app's list; it is built under an inactive root.</summary>
public sealed record SceneDefinition(string Name, Action<Node> Build);
