namespace Rustfall.Game;

/// <summary>A shot that hits like any other but leaves its flight to something else.</summary>
public sealed class BulletS : Bullet;
