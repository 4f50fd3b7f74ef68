namespace Rustfall.Game;

/// <summary>A part of an enemy's body that hurts to touch.</summary>
public sealed class DamageEnemyBone() : ScaledDamageBox(5);
