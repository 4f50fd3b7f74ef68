namespace Rustfall.Game;

/// <summary>A flyer that neither moves nor can be hurt.</summary>
public sealed class FlyWormEnemy : EnemyFlyGeneral;
