namespace Rustfall.Game;

/// <summary>Marks the shop's screen, which only tells where coins and gems are earned.</summary>
public sealed class ShopUIManager : Component;
