namespace Rustfall.Game;

/// <summary>An amount of coins or of gems that a gift, a prize or a claim hands over.</summary>
public readonly record struct Payout(int Amount, bool InGems)
{
    /// <summary>The balance has gone up, by something won at that place on the screen.</summary>
    public static event Action<Payout, Vector2>? Paid;

    public string Notice => (InGems ? "Gems +" : "Coins +") + Amount;

    public static Payout Coins(int amount) => new(amount, InGems: false);

    public static Payout Gems(int amount) => new(amount, InGems: true);

    public static Payout CoinsOrElseGems(int coins, int gems) => coins > 0 ? Coins(coins) : Gems(gems);

    public void Pay(Node? source = null)
    {
        if (InGems)
            CacheGame.SaveGem(CacheGame.GetTotalGems() + Amount);
        else
            CacheGame.SaveCoin(CacheGame.GetTotalCoins() + Amount);
        Paid?.Invoke(this, source?.Position ?? Canvas.Screen.Centre);
    }
}
