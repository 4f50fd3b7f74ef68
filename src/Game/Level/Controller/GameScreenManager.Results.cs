namespace Rustfall.Game;

// What a finished stage pays and unlocks.
public sealed partial class GameScreenManager
{
    /// <summary>A gun unlocks with any win while the highest open stage of a difficulty is exactly this one.</summary>
    private static readonly Dictionary<Guns, (int Difficulty, int Level)> GunUnlocks = new()
    {
        [Guns.Gun_S] = (GameContext.NORMAL, GameContext.LEVEL_UNLOCK_GUN_S),
        [Guns.Gun_H] = (GameContext.NORMAL, GameContext.LEVEL_UNLOCK_GUN_H),
        [Guns.Gun_F] = (GameContext.NORMAL, GameContext.LEVEL_UNLOCK_GUN_F),
        [Guns.Gun_C] = (GameContext.NORMAL, GameContext.LEVEL_UNLOCK_GUN_C),
        [Guns.Gun_L] = (GameContext.HARD, GameContext.LEVEL_UNLOCK_GUN_L),
    };

    public PopupUnlockGun panelUnlockGun = null!;
    public Label textCoinCollected = null!;
    public float percentBonusCoinRank = 1;
    public float percentBonusCoinModeGame = 1;
    public float duration = 0.5f;

    private int coinEarnedAffterBonus;
    private int totalCoinBonus;

    public void CheckMaxLevel(int level)
    {
        if (CacheGame.MaxLevelKey(GameContext.numHard) is { } key && level >= Prefs.GetInt(key))
            Prefs.SetInt(key, level);
    }

    public void CheckUnlockGun()
    {
        foreach (var slot in ListGuns)
        {
            if (
                !GunUnlocks.TryGetValue(slot.gunID, out var unlock)
                || CacheGame.GetStateUnlockGun((int)slot.gunID)
                || CacheGame.GetMaxLevel3Difficult(unlock.Difficulty) != unlock.Level
            )
                continue;
            panelUnlockGun.Node.Active = true;
            panelUnlockGun.SetGunUnlock(slot.spriteGunPLus, slot.gunName);
            panelUnlockGun.ShowPopup();
            CacheGame.SetStateUnlockGun((int)slot.gunID);
        }
    }

    public void SetPercentBonusCoinModeGame() =>
        percentBonusCoinModeGame = GameContext.numHard switch
        {
            GameContext.NORMAL => GameContext.PERCENT_BONUS_COIN_NORMAL,
            GameContext.HARD => GameContext.PERCENT_BONUS_COIN_HARD,
            GameContext.HELL => GameContext.PERCENT_BONUS_COIN_HELL,
            _ => percentBonusCoinModeGame,
        };

    public void SetCoinBonus()
    {
        coinEarnedAffterBonus = GameContext.isMissionComplete
            ? CoinsTimes(percentBonusCoinModeGame) + CoinsTimes(percentBonusCoinRank) - coinEarned
            : coinEarned;
        totalCoinBonus = coinEarnedAffterBonus - coinEarned;
    }

    /// <summary>Counts the coins up to their total with the bonus, and credits the bonus at the end.</summary>
    public void Increment_Points() =>
        Node.Between(coinEarned, coinEarnedAffterBonus, duration, coins => textCoinCollected.Text = $"{(int)coins}")
            .Eased(Ease.Linear)
            .Then(CreditBonus);

    /// <summary>Pays the bonus if it is still owed, so that leaving early neither loses nor doubles it.</summary>
    public void CreditBonus()
    {
        AddCoin(totalCoinBonus);
        totalCoinBonus = 0;
    }

    protected override void OnAppQuit() => CreditBonus();

    // In decimal, or 1.3 would be a hair less and cost a coin when the product is cut off.
    private int CoinsTimes(float multiplier) => (int)(coinEarned * (decimal)multiplier);
}
