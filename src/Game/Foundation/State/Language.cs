/*
 * Keeps the shortage notices in two wordings: the MINI_SHOP pair offers to buy more, the other
 * pair only states the shortage.
 */
namespace Rustfall.Game;

/// <summary>Notices that several screens show.</summary>
public static class Language
{
    public const string MINI_SHOP_DONT_ENOUGH_COIN = "You dont have enough Coins, want buy more ?";
    public const string MINI_SHOP_DONT_ENOUGH_GEM = "You dont have enough Gems, want buy more ?";
    public const string DONT_HAVE_ENOUGH_COIN = "You don't have enough coins";
    public const string DONT_HAVE_ENOUGH_GEM = "You don't have enough gems";
}
