namespace Rustfall.Platform;

/// <summary>Where a line first meets a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, float Distance);
