namespace Rustfall.Game;

public static class CoinDrop
{
    /// <summary>Drops all the coins or none, by a chance in percent.</summary>
    public static void Roll(Vector2 at, int coins, int percent)
    {
        if (Dice.Rules.Whole(0, 100) >= percent)
            return;
        for (var i = 0; i < coins; i++)
            GameUtil.ObjectPoolSpawn(PoolNames.Coins, "Coin", at);
    }
}
