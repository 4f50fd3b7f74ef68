namespace Rustfall.Game;

/// <summary>The harm that a boss's level beam does.</summary>
public sealed class LazeHowler() : ScaledDamageBox(10);
