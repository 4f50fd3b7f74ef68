namespace Rustfall.Game;

/// <summary>Marks the shop. It has no rules, since nothing is sold for money.</summary>
public sealed class ShopManager : Component;
