namespace Rustfall.Game;

/// <summary>An enemy's weapon, switched on for the blow.</summary>
public sealed class AttackBoxEnemy() : ScaledDamageBox(10);
