namespace Rustfall.Platform;

/// <summary>A shake that starts this many units strong and dies away over its seconds.</summary>
public sealed record ShakePreset(float Strength, float Seconds);
