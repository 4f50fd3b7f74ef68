namespace Rustfall.Game;

/// <summary>Prices in coins.</summary>
public static class ShopContext
{
    // One unit of ammo.
    public const int priceAmmoGunS = 3;
    public const int priceAmmoGunF = 2;
    public const int priceAmmoGunC = 20;

    // A gun before the stage that unlocks it.
    public const int PRICE_COIN_UNLOCK_GUN_S = 5000;
    public const int PRICE_COIN_UNLOCK_GUN_H = 7500;
    public const int PRICE_COIN_UNLOCK_GUN_F = 10000;
    public const int PRICE_COIN_UNLOCK_GUN_C = 15000;
    public const int PRICE_COIN_UNLOCK_GUN_L = 25000;
}
